/*
 * Anchors the SDK in the scene and starts its outside services. OnCreate keeps one live instance,
 * hands its object to TwSDK as the root and listens for pauses. Init then checks cloud analytics
 * and starts the social events, both of which answer through callbacks; it runs from OnCreate when
 * StartManually is false, and otherwise has to be called from outside.
 */
namespace DIRida;

/// <summary>The SDK's root in the scene. It lasts the whole run, and starts the cloud analytics and the social events.</summary>
public sealed class TwBehaviour : Component
{
    private const string StartEvent = "twsdk_start_event";
    private const int StartEventValue = 8;

    private static TwBehaviour? _instance;

    /// <summary>While false, the component runs both of the SDK's start steps itself. The game's preload does that.</summary>
    public bool StartManually = true;

    private TwSettings? _rSettings;

    public static TwBehaviour? Instance => _instance.IfAlive();

    /// <summary>Whether the cloud analytics service can be used.</summary>
    public static bool IsAnalyticsInitialized { get; private set; }

    public TwSettings? Settings => _rSettings;

    public void Init()
    {
        TwLog.Log(TwSDK.TAG, "init SDK in behaviour..");
        // Stays false until the check reports no trouble, and also when the platform offers no
        // cloud analytics, since the check is then skipped.
        IsAnalyticsInitialized = false;
        Ports.Current.CloudAnalytics?.CheckDependencies(OnCloudAnalyticsChecked);

        if (Ports.Current.SocialEvents is not { } social)
            return;
        // A service that is already running gets its events at once; otherwise they wait for the
        // callback. The second callback stops game time while its argument is false and restores
        // it to 1.
        if (social.IsInitialized)
            SendStartEvents(social);
        else
            social.Initialize(() => OnSocialInitialized(social), shown => Time.Scale = shown ? 1 : 0);
    }

    protected override void OnCreate()
    {
        if (Transform.Parent is not null)
            throw new InvalidOperationException("The Tarnwick SDK object has to be at the root level.");
        _rSettings = TwSettings.Load();

        // A later copy removes itself before it can replace the root or subscribe to pauses.
        if (_instance.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }
        _instance = this;
        Scenes.Persistent.Add(SceneObject);
        TwSDK.InitRoot(SceneObject);
        App.Current.PauseChanged += OnPauseChanged;

        if (!StartManually)
        {
            TwSDK.PreInitSDK(false, TwLogLevel.WARNING, "English", "", "", "", "", null, null);
            Init();
        }
    }

    protected override void OnDestroy() => App.Current.PauseChanged -= OnPauseChanged;

    private static void OnCloudAnalyticsChecked(string? trouble)
    {
        IsAnalyticsInitialized = trouble is null;
        if (IsAnalyticsInitialized)
            TwLog.Log(TwSDK.TAG, "cloud analytics is ready");
        else
            TwLog.LogE(TwSDK.TAG, $"cloud analytics is not available: {trouble}");
    }

    private static void OnSocialInitialized(ISocialEvents social)
    {
        // The callback alone does not prove success, so the service's own flag is checked before
        // events are sent.
        if (!social.IsInitialized)
        {
            TwLog.LogE(TwSDK.TAG, "social events failed to start");
            return;
        }
        TwLog.Log(TwSDK.TAG, "social events are ready");
        SendStartEvents(social);
    }

    private static void SendStartEvents(ISocialEvents social)
    {
        social.ActivateApp();
        social.LogEvent(ISocialEvents.AppActivatedEvent);
        social.LogEvent(StartEvent, StartEventValue);
    }

    private void OnPauseChanged(bool paused)
    {
        // The event reports both directions, and just the return from a pause matters here.
        if (!paused)
            AnalyticsManager.OnApplicationResume();
    }
}
