using System.Security.Cryptography;
using DIRida;
using Keep.Server;

namespace Keep.Host;

/// <summary>The game's way to its server: the one built in, reached without a socket, or another over the network.</summary>
public sealed class ServerLink : IDisposable
{
    /// <summary>A reserved name, which can never belong to a real host.</summary>
    private static readonly Uri s_BuiltInAddress = new("https://server.ridas-keep.invalid");

    private readonly GameServer? m_BuiltIn;

    /// <param name="remote">Null for the built-in server.</param>
    /// <exception cref="StartupException">The game may not speak to that address.</exception>
    public ServerLink(string dataPath, Uri? remote, IClock clock)
    {
        if (remote is not null && !Web.IsAllowed(remote))
            throw new StartupException($"The server address {remote} must be https, or http on this machine.");

        var folder = new PrivateFolder(DataFolder.KeysIn(dataPath));
        Task<EnvelopeKeys> keys;
        if (remote is null)
        {
            Task<KeyRing> ring = Task.Run(() => KeyRing.Open(folder));
            keys = Task.Run(async () => KeysOfGame(folder, ((await ring).ServerPublic, (await ring).ClientPrivate)));
            m_BuiltIn = new GameServer(
                DataFolder.ServerIn(dataPath),
                () => ring.Result,
                new RunTime(clock),
                Log.Warning
            );
            Network = new InProcessHandler(m_BuiltIn, s_BuiltInAddress, new NetworkHandler());
        }
        else
        {
            keys = Task.Run(() => KeysOfGame(folder, KeyRing.OpenClientHalves(folder)));
            Network = new NetworkHandler();
        }

        string address = (remote ?? s_BuiltInAddress).GetLeftPart(UriPartial.Path).TrimEnd('/');
        Deployment = new Deployment(address, address + GameServer.StagingPrefix, keys);
    }

    public HttpMessageHandler Network { get; }

    public Deployment Deployment { get; }

    public void Dispose()
    {
        // Nothing may still be writing to the folder when the next run takes it over.
        Task.WaitAny(Deployment.Keys);
        Network.Dispose();
        m_BuiltIn?.Dispose();
    }

    private static EnvelopeKeys KeysOfGame(PrivateFolder folder, (string ServerPublic, string ClientPrivate) rsa) =>
        new(RandomValue(folder, "aes-key", 32), RandomValue(folder, "aes-iv", 16), rsa.ServerPublic, rsa.ClientPrivate);

    private static string RandomValue(PrivateFolder folder, string name, int bytes) =>
        folder.ReadOrCreate(
            name,
            text => System.Buffers.Text.Base64.IsValid(text, out int length) && length == bytes,
            () => Convert.ToBase64String(RandomNumberGenerator.GetBytes(bytes))
        );

    /// <summary>The built-in server lives by the run's calendar, stepped or real.</summary>
    private sealed class RunTime(IClock clock) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => clock.UtcNow;
    }
}
