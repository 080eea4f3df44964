/*
 * Checks each tower by itself, then the id ranges of the props that buff towers. The towers must
 * come first, because their pass fills the set of ids that the ranges are looked up in.
 */
namespace Keep.Pack;

/// <summary>Slots build one template for each level, and props find a family by the range of its ids.</summary>
internal sealed class TowerFamilies : IContentRule
{
    public void Check(ContentCheck content)
    {
        HashSet<int> ids = [];
        content.ReportUnits<UnitTower>(tower => Faults(tower, ids));

        foreach ((DRInGameProps prop, SourceLine where) in content.Rows<DRInGameProps>())
        {
            // Only the two ends must be towers: 11 to 14 passes even if there is no 12.
            bool findsTowers =
                prop.Range is [var first, var last] && ids.Contains(first) && ids.Contains(last) && first <= last;
            if ((InGamePropsKind)prop.Type == InGamePropsKind.TowerBuff && !findsTowers)
                content.Report(where, "The range must run from one tower's id to another's.");
        }
    }

    /// <summary>
    /// This is an iterator, so an id joins the set only once the caller enumerates the faults.
    /// </summary>
    private static IEnumerable<string> Faults(UnitTower tower, HashSet<int> ids)
    {
        if (!ids.Add(tower.prefabID))
            yield return $"shares the id {tower.prefabID} with another tower";
        if (tower.statsList is not [var stats])
            yield return "must have one level, and lead to the next as its upgrade";
        else if (stats.cost is not [>= 1 and var coins, ..] || !float.IsInteger(coins))
            yield return "must cost a whole number of coins";
        // Tower 11 must lead to 12, which keeps a family within one unbroken range. A tower
        // without an upgrade passes.
        if (tower.upgradeTowerList is [var next, ..] && next.prefabID != tower.prefabID + 1)
            yield return "leads to a tower whose id does not follow its own";
    }
}
