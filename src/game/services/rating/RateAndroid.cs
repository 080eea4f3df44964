namespace DIRida;

/// <summary>Runs the store's own rating sheet. An error ends the flow quietly.</summary>
public sealed class RateAndroid : Component, IRate
{
    private IInAppReview? _reviewManager;

    public void Init() => _reviewManager = Ports.Current.Review;

    public void Show()
    {
        Log.Debug("GooglePlay.ShowReview");
        _reviewManager?.Request(Launch);
    }

    // The ticket travels with its own flow, so that two flows at once do not share one.
    private void Launch(string? ticket)
    {
        if (ticket is null)
        {
            Log.Debug("GooglePlay.ReviewErrorCode1");
            return;
        }
        Log.Debug(ticket);
        _reviewManager!.Launch(ticket, Finish);
    }

    private static void Finish(bool ran)
    {
        if (ran)
            TwSDK.Usage.record(RateManager.ShowEvent);
        Log.Debug(ran ? "The review was requested and launched without an error." : "GooglePlay.ReviewErrorCode2");
    }
}
