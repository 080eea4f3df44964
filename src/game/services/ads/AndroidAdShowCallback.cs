/*
 * Receives the host's events for one advertisement, runs the caller's action for each, and reports
 * to analytics under the kind and placement given at creation. In most events the caller's action
 * comes before the record, so an exception thrown by it would keep the record from being made.
 */
namespace DIRida;

/// <summary>Follows one advertisement for its caller, and keeps the records of it.</summary>
public sealed class AndroidAdShowCallback(
    string adType,
    string? placementId,
    Action? onRewardedCB,
    Action? onAdShowCB,
    Action? onAdClickCB,
    Action? onAdCloseCB,
    Action? onAdEndCB,
    Action? onShowErrorCB
) : IAdShowCallback
{
    private const string AdvertisementFailedText = "100";

    public static AndroidAdShowCallback Create(
        string adType,
        string? placementId,
        Action? onRewardedCB,
        Action? onAdShowCB,
        Action? onAdClickCB,
        Action? onAdCloseCB,
        Action? onAdEndCB,
        Action? onShowErrorCB
    ) => new(adType, placementId, onRewardedCB, onAdShowCB, onAdClickCB, onAdCloseCB, onAdEndCB, onShowErrorCB);

    public void onRewarded(object? info)
    {
        Log.Debug("onRewarded");
        onRewardedCB?.Invoke();
        TwSDK.Usage.recordADRewarded(adType, placementId);
    }

    public void onAdShow(object? info)
    {
        Log.Debug("onAdShow");
        TLog.ad_show_suc(adType);
        onAdShowCB?.Invoke();
        TwSDK.Usage.recordADShown(adType, placementId);
    }

    public void onAdClick(object? info)
    {
        Log.Debug("onAdClick");
        onAdClickCB?.Invoke();
        TwSDK.Usage.recordADClick(adType, placementId);
    }

    public void onAdClose(object? info)
    {
        Log.Debug("onAdClose");
        onAdCloseCB?.Invoke();
        // Runs on the close of either kind, whether or not a reward came, so an interstitial
        // counts for the watching task as well.
        ProxyManager.TaskProxy.WatchAd();
        TwSDK.Usage.recordADClose(adType, placementId);
    }

    /// <summary>
    /// The end is only logged and passed on; it makes no record.
    /// </summary>
    public void onAdEnd(object? info)
    {
        Log.Debug("onAdEnd");
        onAdEndCB?.Invoke();
    }

    public void onShowError(int code, string message)
    {
        Log.Debug($"onShowError : {code}, {message}");
        onShowErrorCB?.Invoke();
        // A rewarded advertisement was asked for by the player, so its failure is shown; a failed
        // interstitial passes without a message.
        if (adType == AdsTuKey.adReward)
            MessageManager.Instance.ToastLocalization(AdvertisementFailedText);
    }
}
