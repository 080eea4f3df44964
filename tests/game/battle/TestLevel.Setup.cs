/*
 * Brings up the game's services for a battle test without running the launch procedures. The
 * constructor loads the launch scene, reads the configuration and data tables, registers builders
 * for dialogs, drops and databases in place of real assets, and only then starts the proxies and
 * creators. Asset ids resolve through m_Assets to a path, and World.Assets maps that path to a
 * builder. The templates and databases are exposed as properties, so a subclass can change them
 * before it loads a level.
 */
using Keep.Content;

namespace DIRida.Tests;

// What the preload would do, with plain assets in place of those that a designer tunes or an artist draws.
public abstract partial class TestLevel : IAssetTableProvider
{
    private const string Folder = "Assets/Test";
    private const int ChipCarrierEffect = 40004;

    /// <summary>Tables that a test fills for itself.</summary>
    private static readonly string[] s_OwnTables = ["LevelReward", "Card", "InGameProps"];

    private static readonly UIFormType[] s_Dialogs =
    [
        UIFormType.SuccessDialog,
        UIFormType.FailDialog,
        UIFormType.HeroReviveDialog,
        UIFormType.CastleReviveDialog,
        UIFormType.PauseGameDialog,
        UIFormType.InGamePropsDialog,
    ];

    /// <summary>
    /// Filled by Asset and read through IAssetTableProvider, which this class implements and
    /// registers in its constructor.
    /// </summary>
    private readonly Dictionary<int, AssetInfo> m_Assets = [];

    /// <param name="tune">Changes the text of the configuration before it is read.</param>
    protected TestLevel(Func<string, string>? tune = null)
        : base(new SilentNetwork())
    {
        GameContent.AddTo(World.Assets);
        SceneObject[] launch = LaunchScene.Scene().Build();
        // Disabled before the scene is loaded, so that the frames turned below do not start the
        // game's own flow of procedures.
        launch[0].Require<ProcedureComponent>().Enabled = false;
        Scenes.Load("Launch", launch);
        Frames();

        AssetTableXMLProvider.Init(Read<TextAsset>(AssetUtility.GetAssetTable("AssetTable")).Text);
        AssetTable.RegisterProvider(this);
        LoadTables(tune);
        ListForms();
        ListTemplates();

        // These come after the tables and templates are registered, so that whatever they look up
        // is already in place.
        ProxyManager.Instance.InitProxy();
        EffectCreator.Instance.Init();
        ChildUICreator.Instance.Init();
        TransformUtility.CGUICamera = GameEntry.UI.UICamera!;
    }

    // To change, or add to, before a level is loaded.
    protected UnitHero HeroTemplate { get; private set; } = null!;
    protected Weapon WeaponTemplate { get; private set; } = null!;
    protected ThemeAssets Theme { get; } = new();
    protected Tower_DB TowerDatabase { get; } = new();
    protected Creep_DB CreepDatabase { get; } = new();
    protected Perk_DB PerkDatabase { get; } = new();
    protected Ability_DB AbilityDatabase { get; } = new();

    /// <summary>
    /// An id that no test asset was given yields null rather than an exception.
    /// </summary>
    AssetInfo? IAssetTableProvider.AssetInfoByAssetID(int assetID) => m_Assets.GetValueOrDefault(assetID);

    int IAssetTableProvider.CountOfAssetInfo() => m_Assets.Count;

    /// <summary>
    /// The entries exist only in memory, so there is no source to read again.
    /// </summary>
    void IAssetTableProvider.Reload() { }

    /// <summary>Gives an asset id to an asset of the test's, in place of any real one.</summary>
    protected void Asset(int id, Func<object> build)
    {
        // The id is part of the name and so gives each asset a path of its own: id 7 becomes
        // Asset#7. Giving an id a second time overwrites both its entry and its builder.
        m_Assets[id] = new AssetInfo(id, "", $"Asset#{id}", "", Folder, AssetExtension.prefab);
        Replace(m_Assets[id].ProjectPath, build);
    }

    /// <summary>
    /// The path goes through the same conversion as in Replace, so a replaced asset is found under
    /// its original path. A missing asset comes back as null and fails where the caller first uses
    /// it.
    /// </summary>
    private T Read<T>(string path)
        where T : class => World.Assets.Load<T>(AssetNames.ResourcePath(path))!;

