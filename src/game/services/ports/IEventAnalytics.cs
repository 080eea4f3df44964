namespace DIRida;

/// <summary>The event analytics service. It takes what it needs from a map inside the call.</summary>
public interface IEventAnalytics
{
    /// <summary>Opens the player's account at the game server, so it is as secret as a password.</summary>
    string DeviceId { get; }

    /// <summary>Names the player in analytics, and opens nothing.</summary>
    string DistinctId { get; }

    bool Logs { get; set; }

    /// <summary>Asked for every event; what it returns is added to the event's own properties.</summary>
    Func<Dictionary<string, object?>>? SuperProperties { get; set; }

    /// <summary>Until it is started the service records nothing.</summary>
    void Start(string appId, string serverAddress);

    void EnableAutomaticEvents(AutomaticEvents events);

    void CalibrateTime(string timeServer);

    void Track(string name, IReadOnlyDictionary<string, object?>? properties = null);

    void SetUserProperties(IReadOnlyDictionary<string, object?> properties);

    void Flush();
}

/// <summary>The events that the service can record by itself.</summary>
[Flags]
public enum AutomaticEvents
{
    AppStart = 1,
    AppEnd = 2,
    AppCrash = 16,
    AppInstall = 32,
    SceneLoad = 64,
    SceneUnload = 128,
    All = AppStart | AppEnd | AppCrash | AppInstall | SceneLoad | SceneUnload,
}
