namespace DIRida;

/// <summary>An authored asset of the battle, loaded on first use and kept for the run. A missing one acts as empty.</summary>
public abstract class BattleAsset<TSelf> : Asset
    where TSelf : BattleAsset<TSelf>, IBuiltInAsset
{
    public static TSelf? instance;

    public bool copiedFromOldDB;

    private static bool s_ReportedMissing;

    public static TSelf? LoadDB() => AssetLibrary.Current.Load<TSelf>(TSelf.AssetPath);

    public static TSelf? Init()
    {
        if (instance is not null)
            return instance;

        instance = LoadDB();
        instance?.BuildLabels();
        if (instance is null && !s_ReportedMissing)
        {
            s_ReportedMissing = true;
            Log.Warning($"The database '{TSelf.AssetPath}' is missing.");
        }
        return instance;
    }

    public static TSelf? GetDB() => Init();

    public static void UpdateLabel() => Init()?.BuildLabels();

    public static bool UpdatedToPost_2018_3() => Init() is { copiedFromOldDB: true };

    /// <summary>For authoring: takes over the entries of the old form, once.</summary>
    public static void CopyFromOldDB()
    {
        if (Init() is not { copiedFromOldDB: false } asset)
            return;
        asset.copiedFromOldDB = true;
        asset.TakeFromObsolete();
    }

    protected static string[] Labels<TEntry>(List<TEntry> entries, Func<TEntry, string> nameOf) =>
        [.. entries.Select((entry, index) => $"{index} - {(entry is null ? "" : nameOf(entry))}")];

    protected abstract void BuildLabels();

    protected abstract void TakeFromObsolete();
}
