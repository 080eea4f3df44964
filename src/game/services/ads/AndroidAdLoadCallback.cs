/*
 * Passes the outcome of loading an advertisement to its caller and then records it by kind.
 */
namespace DIRida;

/// <summary>Records the loading of advertisements, for a host that reports it.</summary>
public sealed class AndroidAdLoadCallback(string adType, Action? onAdLoadedCB, Action? onAdLoadErrorCB)
    : IAdLoadCallback
{
    public static AndroidAdLoadCallback Create(string adType, Action? onAdLoadedCB, Action? onAdLoadErrorCB) =>
        new(adType, onAdLoadedCB, onAdLoadErrorCB);

    public void onAdLoaded()
    {
        Log.Debug("onAdLoaded");
        onAdLoadedCB?.Invoke();
        TwSDK.Usage.recordADLoaded(adType);
    }

    public void onAdLoadError(int code, string message)
    {
        // The code and message go only to the log; the caller's action and the record learn just
        // that loading failed.
        Log.Debug($"onAdLoadError : {code}, {message}");
        onAdLoadErrorCB?.Invoke();
        TwSDK.Usage.recordADLoadFail(adType);
    }
}
