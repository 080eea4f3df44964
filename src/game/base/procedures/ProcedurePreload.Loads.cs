/*
 * Starts the loads and tracks each under a name in m_LoadedFlag. BeginPreload subscribes to the
 * outcomes, then sets each flag to false as it requests the load; a success turns the flag true,
 * and a failure adds a name to m_Failures. IsLoaded sums up both collections. The configuration
 * and the tables are counted besides, and the last of them starts InitProxy.
 */
namespace DIRida;

// The files that the game can not start without, each under a flag that turns true when it has been read.
public sealed partial class ProcedurePreload
{
    private const string AssetTableName = "AssetTable";
    private const string PreloadFlag = "Preload";

    private readonly Dictionary<string, bool> m_LoadedFlag = [];
    private readonly List<string> m_Failures = [];
    private int excelLoadedIndex;
    /// <summary>
    /// The running sum of the shares: 0.1 for the configuration, 0.2 for the tables, 0.1 for the
    /// dictionary and 0.6 for the forms of PreLoadUI.
    /// </summary>
    private float m_process;

    public static IReadOnlyList<string> DataTableNames { get; } =
    [
        "Scene",
        "UIForm",
        "Sound",
        "Item",
        "Actor",
        "Card",
        "LevelReward",
        "Guide",
        "Equipment",
        "EquipmentSkill",
        "ItemIAP",
        "DailyDeals",
        "Task",
        "Mission",
        "Pet",
        "InGameProps",
        "Buff",
        "Skill",
    ];

    /// <summary>The short names of what could not be loaded. With any, the game goes no further than the launch page.</summary>
    public IReadOnlyList<string> Failures => m_Failures;

    /// <summary>
    /// An empty set of flags counts as not loaded, so this is false before BeginPreload has
    /// registered anything. A single failure keeps it false, whatever else finishes.
    /// </summary>
    private bool IsLoaded => m_Failures.Count == 0 && m_LoadedFlag.Count > 0 && !m_LoadedFlag.ContainsValue(false);

    /// <summary>Fetches the forms that the first level needs ahead of time. Starting does not wait for it unless it is called.</summary>
    public void PreLoadUI()
    {
        PreloadData[] assets = [new((int)UIFormType.UIMainForm, typeof(object))];
        int done = 0;
        // A failed load counts like a successful one, so a form that can not be fetched early does
        // not hold up the start.
        var callbacks = new AssetCallbacks((_, _, _, _) => Count(), (_, _, _, _) => Count());
        foreach (PreloadData asset in assets)
            GameEntry.Resource.LoadAsset(asset.AssetId, callbacks, asset.AssetType);

        void Count()
        {
            AddProgress(0.6f / assets.Length);
            if (++done == assets.Length)
                m_LoadedFlag[PreloadFlag] = true;
        }
    }

    private void BeginPreload()
    {
        AppConfig.LoadAppConfig();
        m_LoadedFlag.Clear();
        m_process = 0;
        GameEntry.Setting.Save();

        Listen<ConfigLoaded>(e => IfOwn(e.UserData, () => OnConfigLoaded(e.AssetName)));
        Listen<TableLoaded>(e => IfOwn(e.UserData, () => OnTableLoaded(e.AssetName)));
        Listen<DictionaryLoaded>(e => IfOwn(e.UserData, () => OnDictionaryLoaded(e.AssetName)));
        Listen<ConfigLoadFailed>(e => IfOwn(e.UserData, () => Fail("config", e.AssetName, e.AssetName, e.Message)));
        Listen<TableLoadFailed>(e => IfOwn(e.UserData, () => Fail("data table", e.AssetName, e.AssetName, e.Message)));
        Listen<DictionaryLoadFailed>(e =>
            IfOwn(e.UserData, () => Fail("dictionary", e.AssetName, e.AssetName, e.Message))
        );

        // The flag's key is the full asset name, because the handler finds it again through the
        // event's AssetName. The tables and the dictionary follow the same rule.
        GameEntry.Config.ReadData(
            Pending(AssetUtility.GetConfigAsset("GlobalConfig", fromBytes: false)),
            userData: this
        );
        foreach (string table in DataTableNames)
            GameEntry.DataTable.LoadDataTable(
                table,
                Pending(AssetUtility.GetDataTableAsset(table, fromBytes: true)),
                this
            );

        GameEntry.Localization.ResetDefaultLocalizationHelper();
        string dictionary = AssetUtility.GetDictionaryAsset(
            $"uiText_{GameEntry.Localization.Language}",
            fromBytes: false
        );
        GameEntry.Localization.ReadData(Pending(dictionary), userData: this);

        LoadAssetTable();
        LoadDatabase<Equipment_DB>();
        LoadDatabase<Hero_DB>();
        LoadDatabase<Pet_DB>();
    }

