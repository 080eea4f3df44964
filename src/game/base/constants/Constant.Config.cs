/*
 * Holds the string keys under which single values of the global config are looked up, grouped by
 * the feature that they belong to. The class has no logic: a key works only if its text matches
 * the table's entry exactly, and the compiler can't check that. The texts follow no single
 * pattern, since some put a dot after the prefix, some run it together and some have no prefix, so
 * a key can't be worked out from its constant's name. Renaming a constant is harmless to the data,
 * but changing its text must go together with the table.
 */
namespace DIRida;

public static partial class Constant
{
    /// <summary>The names of the values in "GlobalConfig", which says what each means.</summary>
    public static class Config
    {
        // Profile and energy.
        public const string GameInitCoin = "Game.InitCoin";
        public const string GameInitDiamond = "Game.InitDiamond";
        public const string GameInitEnergy = "Game.InitEnergy";
        public const string GameMaxEnergy = "Game.MaxEnergy";
        public const string GameEnergyRefillTime = "Game.EnergyRefillTime";
        /// <summary>
        /// Has no "Game." prefix, unlike its neighbours in this group.
        /// </summary>
        public const string MaxLevel = "MaxLevel";
        public const string GameNormalLevelEnergyCost = "Game.NormalLevelEnergyCost";

        // Cards.
        public const string UpgradeCardNeedCount = "Game.UpgradeCardNum";
        /// <summary>
        /// The constant and its key use different words, NeedCoin and CoinNum, so search for both
        /// when tracing this value; the same goes for the count above.
        /// </summary>
        public const string UpgradeCardNeedCoin = "Game.UpgradeCardCoinNum";
        public const string CardColorOfLevel = "Game.CardColorOfLevel";
        /// <summary>
        /// No dot follows "Game" here, though the three keys above have one.
        /// "Game.CanWatchAdToUpgradeCardCoinCount" would be another key.
        /// </summary>
        public const string GameCanWatchAdToUpgradeCardCoinCount = "GameCanWatchAdToUpgradeCardCoinCount";

        // Battle.
        public const string GameBaseHp = "Game.BaseHp";
        /// <summary>
        /// From here to the end of the group the keys are undotted, while GameBaseHp has the dot.
        /// </summary>
        public const string GameMagicTowerDmgReduce = "GameMagicTowerDmgReduce";
        public const string GameInvincibleTimeAfterRevive = "GameInvincibleTimeAfterRevive";
        public const string GameInvincibleTimeAfterHit = "GameInvincibleTimeAfterHit";
        public const string GameDropEquipmentData = "GameDropEquipmentData";

        // The slot machine.
        public const string GameInGamePropsSlotsStartLevel = "GameInGamePropsSlotsStartLevel";
        public const string GameInGamePropsSlotsNormalProbability = "GameInGamePropsSlotsNormalProbability";
        /// <summary>
        /// Each of the three grades has a key of its own, so a further grade needs a new constant
        /// as well as a new entry.
        /// </summary>
        public const string GameInGamePropsSlotsClassicalProbability = "GameInGamePropsSlotsClassicalProbability";
        public const string GameInGamePropsSlotsEpicProbability = "GameInGamePropsSlotsEpicProbability";
        public const string GameDrawInGamePropsTypeProbability = "GameDrawInGamePropsTypeProbability";

        // Boxes and equipment.
        public const string GameOpenNormalBoxCostGem = "GameOpenNormalBoxCostGem";
        public const string GameOpenClassicalBoxCostGem = "GameOpenClassicalBoxCostGem";
        public const string GameNormalBoxFreeCountEveryDay = "GameNormalBoxFreeCountEveryDay";
        public const string GameClassicalBoxFreeCountEveryDay = "GameClassicalBoxFreeCountEveryDay";
        /// <summary>
        /// The One and Ten costs are separate entries. Neither is derived from the other here, so
        /// changing one leaves the other as it was.
        /// </summary>
        public const string GameOpenBoxOneCostGem = "Game.OpenBoxOneCostGem";
        public const string GameOpenBoxTenCostGem = "Game.OpenBoxTenCostGem";
        /// <summary>
        /// These three run "Shop" into the name, whereas the keys of the shop group below are
        /// written "Shop.".
        /// </summary>
        public const string ShopNormalTreasureProbability = "ShopNormalTreasureProbability";
        public const string ShopClassicalTreasureProbability = "ShopClassicalTreasureProbability";
        public const string ShopEpicTreasureProbability = "ShopEpicTreasureProbability";
        public const string GameOpenBoxRewardCount = "GameOpenBoxRewardCount";
        public const string GameMergeEquipmentCostCoin = "GameMergeEquipmentCostCoin";