    private void Replace(string path, Func<object> build)
    {
        // The name may already belong to an asset from GameContent, so that one is removed before
        // the builder takes its place.
        World.Assets.Remove(AssetNames.ResourcePath(path));
        World.Assets.Register(AssetNames.ResourcePath(path), build);
    }

    private void LoadTables(Func<string, string>? tune)
    {
        // The text is read before the asset is replaced, because afterwards the same path leads to
        // the builder. Without a tune function, or if it returns null, the text stays as it was.
        string config = AssetUtility.GetConfigAsset("GlobalConfig", fromBytes: false);
        string values = Read<TextAsset>(config).Text;
        Replace(config, () => new TextAsset(tune?.Invoke(values) ?? values));
        GameEntry.Config.ReadData(config);
        foreach (string name in ProcedurePreload.DataTableNames.Except(s_OwnTables))
            GameEntry.DataTable.LoadDataTable(name, AssetUtility.GetDataTableAsset(name, fromBytes: true), null);
        // These tables are created empty, their row types found by name: "Card" leads to
        // DIRida.DRCard, the table that GiveCard adds to.
        foreach (string name in s_OwnTables)
            GameEntry.DataTable.CreateTable(typeof(TableRow).Assembly.GetType($"DIRida.DR{name}")!);
        // Loading takes frames, so the skill table's first rows are awaited; the test fails if
        // none come within the default limit of 60 seconds.
        Until(() => GameEntry.DataTable.Table<DRSkill>().Count > 0);

        // Only levels 1 to 5 get a reward row; a plan with a higher number has none unless the
        // test adds it.
        AddRows<DRLevelReward>([.. Enumerable.Range(1, 5).Select(level => $"|{level}|0|0|0|0|0|0|1|0|0|0|0|0|0|1|0")]);
        Replace(ThemeAssets.PathOf(0), () => Theme);
    }

    private void ListForms()
    {
        foreach (UIFormType id in s_Dialogs)
        {
            // A row is added only where the real table lacks the form, so that no id is entered
            // twice.
            if (!GameEntry.DataTable.Table<DRUIForm>().Has((int)id))
                AddRows<DRUIForm>($"|{(int)id}|{id}|Dialog|0|false|false|true");
            Asset(
                (int)id,
                () => new SceneObject($"{id}", new CanvasRect()).With(new UIFormConfig(), new PlainDialog())
            );
        }
    }

    private void ListTemplates()
    {
        Asset(DroppedItemId.Coin, () => Plain.Alone(new Money()));
        Asset(DroppedItemId.Chip, () => Plain.Alone(new Chip()));
        // Equipment drops have consecutive ids, each the first id plus the number of its type.
        foreach (EquipmentType type in Enum.GetValues<EquipmentType>())
            Asset(DroppedItemId.FirstEquipment + (int)type, () => Plain.Alone(new DropEquipment()));
        Asset(ChipCarrierEffect, () => new SceneObject("Glow"));

        // Each builder returns the one instance held by the property, so what a test changes there
        // is what the game reads.
        Replace(Tower_DB.AssetPath, () => TowerDatabase);
        Replace(Creep_DB.AssetPath, () => CreepDatabase);
        Replace(Perk_DB.AssetPath, () => PerkDatabase);
        Replace(Ability_DB.AssetPath, () => AbilityDatabase);

        // The property and the database share the same hero object, so tuning HeroTemplate tunes
        // the database entry as well.
        Install(new Hero_DB { _items = [HeroTemplate = Plain.Hero()] });
        Install(new Equipment_DB { defaultWeapon = WeaponTemplate = Plain.Weapon() });
        // The empty first entry makes a pet's index equal its number, from 1 to 11.
        Install(new Pet_DB { _items = [null, .. Enumerable.Range(1, 11).Select(_ => Plain.Pet())] });
    }

    private void Install<T>(T database)
        where T : DBBase<T>
    {
        // The path is made from the type's name, such as Assets/Hero_DB.asset, and must be
        // replaced before LoadDB asks for it.
        Replace(AssetUtility.GetAsset($"Assets/{typeof(T).Name}.asset"), () => database);
        DBBase<T>.LoadDB();
        Until(() => DBBase<T>.Instance is not null);
    }

    /// <summary>Takes whatever the profile uploads.</summary>
    private sealed class SilentNetwork : HttpMessageHandler
    {
        /// <summary>
        /// Answers at once with an empty JSON object and the default status of 200, so no request
        /// leaves the process.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult(new HttpResponseMessage { Content = new StringContent("{}") });
    }
}
