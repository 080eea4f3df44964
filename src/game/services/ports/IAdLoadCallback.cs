namespace DIRida;

/// <summary>Hears whether an advertisement has loaded, from a host that says so.</summary>
public interface IAdLoadCallback
{
    void onAdLoaded();

    void onAdLoadError(int code, string message);
}
