/*
 * Holds the string keys for values kept between runs, some in the settings store and others in the
 * profile as timestamps or counters. A constant may be renamed freely, but a changed text no
 * longer finds what was saved under the old one.
 */
namespace DIRida;

public static partial class Constant
{
    /// <summary>The keys of stored values. Players' files hold them, so even the misspelt ones stay.</summary>
    public static class Setting
    {
        // In the settings store.
        public const string Language = "Setting.Language";
        public const string QualityLevel = "Setting.QualityLevel";
        /// <summary>
        /// A format string, to be filled with a group's name before use: "Music" gives
        /// "Setting.MusicMuted", the same key as MusicMuted below. Changing the pattern alone would
        /// part the two.
        /// </summary>
        public const string SoundGroupMuted = "Setting.{0}Muted";
        public const string SoundGroupVolume = "Setting.{0}Volume";
        public const string MusicMuted = "Setting.MusicMuted";
        public const string SoundMuted = "Setting.SoundMuted";
        public const string UISoundMuted = "Setting.UISoundMuted";
        public const string VibrationMuted = "Setting.VibrationMuted";
        public const string DebugEnter = "TWDebugEnter";
        public const string EULA = "EULA";
        /// <summary>
        /// The digits at the end belong to the stored key, though the constant's name lacks them.
        /// </summary>
        public const string ABTestLaunchInterstitialVersion = "ABTestLaunchInterstitialVersion103";
        public const string ActivateDate = "ActivateDate";
        public const string ActivateVersion = "ActivateVersion";

        // The profile's timestamps.
        public const string FreeGemTime = "FreeGemTime";
        /// <summary>
        /// A timestamp, kept apart from the counter FreeCoinCount, whose key differs only in its
        /// last word.
        /// </summary>
        public const string FreeCoinTime = "FreeCoinTime";

        // The profile's counters.
        public const string FreeGemCount = "FreeGemCount";
        public const string FreeCoinCount = "FreeCoinCount";
        public const string FreeNormalTreasureAdCount = "FreeNormalTreasureAdCount";
        public const string FreeClassicalTreasureAdCount = "FreeClassicalTreasureAdCount";
        public const string DailyDealsRefreshCountAd = "DailyDealsRefreshCountAd";
        public const string DailyDealsRefreshCountCoins = "DailyDealsRefreshCountCoins";
        public const string WatchFreeArtifactAdCount = "WatchFreeArtifactAdCount";
        public const string WatchSpinAdCount = "WatchSpinAdCount";
        public const string SpinFreeCount = "SpinFreeCount";
        public const string InGamePropsGuide = "InGamePropsGuide";
        public const string HasShownStartersPack = "HasShownStartersPack";

        // Reserved.
        public const string SignDate = "SignDate";
        public const string TOlvoToken = "TOlvoToken";
        public const string IsFirstIntoWelfare = "IsFirstIntoWelfare";
        /// <summary>
        /// The constant and its key are spelt differently, so a search for one misses the other.
        /// </summary>
        public const string LevelSuccessOpenSarping = "LevelSuccessOpenSparping";
        public const string IsFirstGuideCoin = "IsFirstGuideCoin";
        public const string IsFirstGuideBackToHall = "IsFirstGuideBackToHall";
        public const string IsFirstGuideHall = "IsFirstGuideHall";
        public const string Test_Level = "Test_Level";
    }
}
