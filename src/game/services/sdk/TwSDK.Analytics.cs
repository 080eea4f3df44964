/*
 * Forwards the game's analytics calls to AnalyticsManager, so that callers depend on TwSDK alone;
 * no state is kept here. PreInitSDK calls InitAnalytics before it starts the activation, which
 * then reads both the device id and the distinct id through this class.
 */
namespace DIRida;

// The facade's side of the analytics manager.
public static partial class TwSDK
{
    public enum AnalyticsProvider
    {
        TraskAnalytics,
        ProgressAnalytics,
        EventAnalytics,
    }

    /// <summary>
    /// Activation sends this id to the server in exchange for the token, so reading it from another
    /// provider could present the device under a different id.
    /// </summary>
    public static string GetDeviceId() => AnalyticsManager.GetDeviceId(AnalyticsProvider.EventAnalytics);

    public static string GetDistinctId() => AnalyticsManager.GetDistinctId(AnalyticsProvider.EventAnalytics);

    public static void AddCommonPropAction(string handlerName, AnalyticsPropAction action) =>
        AnalyticsManager.AddCommonPropAction(handlerName, action);

    public static void AddUserPropAction(string handlerName, AnalyticsPropAction action) =>
        AnalyticsManager.AddUserPropAction(handlerName, action);

    public static void OnGameStarted(
        string? level,
        bool isRetry,
        Dictionary<string, object?>? eventProperties = null
    ) => AnalyticsManager.TrackGameStarted(level, isRetry, eventProperties);

    /// <summary>
    /// The short form is for a level that was won: OnGameFinished(120, 200, "5") is passed on as
    /// complete, with the same scores and level and no extra properties.
    /// </summary>
    public static void OnGameFinished(float score, float rewardedScore, string? level) =>
        OnGameFinished(true, score, rewardedScore, level, null);

    public static void OnGameFinished(
        bool levelComplete,
        float score,
        float rewardedScore,
        string? level,
        Dictionary<string, object?>? eventProperties
    ) => AnalyticsManager.TrackGameFinished(levelComplete, score, rewardedScore, level, eventProperties);

    public static void TrackCustomEvent(
        string eventName,
        Dictionary<string, object?>? eventProperties,
        string? type,
        List<AnalyticsProvider>? analyticsProviders
    ) => AnalyticsManager.TrackCustomEvent(eventName, eventProperties, type, analyticsProviders);

    /// <summary>
    /// Consent is passed as true on every call from here; the optional action goes to the manager
    /// unchanged.
    /// </summary>
    private static void InitAnalytics(AnalyticsPropAction? propAction)
    {
        TwLog.Log(TAG, "Initializing Analytics");
        AnalyticsManager.Initialize(consent: true, propAction);
    }
}
