using System.Net;
using System.Text.Json.Nodes;
using Keep.Content;
using Keep.Host;

namespace DIRida.Tests;

/// <summary>A base for isolated tests that need the real content, host and game server, but none of the game's procedures.</summary>
public abstract class ConnectedWorld : TestWorld
{
    private readonly DataFolder m_Folder;
    private OutsideServices? m_Outside;

    protected ConnectedWorld()
        : this(new Tap()) { }

    private ConnectedWorld(Tap wire)
        : base(wire)
    {
        Wire = wire;
        m_Folder = new DataFolder(System.IO.Path.Combine(App.Current.DataFolder, "run"));
        GameContent.AddTo(World.Assets);
    }

    protected Tap Wire { get; }

    protected string DataPath => m_Folder.Root;

    public override void Dispose()
    {
        World.Dispose();
        m_Outside?.Dispose();
        m_Folder.Dispose();
        base.Dispose();
    }

    /// <summary>Starts the SDK as the preload does, against the built-in server or another, and awaits the activation.</summary>
    protected (bool Activated, long Status) Connect(Uri? server = null, AnalyticsPropAction? properties = null)
    {
        m_Outside = new OutsideServices(m_Folder, new RunOptions(DataPath) { Clock = Clock, Server = server });
        Ports.Current = m_Outside.Ports;
        Wire.InnerHandler = m_Outside.Network;
        SdkContent.Root().Spawn();

        List<(bool, long)> outcomes = [];
        TwSDK.PreInitSDK(true, TwLogLevel.DEBUG, "English", "", "", "", BaseURL.URL, OnActivation, properties);
        TwSDK.InitSDK();
        RunUntil(() => outcomes.Count > 0);
        return Assert.Single(outcomes);

        void OnActivation(bool activated, ReqActive? user, long status)
        {
            RSAAndAESNetworkRequestBodyBase.UserId = user?.id ?? RSAAndAESNetworkRequestBodyBase.UserId;
            outcomes.Add((activated, status));
        }
    }

    /// <summary>Turns frames until a request has called back, and throws what it failed with.</summary>
    protected T Await<T>(Action<Action<T?>, Action<Exception>> request)
    {
        var outcome = new TaskCompletionSource<T?>();
        request(outcome.SetResult, outcome.SetException);
        RunUntil(() => outcome.Task.IsCompleted);
        return outcome.Task.GetAwaiter().GetResult()!;
    }

    protected void RunUntil(Func<bool> condition)
    {
        for (double deadline = Clock.Elapsed + 60; !condition(); Frames())
            Assert.True(Clock.Elapsed < deadline, "It did not happen within a minute.");
    }

    /// <summary>The properties of each such event that a sink has written.</summary>
    protected JsonNode?[] Recorded(string sink, string name) =>
        [
            .. File.ReadLines(System.IO.Path.Combine(m_Folder.Analytics, sink + ".jsonl"))
                .Select(line => JsonNode.Parse(line)!)
                .Where(line => (string?)line["event"] == name)
                .Select(line => line["properties"]),
        ];

    /// <summary>Sees every request on its way out, and can answer in the server's place.</summary>
    protected sealed class Tap : DelegatingHandler
    {
        public List<(string Route, string Body)> Sent { get; } = [];

        /// <summary>Given the method and the path with its query; null lets the request through.</summary>
        public Func<string, (int Status, string Body)?>? Answer { get; set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            string route = $"{request.Method} {request.RequestUri!.PathAndQuery}";
            Sent.Add((route, request.Content?.ReadAsStringAsync(token).Result ?? ""));
            return Answer?.Invoke(route) is var (status, body)
                ? Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) })
                : base.SendAsync(request, token);
        }
    }
}
