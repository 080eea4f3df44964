namespace Keep.Pack;

/// <summary>Every creep pays what can be shown, and walks on under any one slow.</summary>
internal sealed class CreepValues : IContentRule
{
    /// <summary>Each coin of a kill is an object that flies.</summary>
    private const int MostCoins = 10;

    public void Check(ContentCheck content)
    {
        float slow = (Effect_DB.LoadDB()?.effectList ?? [])
            .Where(effect => !effect.IsMultiplier())
            .Aggregate(0f, (most, effect) => MathF.Max(most, -effect.stats.speed));
        HashSet<int> ids = [];
        content.ReportUnits<UnitCreep>(Faults);

        IEnumerable<string> Faults(UnitCreep creep)
        {
            if (!ids.Add(creep.prefabID))
                yield return $"shares the id {creep.prefabID} with another creep";
            if (creep.rscGainOnDestroyed is not [>= 1 and <= MostCoins, ..])
                yield return $"must pay 1 to {MostCoins} coins";
            if (creep.statsList.Any(stats => stats.speed <= slow))
                yield return $"must be faster than {slow}, or it would stop or walk backward";
        }
    }
}
