using DIRida;

namespace Keep.Host;

/// <summary>The desktop's stand-ins for all that lies outside the game, gathered as the game's ports.</summary>
public sealed class OutsideServices : IDisposable
{
    private readonly ServerLink m_Server;
    private readonly EventAnalyticsSink m_Events;

    /// <exception cref="StartupException">The server's address or the folder of keys can not be used.</exception>
    public OutsideServices(DataFolder folder, RunOptions options)
    {
        // Comes first because the event sink needs the device's id from it.
        var credentials = new CredentialStore(DataFolder.KeysIn(folder.Root));
        m_Events = new EventAnalyticsSink(Analytics("events"), credentials.DeviceId());
        m_Server = new ServerLink(folder.Root, options.Server, options.Clock);
        EventFile calls = Analytics("host");
        // Advertisements and the store show themselves on this same screen.
        var screen = new HostScreen();
        Advertisements = new SimulatedAdvertisements(screen);
        Ports = new Ports
        {
            Deployment = m_Server.Deployment,
            Device = ThisDevice.Describe(),
            Credentials = credentials,
            Host = new DesktopActivity(calls, new SimulatedStore(screen), Advertisements),
            EventAnalytics = m_Events,
            CloudAnalytics = new CloudAnalyticsSink(Analytics("cloud")),
            SocialEvents = new SocialEventsSink(Analytics("social")),
            Review = new RecordedReview(calls),
            WebViews = WebViews,
        };

        EventFile Analytics(string name) => new(Path.Combine(folder.Analytics, name + ".jsonl"), options.Clock);
    }

    public Ports Ports { get; }

    public SimulatedAdvertisements Advertisements { get; }

    /// <summary>
    /// Set by an initializer, which runs before the constructor's body, so it already exists when
    /// the ports are put together.
    /// </summary>
    public ScriptedWebViews WebViews { get; } = new();

    public HttpMessageHandler Network => m_Server.Network;

    public void Dispose()
    {
        m_Events.Dispose();
        m_Server.Dispose();
    }
}
