namespace Tolvo;

/// <summary>The stored advertisement counters that every analytics event carries.</summary>
public static class Utility
{
    public static int GetRewardAdCound() => Preferences.Current.GetInt("TW_TOTAL_AD_NUM_REWARDED");

    public static int GetIntersAdCound() => Preferences.Current.GetInt("TW_TOTAL_AD_NUM_INTERS");

    public static int GetTotalAdCound() => Preferences.Current.GetInt("TW_TOTAL_AD_NUM");
}