    private void LoadDatabase<T>(string? flagName = null)
        where T : DBBase<T>
    {
        // The type's name serves as the flag, such as "Equipment_DB". On failure the same name
        // goes into m_Failures and the flag stays false.
        string flag = Pending(flagName ?? typeof(T).Name);
        DBBase<T>.LoadDB(() => m_LoadedFlag[flag] = true, () => m_Failures.Add(flag));
    }

    private void LoadAssetTable()
    {
        string flag = Pending($"AssetTable.{AssetTableName}");
        // A second flag is opened with the table's own, and Install sets both. If the table fails,
        // both stay false.
        Pending(PreloadFlag);
        GameEntry.Resource.LoadAsset(
            AssetUtility.GetAssetTable(AssetTableName),
            new AssetCallbacks(Install, (name, _, message, _) => Fail(AssetTableName, AssetTableName, name, message)),
            priority: Constant.AssetPriority.UIFormAsset
        );

        void Install(string name, object asset, float duration, object? userData)
        {
            // A wrong asset type, unreadable text, an empty table or a reported fault all end as a
            // recorded failure instead of an exception thrown into the loader.
            try
            {
                AssetTableXMLProvider.Init(((TextAsset)asset).Text);
                // The pattern also catches a missing Instance, whose count is null and so not
                // above 0.
                if (AssetTableXMLProvider.Instance?.CountOfAssetInfo() is not > 0)
                    throw new InvalidDataException("It lists no asset.");
                if (AssetTableXMLProvider.Instance.Fault() is { } fault)
                    throw new InvalidDataException(fault);
            }
            catch (Exception exception)
            {
                Fail(AssetTableName, AssetTableName, name, exception.Message);
                return;
            }
            m_LoadedFlag[flag] = m_LoadedFlag[PreloadFlag] = true;
            Log.Info($"Load AssetTable '{AssetTableName}' OK.");
        }
    }

    /// <summary>
    /// Must run before the load is requested, or a callback that comes at once would have its true
    /// overwritten. Returning the name lets the call stand inside the request's arguments, which
    /// are evaluated first.
    /// </summary>
    private string Pending(string flag)
    {
        m_LoadedFlag[flag] = false;
        return flag;
    }

    private void OnConfigLoaded(string assetName)
    {
        // A configuration that was read but lacks something counts as failed. It is then left out
        // of CountSheet, so the profile is not set up from it.
        if (ConfigNeeds.Fault(GameEntry.Config, assetName) is { } fault)
        {
            Fail("config", assetName, assetName, fault);
            return;
        }
        Loaded("config", assetName);
        CountSheet();
        AddProgress(0.1f);
    }

    private void OnTableLoaded(string assetName)
    {
        Loaded("data table", assetName);
        // The share is added once, by the table that completes the count, and not for each table.
        if (CountSheet())
            AddProgress(0.2f);
    }

    private void OnDictionaryLoaded(string assetName)
    {
        Loaded("dictionary", assetName);
        AddProgress(0.1f);
    }

    /// <summary>The profile needs the configuration and every table. True for the last of them.</summary>
    private bool CountSheet()
    {
        // With 18 tables the target is 19, and only the call that reaches it goes on. A failed
        // file is never counted, so InitProxy does not start on an incomplete set.
        if (++excelLoadedIndex != DataTableNames.Count + 1)
            return false;
        Scheduler.Run(InitProxy());
        return true;
    }

    private void Loaded(string kind, string assetName)
    {
        m_LoadedFlag[assetName] = true;
        Log.Info($"Load {kind} '{assetName}' OK.");
    }

    private void Fail(string kind, string name, string assetName, string message)
    {
        Log.Error($"Can not load {kind} '{name}' from '{assetName}' with error message '{message}'.");
        // Only the file name is kept, so "a/b/Item.bytes" is listed as "Item.bytes"; the log line
        // above has the full path.
        m_Failures.Add(System.IO.Path.GetFileName(assetName));
    }

    /// <summary>
    /// The assignment yields the new sum, so listeners receive the total and not the share: 0.1
    /// followed by a share of 0.2 announces 0.3.
    /// </summary>
    private void AddProgress(float share) =>
        EventManager.Instance.NotifyEvent(Constant.Event.LoadingProcess, m_process += share);

    private readonly record struct PreloadData(int AssetId, Type AssetType);
}
