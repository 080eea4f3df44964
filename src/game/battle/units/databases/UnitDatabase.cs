/*
 * Adds to the id lookup a list of scene objects in which index i belongs to unit i. VerifyList
 * restores that pairing in place, and GetList(true) runs it before handing out the units.
 */
namespace DIRida;

/// <summary>A database of unit templates, which keeps their objects in a second list that runs in step.</summary>
public abstract class UnitDatabase<TSelf, TEntry> : TemplateDatabase<TSelf, TEntry>
    where TSelf : UnitDatabase<TSelf, TEntry>, IBuiltInAsset
    where TEntry : Unit
{
    public List<SceneObject> objList = [];

    public static List<TEntry> GetList(bool verify)
    {
        if (verify)
            VerifyList();
        // This is the list that VerifyList has just repaired, not a copy.
        return GetList();
    }

    /// <summary>Repairs either list from the other, and drops the entries that neither has.</summary>
    public static void VerifyList()
    {
        if (Init() is not { Entries: var units, objList: var objects })
            return;

        int i = 0;
        while (i < units.Count)
        {
            // A living unit wins; only without one is the object at the same index asked for its
            // unit.
            if ((units[i].IfAlive() ?? objects.ElementAtOrDefault(i).IfAlive()?.Get<TEntry>()) is not { } unit)
            {
                units.RemoveAt(i);
                continue;
            }
            // The objects before i are already paired, so when none is left at i, Add lands
            // exactly there.
            if (i < objects.Count)
                objects[i] = unit.SceneObject;
            else
                objects.Add(unit.SceneObject);
            units[i++] = unit;
        }
        // Each kept unit left an object at its index, so the count is never negative: 2 units and
        // 3 objects remove one, at index 2.
        objects.RemoveRange(units.Count, objects.Count - units.Count);
    }

    protected static void _CheckPrefabID(string kind)
    {
        HashSet<int> seen = [];
        // Add returns false for an id already seen, so the first holder passes silently: three
        // units with id 4 give two warnings.
        foreach (TEntry unit in GetList().OfType<TEntry>().Where(unit => !seen.Add(unit.prefabID)))
            Log.Warning($"The id {unit.prefabID} of {unit.SceneObject} is already used by another {kind} template.");
    }

    protected override int IdOf(TEntry entry) => entry.prefabID;

    protected override string NameOf(TEntry entry) => entry.unitName;
}
