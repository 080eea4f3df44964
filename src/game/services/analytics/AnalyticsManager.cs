/*
 * Turns the SDK's tracking calls into events for the analytics providers, and keeps the lasting
 * counts of launches and games in the preferences. A game is counted when it starts, and its
 * finish updates the stored level, successes and high score before the finish event is raised.
 * Identity lookups and property sources go straight to the providers instead of through events.
 */
using Properties = System.Collections.Generic.Dictionary<string, object?>;
using ProviderKind = DIRida.TwSDK.AnalyticsProvider;

namespace DIRida;

/// <summary>The hub between the SDK and the analytics providers. The game's own events take another way: <see cref="TLog"/>.</summary>
public static class AnalyticsManager
{
    public const string NO_GAME_LEVEL = "game";

    /// <summary>
    /// These keys name values that outlast the run, so renaming one would abandon the count or
    /// score stored under it.
    /// </summary>
    private const string GameCountKey = "Trask_GameCount";
    private const string SuccessfulGameCountKey = "Trask_SuccessfulGameCount";
    private const string LevelKey = "Trask_Level";
    private const string HighScoreKey = "Trask_HighScore";
    private const string AppLaunchCountKey = "Trask_AppLaunchCount";

    /// <summary>
    /// Subscribers are handed this very list when the caller names no provider, so one that changed
    /// it would change the default for later events.
    /// </summary>
    private static readonly List<ProviderKind> DefaultAnalyticsProvider = [ProviderKind.EventAnalytics];
    private static readonly List<IAnalyticsProvider> AnalyticsProviders;

    // Not a field initialiser, which may run later: the provider must have subscribed before any event is raised.
    static AnalyticsManager() => AnalyticsProviders = [new EventAnalyticsProvider()];

    /// <summary>
    /// Carries the level, whether it is a retry, and the event's properties.
    /// </summary>
    public static event Action<string, bool, Properties?>? OnGameStartedEvent;
    /// <summary>
    /// Carries whether the level was completed, the score, the rewarded score, the level and the
    /// event's properties.
    /// </summary>
    public static event Action<bool, float, float, string, Properties?>? OnGameFinishedEvent;
    public static event Action<string, Properties?, string?, List<ProviderKind>>? OnTrackCustomEvent;

    /// <summary>With the number of games so far, and whether this one set a high score.</summary>
    public static event Action<int, bool>? OnGamePlayed;
    public static event Action? OnApplicationFirstLaunchEvent;
    public static event Action? OnApplicationLaunchEvent;
    public static event Action? OnApplicationResumeEvent;

    /// <summary>Providers may subscribe to it, though the hub has no operation that raises it.</summary>
    public static Action<string, float>? OnTrackCustomValueEvent { get; set; }

    /// <summary>
    /// Kept in memory only, so a game cut off by the end of the run is not under way in the next.
    /// </summary>
    public static bool HasGameStarted { get; private set; }

    private static Preferences Stored => Preferences.Current;

    public static void Initialize(bool consent, AnalyticsPropAction? propAction) =>
        AnalyticsProviders.ForEach(provider => provider.Initialize(consent, propAction));

    public static string GetDistinctId(ProviderKind providerType) => ProviderOf(providerType)?.GetDistinctId() ?? "";

    public static string GetDeviceId(ProviderKind providerType) => ProviderOf(providerType)?.GetDeviceId() ?? "";

    public static void AddCommonPropAction(string handlerName, AnalyticsPropAction action) =>
        AnalyticsProviders.ForEach(provider => provider.AddCommonPropAction(handlerName, action));

    public static void AddUserPropAction(string handlerName, AnalyticsPropAction action) =>
        AnalyticsProviders.ForEach(provider => provider.AddUserPropAction(handlerName, action));

    public static void TrackGameStarted(string? level, bool isRetry, Properties? eventProperties)
    {
        HasGameStarted = true;
        // Counted before the event, so a subscriber that reads the stored count finds this game
        // included.
        Count(GameCountKey);
        OnGameStartedEvent?.Invoke(level ?? NO_GAME_LEVEL, isRetry, eventProperties);
    }

    public static void TrackGameFinished(
        bool levelComplete,
        float score,
        float rewardedScore,
        string? level,
        Properties? eventProperties
    )
    {
        HasGameStarted = false;
        // A game without a level clears the stored one, so an earlier game's level does not
        // linger. In the event below only null becomes NO_GAME_LEVEL; an empty level stays empty.
        if (string.IsNullOrEmpty(level))
            Stored.Remove(LevelKey);
        else
            Stored.SetString(LevelKey, level);
        if (levelComplete)
            Count(SuccessfulGameCountKey);

        // The high score is compared and stored only while someone listens to OnGamePlayed.
        if (OnGamePlayed is not null)
        {
            // Compared before the new score is written, and strictly: with 50 stored, another 50
            // is no high score but 51 is.
            bool isHighScore = score > Stored.GetFloat(HighScoreKey);
            if (isHighScore)
                Stored.SetFloat(HighScoreKey, score);
            // The count was raised at the start, so the finish of the third game started reports
            // 3.
            OnGamePlayed(Stored.GetInt(GameCountKey), isHighScore);
        }
        OnGameFinishedEvent?.Invoke(levelComplete, score, rewardedScore, level ?? NO_GAME_LEVEL, eventProperties);
    }

    public static void TrackCustomEvent(
        string eventName,
        Properties? eventProperties,
        string? type,
        List<ProviderKind>? analyticsProviders
    )
    {
        // A null list and an empty one both mean the default provider.
        List<ProviderKind> providers = analyticsProviders is { Count: > 0 }
            ? analyticsProviders
            : DefaultAnalyticsProvider;
        OnTrackCustomEvent?.Invoke(eventName, eventProperties, type, providers);
    }

    public static void TrackApplicationLaunch()
    {
        // The count outlasts the run, so it is 1 only on the first launch counted. That launch
        // raises both events, the first-launch one before the general one.
        if (Count(AppLaunchCountKey) == 1)
            OnApplicationFirstLaunchEvent?.Invoke();
        OnApplicationLaunchEvent?.Invoke();
    }

    public static void OnApplicationResume() => OnApplicationResumeEvent?.Invoke();

    /// <summary>
    /// Only EventAnalytics has a provider here; for another kind the result is null, which the id
    /// lookups turn into an empty string.
    /// </summary>
    private static IAnalyticsProvider? ProviderOf(ProviderKind kind) =>
        kind == ProviderKind.EventAnalytics
            ? AnalyticsProviders.Find(provider => provider is EventAnalyticsProvider)
            : null;

    /// <summary>
    /// Returns the count after the increase, which is what lets the launch check compare with 1.
    /// </summary>
    private static int Count(string key)
    {
        int count = Stored.GetInt(key) + 1;
        Stored.SetInt(key, count);
        return count;
    }
}