        // Shop.
        public const string ShopFreeGemCount = "Shop.FreeGemCount";
        public const string ShopFreeCoinCount = "Shop.FreeCoinCount";
        /// <summary>
        /// Count, Interval and Times are each held once for gems and once for coins, so the two
        /// offers can be set apart from each other.
        /// </summary>
        public const string ShopFreeGemInterval = "Shop.FreeGemInterval";
        public const string ShopFreeCoinInterval = "Shop.FreeCoinInterval";
        public const string ShopFreeGemTimes = "Shop.FreeGemTimes";
        public const string ShopFreeCoinTimes = "Shop.FreeCoinTimes";
        public const string ShopFewCoinsPrice = "Shop.FewCoinsPrice";
        public const string ShopManyCoinsPrice = "Shop.ManyCoinsPrice";
        /// <summary>
        /// Price and Value are separate entries for each pack, so a change to one does not carry
        /// over to the other.
        /// </summary>
        public const string ShopFewCoinsValue = "Shop.FewCoinsValue";
        public const string ShopManyCoinsValue = "Shop.ManyCoinsValue";

        // Daily deals.
        public const string GameCountOfDailyDealsCanRefreshWithCoinsEveryDay =
            "GameCountOfDailyDealsCanRefreshWithCoinsEveryDay";
        public const string GameCountOfDailyDealsCanRefreshWithAdEveryDay =
            "GameCountOfDailyDealsCanRefreshWithAdEveryDay";
        public const string GameCostOfDailyDealsCanRefreshWithCoins = "GameCostOfDailyDealsCanRefreshWithCoins";

        // Level rewards and the lucky spin.
        public const string GameSuccessSpin = "GameSuccessSpin";
        /// <summary>
        /// The spin's own four keys carry no "Game" prefix, unlike GameSuccessSpin above.
        /// </summary>
        public const string LuckySpinReward = "LuckySpinReward";
        public const string LuckySpinProbability = "LuckySpinProbability";
        public const string LuckySpinFreeTimes = "LuckySpinFreeTimes";
        public const string LuckySpinAdTimes = "LuckySpinAdTimes";

        // Task chests.
        public const string GameDailyTaskRewardExp = "GameDailyTaskRewardExp";
        /// <summary>
        /// This text is also the beginning of the key above, so a search for it finds both; a
        /// lookup needs the whole key.
        /// </summary>
        public const string GameDailyTaskReward = "GameDailyTaskReward";
        public const string GameWeeklyTaskRewardExp = "GameWeeklyTaskRewardExp";
        public const string GameWeeklyTaskReward = "GameWeeklyTaskReward";

        // When things appear.
        public const string GameGuideEquipmentLevel = "GameGuideEquipmentLevel";
        public const string GameGuideArtifactLevel = "GameGuideArtifactLevel";
        public const string MainButtonShowLevel = "MainButtonShowLevel";
        public const string GameInterstitialSpace = "GameInterstitialSpace";
        /// <summary>
        /// The underscore stands where the key has a dot, which a C# identifier can't contain.
        /// </summary>
        public const string Default_NetworkCheckLevel = "Default.NetworkCheckLevel";

        // Reserved: not in the table.
        public const string GameId = "Game.Id";
        public const string SceneNone = "Scene.None";
        /// <summary>
        /// The words are the other way round in the key, "Scene.CycleScene".
        /// </summary>
        public const string SceneCycle = "Scene.CycleScene";
        public const string DefaultCoin = "Default.Coin";
        public const string AD_ISVIP_FLAG = "AD_ISVIP_FLAG";
        public const string AD_SKIP_REWARDED_AD_FLAG = "AD_SKIP_REWARDED_AD_FLAG";
        /// <summary>
        /// Its counterpart for normal levels is in the first group, among the keys that the table
        /// does hold.
        /// </summary>
        public const string GameHardLevelEnergyCost = "Game.HardLevelEnergyCost";
        public const string GameOpenArtifactOneCostGem = "Game.OpenArtifactOneCostGem";
        public const string GameOpenArtifactTenCostGem = "Game.OpenArtifactTenCostGem";
    }
}
