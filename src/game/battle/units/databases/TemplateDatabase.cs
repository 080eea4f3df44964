/*
 * Adds a search by id to the list of the base class: an id is turned into an index, and the index
 * into an entry. The derived class says through IdOf where the id is kept.
 */
namespace DIRida;

/// <summary>A database whose entries are found by template id. Of two entries with one id, the first counts.</summary>
public abstract class TemplateDatabase<TSelf, TEntry> : BattleDatabase<TSelf, TEntry>
    where TSelf : TemplateDatabase<TSelf, TEntry>, IBuiltInAsset
    where TEntry : class
{
    /// <summary>
    /// An unknown id gives index -1, which GetItem answers with null.
    /// </summary>
    public static TEntry? GetPrefab(int pID) => GetItem(GetPrefabIndex(pID));

    public static int GetPrefabIndex(int pID)
    {
        if (Init() is not { } database)
            return -1;
        for (int i = 0; i < database.Entries.Count; i++)
        {
            // Null entries are skipped but still count, so the index fits the full list.
            if (database.Entries[i] is { } entry && database.IdOf(entry) == pID)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Compares ids and not references, so a changed copy still finds its template.
    /// </summary>
    public static int GetPrefabIndex(TEntry? entry) =>
        entry is not null && Init() is { } database ? GetPrefabIndex(database.IdOf(entry)) : -1;

    /// <summary>
    /// Leaves out null entries, so a position here may differ from the index: in [a, null, b], b's
    /// id is at 1 but its index is 2.
    /// </summary>
    public static List<int> GetPrefabIDList() =>
        Init() is { } database ? [.. database.Entries.OfType<TEntry>().Select(database.IdOf)] : [];

    protected abstract int IdOf(TEntry entry);
}
