/*
 * Sets up each test's world in the constructor: it loads a scene with the framework's components,
 * runs Frames, fills the config and the data tables, and only then initialises the proxies, whose
 * starting amounts come from that config. User and Tasks give tests the resulting profile and its
 * task counters. Tests add further rows through Table, which keeps those already there.
 */
namespace DIRida.Tests;

/// <summary>A base for isolated tests of the profile's rules, on small tables of their own and with nothing saved.</summary>
public abstract class ProfileWorld : TestWorld
{
    /// <summary>
    /// The expected numbers in the tests are worked from these values, so a change here needs a
    /// change there. In the box lists, such as "60,90,100", the figures are running totals.
    /// </summary>
    private static readonly Dictionary<string, string> s_Config = new()
    {
        ["Game.InitCoin"] = "500",
        ["Game.InitDiamond"] = "100",
        ["Game.InitEnergy"] = "28",
        ["Game.MaxEnergy"] = "30",
        ["MaxLevel"] = "40",
        ["Game.UpgradeCardNum"] = "1,2,2,2,2",
        ["Game.UpgradeCardCoinNum"] = "100,600,100,100,100",
        ["Game.CardColorOfLevel"] = "1,3,5",
        ["ShopNormalTreasureProbability"] = "60,90,100",
        ["GameOpenBoxRewardCount"] = "70,95,100",
        ["GameInGamePropsSlotsNormalProbability"] = "1,1,0",
        ["GameInGamePropsSlotsEpicProbability"] = "0",
        ["GameDrawInGamePropsTypeProbability"] = "0.5,0.5",
        ["GameDailyTaskRewardExp"] = "20,50",
        ["GameWeeklyTaskRewardExp"] = "100",
    };

    protected ProfileWorld()
    {
        Scenes.Load(
            "Launch",
            new SceneObject("Framework").With(
                new BaseComponent { ResourceMode = ResourceLoadMode.Resource },
                new ResourceComponent(),
                new BuiltinResourceComponent(),
                new EventComponent(),
                new ConfigComponent(),
                new DataTableComponent(),
                new SettingComponent { PreventSave = true },
                new GameEntry()
            )
        );
        // GameEntry.Config and GameEntry.DataTable are used right after this, so the components
        // must have started.
        Frames();
        foreach ((string name, string value) in s_Config)
            GameEntry.Config.AddConfig(name, value);

        // Tests rely on item 4 being timed and on item 9 being held at most once.
        Table<DRItem>("|1|||1||0", "|2|||1||0", "|3|||1||0", "|4|||2||0", "|6|||0||0", "|9|||3||0");
        Table<DRActor>("|101|0|100|5|10|0.6|6");
        Table<DRCard>("|1|0||||0.5|false", "|2|1||||2|false", "|3|3||||1|false");
        // Ids 1 and 2 share type 0 and so compete for one slot, while 1001 has another.
        Table<DREquipment>(
            "|1|0|10|0|-0.125|0|0.25|0.25|0.5|0|0|0|0|1|0|0|0",
            "|2|0|20|0|0|0|0|0|0|0|0|0|0|0|0|0|0",
            "|1001|1|0|100|0|0.5|0.25|0.25|0.5|0|0|0|0|1|0|0|0"
        );
        Table<DRTask>("|1|0|102|2|50|20", "|2|0|202|1|50|20", "|3|1|102|3|50|20");
        Table<DRMission>("|1|102|2|3,1", "|2|501|1|3,1", "|3|102|5|3,1", "|4|303|1|3,1");
        Table<DRItemIAP>("|1|gems|0|1||0||0|2,80|null|null|0|0|0|base_0.99|");
        // Called with no rows, Table still makes the table, empty.
        Table<DRDailyDeals>();
        Table<DRInGameProps>();
        Table<DRLevelReward>();
        Table<DREquipmentSkill>();
        Table<DRPet>();
        Table<DRBuff>();
        Table<DRSkill>();
        ProxyManager.Instance.InitProxy();
    }

    protected static UserProxy User => ProxyManager.UserProxy;

    protected static TaskProxy Tasks => ProxyManager.TaskProxy;

    /// <summary>Adds rows to a table, which is made if need be.</summary>
    protected static void Table<TRow>(params string[] rows)
        where TRow : DataRow, new() =>
        (GameEntry.DataTable.FindTable<TRow>() ?? GameEntry.DataTable.CreateTable(typeof(TRow))).ParseText(
            string.Join('\n', rows)
        );
}
