/*
 * Holds the configuration against lists of names, grouped by the parser that reads them. Check
 * starts with all configured names as unread; each call of Need strikes its group from that set,
 * reports the names that have no value and runs the parser on the others. What is left in the set
 * at the end belongs to no group and is reported as well. A new configuration value therefore has
 * to be entered in one of the groups, or the build fails.
 */
using static DIRida.Constant.Config;

namespace Keep.Pack;

/// <summary>
/// The configuration has every value that the game reads, in the form in which it is read, and no other. The game
/// itself would take a mistyped number for 0.
/// </summary>
internal sealed class ConfigValues : IContentRule
{
    /// <summary>
    /// Names whose value must be a single whole number.
    /// </summary>
    private static readonly string[] s_Integers =
    [
        GameInitCoin,
        GameInitDiamond,
        GameInitEnergy,
        GameMaxEnergy,
        GameEnergyRefillTime,
        MaxLevel,
        GameNormalLevelEnergyCost,
        GameCanWatchAdToUpgradeCardCoinCount,
        GameBaseHp,
        GameInvincibleTimeAfterHit,
        GameInGamePropsSlotsStartLevel,
        GameOpenNormalBoxCostGem,
        GameOpenClassicalBoxCostGem,
        GameNormalBoxFreeCountEveryDay,
        GameClassicalBoxFreeCountEveryDay,
        GameOpenBoxOneCostGem,
        GameOpenBoxTenCostGem,
        ShopFreeGemCount,
        ShopFreeCoinCount,
        ShopFreeGemInterval,
        ShopFreeCoinInterval,
        ShopFreeGemTimes,
        ShopFreeCoinTimes,
        ShopFewCoinsPrice,
        ShopManyCoinsPrice,
        GameCountOfDailyDealsCanRefreshWithCoinsEveryDay,
        GameCountOfDailyDealsCanRefreshWithAdEveryDay,
        LuckySpinFreeTimes,
        LuckySpinAdTimes,
        GameGuideEquipmentLevel,
        GameGuideArtifactLevel,
        GameInterstitialSpace,
        Default_NetworkCheckLevel,
    ];

    /// <summary>
    /// Names whose value is read as an array of whole numbers. How many entries are needed is
    /// checked in ConfigListLengths, for those read by position.
    /// </summary>
    private static readonly string[] s_IntegerLists =
    [
        UpgradeCardNeedCount,
        UpgradeCardNeedCoin,
        CardColorOfLevel,
        GameDropEquipmentData,
        ShopNormalTreasureProbability,
        ShopClassicalTreasureProbability,
        ShopEpicTreasureProbability,
        GameOpenBoxRewardCount,
        GameMergeEquipmentCostCoin,
        GameCostOfDailyDealsCanRefreshWithCoins,
        LuckySpinProbability,
        GameDailyTaskRewardExp,
        GameWeeklyTaskRewardExp,
        MainButtonShowLevel,
    ];

    /// <summary>
    /// Like the lists above, but fractions are allowed in the entries.
    /// </summary>
    private static readonly string[] s_NumberLists =
    [
        GameMagicTowerDmgReduce,
        GameInGamePropsSlotsNormalProbability,
        GameInGamePropsSlotsClassicalProbability,
        GameInGamePropsSlotsEpicProbability,
        GameDrawInGamePropsTypeProbability,
        GameSuccessSpin,
    ];

    /// <summary>
    /// These hold rewards separated by ';', whose items, cards and equipment must also exist as
    /// table rows.
    /// </summary>
    private static readonly string[] s_Rewards =
    [
        ShopFewCoinsValue,
        ShopManyCoinsValue,
        LuckySpinReward,
        GameDailyTaskReward,
        GameWeeklyTaskReward,
    ];

    public void Check(ContentCheck content)
    {
        // A copy of the keys, since names are struck from it while the configuration itself must
        // stay whole for the lookups.
        HashSet<string> unread = [.. content.Config.Keys];
        Need(s_Integers, value => DataTableExtension.ParseInt32(value.Value));
        // The one single value that may be a fraction, so it has no array of its own.
        Need([GameInvincibleTimeAfterRevive], value => DataTableExtension.ParseSingle(value.Value));
        Need(s_IntegerLists, value => DataTableExtension.ParseInt32Array(value.Value));
        Need(s_NumberLists, value => DataTableExtension.ParseSingleArray(value.Value));
        // The parsers' results are thrown away, as only their failure matters; NeedRewards instead
        // reports by itself, at the value's line.
        Need(s_Rewards, value => content.NeedRewards(value.Where, value.Value));
        // Must come after the last Need, or names of a later group would be reported as unread.
        foreach (string name in unread)
            content.Report(content.Config[name].Where, $"The game reads no value '{name}'.");

        // Uses the set of the enclosing method, so the calls together decide what stays unread.
        void Need(string[] names, Action<Sourced<string>> read)
        {
            unread.ExceptWith(names);
            foreach (string name in names)
            {
                // Guard turns both an exception and a logged error of the parser into a problem at
                // the value's line. A missing value has no line, so the configuration file as a
                // whole is named.
                if (content.Config.TryGetValue(name, out Sourced<string>? value))
                    content.Guard(value.Where, $"The value '{name}'", () => read(value));
                else
                    content.Report(content.Sources.PathOf(ConfigStep.Source), $"The value '{name}' is missing.");
            }
        }
    }
}
