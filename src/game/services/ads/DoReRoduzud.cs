namespace DIRida;

/// <summary>The advertisement manager: it decides when an unasked advertisement may show, and requests both kinds.</summary>
public sealed class DoReRoduzud : Component
{
    public const string TAG = "AD";

    private const int LastLevelWithoutInterstitials = 3;

    /// <summary>How long after the close a host may still deliver the reward.</summary>
    private const float LateRewardSeconds = 0.2f;

    private static DoReRoduzud _instance = null!;

    public bool isInitAdManager;

    private long interstitialSpace;

    /// <summary>When an advertisement of either kind last closed, in Unix seconds.</summary>
    private long preTime;

    public static DoReRoduzud Instance => _instance;

    public void Init()
    {
        TwLog.Log(TAG, "init ad module..");
        _initAdManager();
    }

    public void _initAdManager() => isInitAdManager = true;

    /// <summary>The least seconds between the close of any advertisement and the next interstitial.</summary>
    public void setInterstitialSpace(int interstitialSpace) => this.interstitialSpace = interstitialSpace;

    /// <param name="closeCallBack">Runs when the game may go on: at once if nothing is shown.</param>
    /// <returns>Always false.</returns>
    public bool showInterstitialAD(string? placementID, Action? closeCallBack = null)
    {
        if (IsInterstitialDue())
        {
            TwLog.Log(TAG, "Interstitial Should Show : " + placementID);
            _recordShouldShow(placementID, AdsTuKey.adInter);
            showInterstitialADInternal(placementID, closeCallBack);
        }
        else
            closeCallBack?.Invoke();
        return false;
    }

    /// <param name="closeCallBack">Runs after every advertisement that was shown, before or after its reward.</param>
    /// <param name="missedCallBack">Runs in place of the reward: the advertisement failed, or was closed too early.</param>
    public void showRewardedAD(
        string? placementID,
        Action? shownCallBack = null,
        Action? clickCallBack = null,
        Action? closeCallBack = null,
        Action? rewardCallBack = null,
        Action? failCallBack = null,
        Action? missedCallBack = null
    )
    {
        bool rewarded = false;
        _recordShouldShow(placementID, AdsTuKey.adReward);
        NativeSample.ShowRewardedAd(
            placementID,
            onRewardedCB: (() => rewarded = true) + rewardCallBack,
            onAdShowCB: shownCallBack,
            onAdClickCB: clickCallBack,
            onAdCloseCB: StampClose + closeCallBack + (() => Scheduler.Run(AwaitLateReward())),
            onShowErrorCB: failCallBack + missedCallBack
        );

        IEnumerator<Wait> AwaitLateReward()
        {
            yield return Wait.RealSeconds(LateRewardSeconds);
            if (!rewarded)
                missedCallBack?.Invoke();
        }
    }

    public void _recordShouldShow(string? placement, string adType) =>
        TwSDK.Usage.recordADShouldShow(adType, placement);

    // The game has no banners.
    public void showBannerAD(string? placementID) { }

    public void hideBannerAD(string? placementID) { }

    protected override void OnCreate() => _instance = this;

    private bool IsInterstitialDue()
    {
        UserProxy user = ProxyManager.UserProxy;
        if (user.ItemCount(ItemType.removeAds) > 0 || user.Level <= LastLevelWithoutInterstitials)
            return false;
        long elapsed = DateTimeHelper.NowTimeStamp - preTime;
        TwLog.Log(TAG, $"showInterstitialAD : {elapsed} {interstitialSpace}");
        return elapsed > interstitialSpace;
    }

    private void showInterstitialADInternal(string? placementID, Action? closeCallBack) =>
        NativeSample.ShowInterstitialAd(
            placementID,
            onAdCloseCB: StampClose + closeCallBack,
            onShowErrorCB: closeCallBack
        );

    private void StampClose() => preTime = DateTimeHelper.NowTimeStamp;
}
