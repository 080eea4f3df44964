namespace DIRida;

/// <summary>
/// All that the game needs from outside itself, handed in by whoever assembles the run. With the defaults there is no
/// server, nothing is stored and nothing is reported.
/// </summary>
public sealed record Ports
{
    public static Ports Current { get; set; } = new();

    public Deployment Deployment { get; init; } = Deployment.None;
    public DeviceFacts Device { get; init; } = new();
    public IProtectedStorage? Credentials { get; init; }
    public IHostActivity? Host { get; init; }
    public IEventAnalytics? EventAnalytics { get; init; }
    public ICloudAnalytics? CloudAnalytics { get; init; }
    public ISocialEvents? SocialEvents { get; init; }
    public IInAppReview? Review { get; init; }
    public IWebViews? WebViews { get; init; }
}
