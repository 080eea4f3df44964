/*
 * Carries the game's start, finish and custom events from AnalyticsManager to the service in
 * Ports.Current. The constructor subscribes at once; Initialize then either starts the service and
 * installs the source of the shared properties or, without consent or a service, takes the
 * subscriptions back. Shared properties are collected whenever the service asks for them, user
 * properties after each finished game. Handlers can be added only once Initialize has created
 * their lists.
 */
using Properties = System.Collections.Generic.Dictionary<string, object?>;

namespace DIRida;

/// <summary>Starts the event analytics service, gives it the properties that every event carries, and passes the hub's events on.</summary>
public sealed class EventAnalyticsProvider : IAnalyticsProvider
{
    private const string Tag = "EventAnalytics";
    private const string StartUpHandler = "StartUp";

    /// <summary>
    /// Null until Initialize gets past its consent check; until then AddCommonPropAction drops the
    /// handler it is given.
    /// </summary>
    private DynamicProp? dynamicProp;
    private AnalyticsPropHandler? userPropHandler;

    public EventAnalyticsProvider()
    {
        AnalyticsManager.OnGameStartedEvent += OnGameStarted;
        AnalyticsManager.OnGameFinishedEvent += OnGameFinished;
        AnalyticsManager.OnTrackCustomEvent += TrackCustomEvent;
    }

    /// <summary>
    /// Read from Ports.Current at each use, so nothing here holds on to a service; null when the
    /// run has none.
    /// </summary>
    private static IEventAnalytics? Service => Ports.Current.EventAnalytics;

    public void Initialize(bool consent, AnalyticsPropAction? propAction)
    {
        if (!consent || Service is not { } service)
        {
            AnalyticsManager.OnGameStartedEvent -= OnGameStarted;
            AnalyticsManager.OnGameFinishedEvent -= OnGameFinished;
            AnalyticsManager.OnTrackCustomEvent -= TrackCustomEvent;
            return;
        }

        var settings = TwSettings.Load();
        service.Start(settings.eventAnalyticsAppId, settings.eventAnalyticsServer);
        service.Logs = TwLog.IsLogsEnabled;
        service.Track(Consts.DeviceActive, new Properties { ["device_activate_time"] = TimeUtils.GetTimeStamp(true) });

        dynamicProp = new DynamicProp();
        // The first handler is in place before the service gets the delegate and before automatic
        // events are switched on, so those events can already carry its properties.
        dynamicProp.propHandler.AddPropHandler(StartUpHandler, propAction);
        service.SuperProperties = dynamicProp.GetDynamicSuperProperties;
        service.EnableAutomaticEvents(AutomaticEvents.All);
        Guarded.Run(service.CalibrateTime, settings.timeServer, "Analytics clock");

        userPropHandler = new AnalyticsPropHandler();
        TwLog.Log(Tag, "provider initialized");
    }

    public string GetDistinctId() => Service?.DistinctId ?? "";

    public string GetDeviceId() => Service?.DeviceId ?? "";

    public void AddCommonPropAction(string handlerName, AnalyticsPropAction action) =>
        dynamicProp?.propHandler.AddPropHandler(handlerName, action);

    public void AddUserPropAction(string handlerName, AnalyticsPropAction action) =>
        userPropHandler?.AddPropHandler(handlerName, action);

    /// <summary>
    /// Handlers fill the map first and the app's name and version are written last, so these two
    /// win over a handler's value under the same key. With null sources the map holds just these
    /// two.
    /// </summary>
    private static Properties Collect(AnalyticsPropHandler? sources)
    {
        Properties props = [];
        sources?.Handle(props);
        props["app_name"] = Ports.Current.Device.PackageName;
        props["client_version"] = Ports.Current.Device.AppVersion;
        return props;
    }

    private void OnGameStarted(string level, bool isRetry, Properties? properties)
    {
        // A map passed by the caller is written to directly, and its own "game_level" or "state"
        // is replaced.
        properties ??= [];
        properties["game_level"] = level;
        properties["state"] = isRetry ? "retry" : "normal";
        Service?.Track("game_start", properties);
    }

    private void OnGameFinished(
        bool levelComplete,
        float score,
        float rewardedScore,
        string level,
        Properties? properties
    )
    {
        properties ??= [];
        properties["game_level"] = level;
        properties["level_state"] = levelComplete ? "Complete" : "Fail";
        properties["score"] = score;
        properties["reward_get_score"] = rewardedScore;
        Service?.Track("game_end", properties);
        Service?.SetUserProperties(Collect(userPropHandler));
    }

    private void TrackCustomEvent(
        string eventName,
        Properties? properties,
        string? type,
        List<TwSDK.AnalyticsProvider> providers
    )
    {
        // The event goes out only when the caller's list names this provider; null properties are
        // passed on as null.
        if (providers.Contains(TwSDK.AnalyticsProvider.EventAnalytics))
            Service?.Track(eventName, properties);
    }

    /// <summary>The source of the properties that every event carries.</summary>
    public sealed class DynamicProp
    {
        public readonly AnalyticsPropHandler propHandler = new();

        public Properties GetDynamicSuperProperties()
        {
            // The advertisement counters are read from the preferences on each call, so an event
            // carries the counts of that moment.
            Properties props = Collect(propHandler);
            props["total_ad_num_rewarded"] = Tolvo.Utility.GetRewardAdCound();
            props["total_ad_num_inters"] = Tolvo.Utility.GetIntersAdCound();
            props["total_ad_num"] = Tolvo.Utility.GetTotalAdCound();
            return props;
        }
    }
}
