using System.Security.Cryptography;
using System.Text;
using DIRida;

namespace Keep.Host;

/// <summary>Stands in for the event analytics service: what would be sent goes to a file.</summary>
public sealed class EventAnalyticsSink(EventFile file, string deviceId) : IEventAnalytics, IDisposable
{
    private bool m_Started;
    private bool m_IsNewInstall;
    private AutomaticEvents m_Automatic;

    public string DeviceId => deviceId;

    /// <summary>It appears in addresses and so in logs, and must not give the device id away.</summary>
    public string DistinctId =>
        field ??= Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("analytics:" + deviceId)), 0, 16);

    public bool Logs { get; set; }

    public Func<Dictionary<string, object?>>? SuperProperties { get; set; }

    public void Start(string appId, string serverAddress)
    {
        m_Started = true;
        m_IsNewInstall = !file.Exists;
    }

    public void EnableAutomaticEvents(AutomaticEvents events)
    {
        if (m_Automatic == 0)
        {
            App.Current.Quitting += () => TrackAutomatic(AutomaticEvents.AppEnd, "app_end");
            Scenes.SceneLoaded += scene => TrackScene(AutomaticEvents.SceneLoad, "scene_load", scene);
            Scenes.SceneUnloaded += scene => TrackScene(AutomaticEvents.SceneUnload, "scene_unload", scene);
            AppDomain.CurrentDomain.UnhandledException += OnCrash;
        }
        m_Automatic = events;
        if (m_IsNewInstall)
            TrackAutomatic(AutomaticEvents.AppInstall, "app_install");
        TrackAutomatic(AutomaticEvents.AppStart, "app_start");
    }

    /// <summary>Nothing leaves the machine, so the lines keep the run's own time.</summary>
    public void CalibrateTime(string timeServer) { }

    public void Track(string name, IReadOnlyDictionary<string, object?>? properties = null)
    {
        if (!m_Started)
            return;
        Dictionary<string, object?> all = SuperProperties?.Invoke() ?? [];
        foreach ((string key, object? value) in properties ?? Enumerable.Empty<KeyValuePair<string, object?>>())
            all[key] = value;
        file.Write(name, all);
        if (Logs)
            TwLog.Log("Analytics", name);
    }

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties)
    {
        if (m_Started)
            file.Write("user_set", properties);
    }

    /// <summary>Every line is written as it comes, so none is pending.</summary>
    public void Flush() { }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnCrash;

    private void TrackAutomatic(AutomaticEvents kind, string name, Dictionary<string, object?>? properties = null)
    {
        if (m_Automatic.HasFlag(kind))
            Track(name, properties);
    }

    private void TrackScene(AutomaticEvents kind, string name, Scene scene)
    {
        if (!App.Current.IsQuitting)
            TrackAutomatic(kind, name, new() { ["scene"] = scene.Name });
    }

    // On whichever thread crashed, so the game is not asked for its properties.
    private void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        if (m_Automatic.HasFlag(AutomaticEvents.AppCrash))
            file.Write(
                "app_crash",
                new Dictionary<string, string> { ["reason"] = crash.ExceptionObject.GetType().Name }
            );
    }
}
