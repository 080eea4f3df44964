namespace DIRida;

/// <summary>The two kinds of advertisement, as analytics name them.</summary>
public static class AdsTuKey
{
    public const string adInter = "Interstitial";
    public const string adReward = "Rewardedvideo";
}
