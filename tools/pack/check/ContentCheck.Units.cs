namespace Keep.Pack;

public sealed partial class ContentCheck
{
    /// <summary>Every such unit of a template, a scene or a database, once.</summary>
    public IEnumerable<(T Unit, SourceLine Where)> Units<T>()
        where T : Unit =>
        Components<T>()
            .Concat(
                // A template that only a database holds has no entry of its own in the catalog.
                from entry in Entries
                where entry.ProjectPath.EndsWith("DB.asset", StringComparison.Ordinal)
                from unit in UnitsOf(AssetLibrary.Current.Load(entry.ResourcePath)).OfType<T>()
                select (unit, (SourceLine)entry.SourceFile)
            )
            .DistinctBy(found => found.Item1);

    /// <summary>Reports each fault of each such unit, after the unit's name.</summary>
    public void ReportUnits<T>(Func<T, IEnumerable<string>> faults)
        where T : Unit
    {
        foreach ((T unit, SourceLine where) in Units<T>())
        {
            foreach (string fault in faults(unit))
                Report(where, $"{unit.SceneObject} {fault}.");
        }
    }

    private static IEnumerable<Unit?> UnitsOf(object? database) =>
        database switch
        {
            Tower_DB towers => towers.towerList,
            Creep_DB creeps => creeps.creepList,
            Hero_DB heroes => heroes._items,
            Pet_DB pets => pets._items,
            _ => [],
        };
}
