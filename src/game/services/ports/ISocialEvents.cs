namespace DIRida;

/// <summary>The social network's event service.</summary>
public interface ISocialEvents
{
    /// <summary>The service's standard event for an app that has been opened.</summary>
    const string AppActivatedEvent = "app_activated";

    bool IsInitialized { get; }

    /// <param name="completed">Called later, whether or not it worked.</param>
    /// <param name="gameShown">Told when the service's own screens cover the game and uncover it again.</param>
    void Initialize(Action completed, Action<bool> gameShown);

    void ActivateApp();

    void LogEvent(string name, float? value = null);
}
