namespace DIRida;

/// <summary>Runs the store's own rating sheet. An error ends the flow quietly.</summary>
public sealed class RateAndroid : Component, IRate
{
    private IInAppReview? _reviewManager;

    /// <summary>The ticket of the flow that was launched last, while it runs.</summary>
    private string? _playReviewInfo;

    public void Init() => _reviewManager = Ports.Current.Review;

    public void Show()
    {
        Log.Debug("GooglePlay.ShowReview");
        _reviewManager?.Request(Launch);
    }

    private void Launch(string? ticket)
    {
        if (ticket is null)
        {
            Log.Debug("GooglePlay.ReviewErrorCode1");
            return;
        }
        _playReviewInfo = ticket;
        Log.Debug(_playReviewInfo);
        _reviewManager!.Launch(_playReviewInfo, Finish);
    }

    private void Finish(bool ran)
    {
        _playReviewInfo = null;
        if (ran)
            TwSDK.Usage.record(RateManager.ShowEvent);
        Log.Debug(ran ? "The review was requested and launched without an error." : "GooglePlay.ReviewErrorCode2");
    }
}
