using System.Text.Json.Nodes;
using System.Web;

namespace Keep.Server;

/// <summary>
/// The game server, whatever carries its requests. They are answered off the caller's thread, one at a time in order
/// of arrival, each in one database transaction. Making one touches neither the disk nor the keys.
/// </summary>
public sealed class GameServer : IDisposable
{
    /// <summary>In front of any route, this selects the staging store in place of production.</summary>
    public const string StagingPrefix = "/staging";

    private readonly TimeProvider m_Clock;
    private readonly Action<string> m_Warn;
    private readonly Lazy<EnvelopeCipher> m_Cipher;
    private readonly Realm m_Production;
    private readonly Realm m_Staging;
    private readonly Lock m_Arrival = new();
    private Task m_LastRequest = Task.CompletedTask;
    private bool m_Disposed;

    /// <param name="folder">Where the databases lie.</param>
    /// <param name="keys">Asked once, on the server's thread, when the first request needs them.</param>
    /// <param name="warn">Hears of the server's own faults, on the server's thread.</param>
    public GameServer(string folder, Func<KeyRing> keys, TimeProvider clock, Action<string> warn)
    {
        m_Clock = clock;
        m_Warn = warn;
        m_Cipher = new(() => new EnvelopeCipher(keys()), LazyThreadSafetyMode.PublicationOnly);
        m_Production = new Realm(new PrivateFolder(folder), "production.db", warn);
        m_Staging = new Realm(new PrivateFolder(folder), "staging.db", warn);
    }

    public Task<ServerReply> Handle(ServerRequest request)
    {
        lock (m_Arrival)
        {
            ObjectDisposedException.ThrowIf(m_Disposed, this);

            // Read on arrival, so that a stepped clock gives the same answer however the threads are scheduled.
            DateTimeOffset now = m_Clock.GetUtcNow();
            Task<ServerReply> reply = m_LastRequest.ContinueWith(_ => Answer(request, now), TaskScheduler.Default);
            m_LastRequest = reply;
            return reply;
        }
    }

    /// <summary>Finishes the requests that have arrived, then closes the databases.</summary>
    public void Dispose()
    {
        lock (m_Arrival)
            m_Disposed = true;
        Task.WaitAny(m_LastRequest);
        m_Production.Dispose();
        m_Staging.Dispose();
        if (m_Cipher.IsValueCreated)
            m_Cipher.Value.Dispose();
    }

    private ServerReply Answer(ServerRequest request, DateTimeOffset now)
    {
        string path = request.Target.Split('?')[0];
        bool staging = path.StartsWith(StagingPrefix + "/", StringComparison.Ordinal);
        string route = $"{request.Method} {(staging ? path[StagingPrefix.Length..] : path)}";
        try
        {
            if (route == "GET /universal/server/time")
                return ServerReply.Success(new { timestamp = now.ToUnixTimeMilliseconds() }, now);

            object envelope = (staging ? m_Staging : m_Production).Run(database =>
                m_Cipher.Value.Seal(Dispatch(route, request, database, now.ToUnixTimeSeconds()))
            );
            return ServerReply.Success(envelope, now);
        }
        catch (Refusal refusal)
        {
            return ServerReply.Failure(refusal, now);
        }
        catch (Exception exception)
        {
            m_Warn($"The server failed at {route}: {exception.GetType().Name}: {exception.Message}");
            return ServerReply.Failure(Refusal.Fault, now);
        }
    }

    private object Dispatch(string route, ServerRequest request, Database database, long now)
    {
        if (route == "PUT /activation/v2")
            return Accounts.Activate(database, Body<Accounts.Activation>(request), request.Token);

        var caller = new Caller(
            database,
            Accounts.PlayerOf(database, request.Token) ?? throw Refusal.UnknownToken,
            now
        );
        switch (route)
        {
            case "GET /client-custom-data/v2":
                return Documents.Fetch(caller, QueryValue(request, "keys").Split(','));
            case "POST /client-custom-data/v5":
                return Documents.Upload(caller, Body<Documents.FullUpload>(request));
            case "PATCH /client-custom-data":
                return Documents.Patch(caller, Body<Documents.PatchUpload>(request));
            case "POST /reset":
                // It says nothing, but a request that does not open must not wipe a profile.
                Body<JsonObject>(request);
                return Documents.Reset(caller);
            case "POST /transactions/record":
                return Purchases.Record(caller, Body<Purchases.Payment>(request));
            case "GET /transactions/unclaimed":
                return Purchases.Unclaimed(caller);
            case "POST /shop/buy":
                return Purchases.Buy(caller, Body<Purchases.Report>(request));
            default:
                throw Refusal.UnknownRoute;
        }
    }

    private T Body<T>(ServerRequest request) =>
        request.Body.Length <= ServerRequest.LargestBody
            ? m_Cipher.Value.Open<T>(request.Body)
            : throw Refusal.Malformed;

    private static string QueryValue(ServerRequest request, string name) =>
        request.Target.Split('?', 2) is [_, var query] ? HttpUtility.ParseQueryString(query)[name] ?? "" : "";
}
