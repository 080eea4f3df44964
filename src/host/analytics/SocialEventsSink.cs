using DIRida;

namespace Keep.Host;

/// <summary>Stands in for the social network's event service: events go to a file, and no screen ever covers the game.</summary>
public sealed class SocialEventsSink(EventFile file) : ISocialEvents
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed, Action<bool> gameShown) =>
        World.Current.Background.Post(() =>
        {
            IsInitialized = true;
            completed();
        });

    public void ActivateApp() => file.Write("activate_app");

    public void LogEvent(string name, float? value = null) =>
        file.Write(name, value is null ? null : new Dictionary<string, float?> { ["value"] = value });
}
