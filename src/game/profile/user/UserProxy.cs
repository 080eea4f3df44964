/*
 * Holds the player's saved profile together with the game tables that its operations read.
 * Construction loads the stored document, or starts a new model and gives it the configured coin,
 * diamond and energy. Registration then fetches the tables and prepares the equipment lists, so
 * table lookups must wait until after it. Operations change the model in place and save it, and a
 * reset swaps in the last saved model.
 */
namespace DIRida;

/// <summary>The player's profile. Every change goes through one of its operations, which sees to the saving.</summary>
public sealed partial class UserProxy : BaseProxy
{
    private const int HeroId = 101;

    private const int ShopTab = 0;
    private const int EquipmentTab = 1;
    private const int ArtifactTab = 3;

    public UserProxy(string? proxyName, object? data = null)
        : base(proxyName, data)
    {
        UserModel? stored = SavedDocuments.Load<UserModel>(ProxyName);
        // Assigned before any item is set, because the operations reach the profile through Model,
        // which casts Data. The constructor's data argument plays no part beyond the base call.
        Data = stored ?? new UserModel();
        if (stored is not null)
            return;

        // Only a player without a stored document gets the starting amounts; a returning player
        // left the constructor above. The table properties are filled in OnRegister, so nothing
        // called here can count on them.
        SetItemCount((int)ItemType.coin, GameEntry.Config.GetInt(Constant.Config.GameInitCoin));
        SetItemCount((int)ItemType.diamond, GameEntry.Config.GetInt(Constant.Config.GameInitDiamond));
        SetItemCount((int)ItemType.energy, GameEntry.Config.GetInt(Constant.Config.GameInitEnergy));
        IsNewUser = true;
    }

    /// <summary>The player's id at the server. Like the name and the address it is kept outside the model.</summary>
    public static string UserId
    {
        get => Preferences.Current.GetString(RSAAndAESNetworkRequestBodyBase.UserIdKey);
        set
        {
            Preferences.Current.SetString(RSAAndAESNetworkRequestBodyBase.UserIdKey, value);
            // The request body class holds its own copy of the id, so both are set together;
            // reading goes to the preferences.
            RSAAndAESNetworkRequestBodyBase.UserId = value;
        }
    }

    public static string UserName
    {
        get => Preferences.Current.GetString("USER_NAME");
        set => Preferences.Current.SetString("USER_NAME", value);
    }

    public static string UserMail
    {
        get => Preferences.Current.GetString("USER_MAIL");
        set => Preferences.Current.SetString("USER_MAIL", value);
    }

    /// <summary>
    /// Looked up from Data at each use, so it follows the replacement in OnReset. A reference kept
    /// from before a reset points at the old model.
    /// </summary>
    public UserModel Model => (UserModel)Data!;

    /// <summary>Whether the profile began in this run.</summary>
    public bool IsNewUser { get; }

    public DataTable<DRActor> tabelActor { get; private set; } = null!;
    public DataTable<DRLevelReward> tableLevelReward { get; private set; } = null!;
    public DataTable<DRItem> ItemTables { get; private set; } = null!;
    public DataTable<DRCard> CardTables { get; private set; } = null!;
    public DataTable<DRItemIAP> ItemIAPTables { get; private set; } = null!;
    public DataTable<DREquipment> EquipmentTables { get; private set; } = null!;
    public DataTable<DREquipmentSkill> EquipmentSkillTables { get; private set; } = null!;
    public DataTable<DRPet> PetTables { get; private set; } = null!;
    public DataTable<DRInGameProps> InGamePropsTables { get; private set; } = null!;
    public DataTable<DRBuff> BuffTables { get; private set; } = null!;
    public DataTable<DRSkill> SkillTables { get; private set; } = null!;

    private static int Now => (int)DateTimeHelper.NowTimeStamp;

    public override void OnRegister()
    {
        DataTableComponent tables = GameEntry.DataTable;
        tabelActor = tables.Table<DRActor>();
        tableLevelReward = tables.Table<DRLevelReward>();
        ItemTables = tables.Table<DRItem>();
        CardTables = tables.Table<DRCard>();
        ItemIAPTables = tables.Table<DRItemIAP>();
        EquipmentTables = tables.Table<DREquipment>();
        EquipmentSkillTables = tables.Table<DREquipmentSkill>();
        PetTables = tables.Table<DRPet>();
        InGamePropsTables = tables.Table<DRInGameProps>();
        BuffTables = tables.Table<DRBuff>();
        SkillTables = tables.Table<DRSkill>();
        // These two come after the lookups so that the tables are in place when they run. OnReset
        // repeats the pair because it may have swapped the model.
        CheckEquippingList();
        MakeAllEquipmentDatasList();
    }

    public override void OnReloadTable() { }

    /// <summary>Goes back to what was last saved.</summary>
    public override void OnReset()
    {
        // When nothing can be loaded the current model stays, so Data is never left null here.
        Data = SavedDocuments.Load<UserModel>(ProxyName) ?? Model;
        CheckEquippingList();
        MakeAllEquipmentDatasList();
        Save();
    }

    /// <summary>The hero's row in the actor table.</summary>
    public int GetCurrentHero() => HeroId;

    public DRLevelReward? GetLevelReward(int level) => tableLevelReward.Find(level);

    public DRItem? GetDRItem(int itemId) => ItemTables.Find(itemId);

    public DRItemIAP? GetDRItemIAP(int id) => ItemIAPTables.Find(id);

    private static void RefreshRedPoint(int tab) =>
        EventManager.Instance.NotifyEvent(Constant.Event.RefreshTabbarRedPoint, tab);

    /// <summary>
    /// Adds an entry at most once but saves either way. FinishGuide relies on that: finishing guide
    /// 5 a second time leaves the list as it is, yet the cleared guidingId still has to be stored.
    /// </summary>
    private void Remember<T>(List<T> list, T entry)
    {
        if (!list.Contains(entry))
            list.Add(entry);
        Save();
    }
}
