using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Keep.Server;

namespace Keep.Tests;

/// <summary>How the server in front of the real one treats each request that arrives.</summary>
public enum Hostility
{
    /// <summary>Hands it to the real server and passes the answer back.</summary>
    None,

    /// <summary>Answers 503 with an empty body.</summary>
    Refuses,

    /// <summary>Reads the request and never says a word.</summary>
    Hangs,

    /// <summary>Sends random bytes in place of an HTTP answer.</summary>
    Babbles,

    /// <summary>A sound HTTP head, and random bytes as the body.</summary>
    SendsGarbage,

    /// <summary>Promises a long body, sends a little of it and hangs up.</summary>
    CutsOff,

    /// <summary>Reads the request and hangs up without an answer.</summary>
    HangsUp,

    /// <summary>Passes the real answer on with a few bytes of its sealed part changed.</summary>
    Tampers,
}

/// <summary>
/// Plain HTTP on loopback, over a socket of its own, in front of a real game server. What it does with a request is
/// decided by <see cref="Mode"/> when the request arrives.
/// </summary>
public sealed class HostileServer : IDisposable
{
    private readonly GameServer m_Server;
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource m_Stop = new();
    private readonly Random m_Random = new(10);
    private readonly Task m_Accepting;

    public HostileServer(GameServer server)
    {
        m_Server = server;
        m_Listener.Start();
        m_Accepting = Task.Run(Accept);
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)m_Listener.LocalEndpoint).Port}");

    public volatile Hostility Mode;

    /// <summary>Requests as they arrived, with the way they were treated.</summary>
    public List<(string Route, Hostility Treated)> Seen { get; } = [];

    public void Dispose()
    {
        m_Stop.Cancel();
        m_Listener.Stop();
        m_Accepting.Wait(TimeSpan.FromSeconds(5));
    }

    private async Task Accept()
    {
        while (!m_Stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await m_Listener.AcceptTcpClientAsync(m_Stop.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException)
            {
                return;
            }
            _ = Task.Run(() => Converse(client));
        }
    }

    private async Task Converse(TcpClient client)
    {
        using (client)
        {
            NetworkStream stream = client.GetStream();
            try
            {
                while (await ReadRequest(stream) is { } request && await Treat(stream, request)) { }
            }
            catch (Exception exception) when (exception is IOException or OperationCanceledException)
            {
                // The game gave up on the connection.
            }
        }
    }

    /// <summary>Whether the connection may carry another request.</summary>
    private async Task<bool> Treat(NetworkStream stream, ServerRequest request)
    {
        Hostility mode = Mode;
        lock (Seen)
            Seen.Add((request.ToString(), mode));
        switch (mode)
        {
            case Hostility.None:
                ServerReply reply = await m_Server.Handle(request);
                await Answer(stream, reply.Status, reply.Body);
                return true;
            case Hostility.Tampers:
                ServerReply sealedReply = await m_Server.Handle(request);
                await Answer(stream, sealedReply.Status, Tamper(sealedReply.Body));
                return true;
            case Hostility.Refuses:
                await Answer(stream, 503, []);
                return true;
            case Hostility.Hangs:
                await Task.Delay(Timeout.Infinite, m_Stop.Token);
                return false;
            case Hostility.Babbles:
                await stream.WriteAsync(Noise(300), m_Stop.Token);
                return false;
            case Hostility.SendsGarbage:
                await Answer(stream, 200, Noise(300));
                return true;
            case Hostility.CutsOff:
                await stream.WriteAsync(Head(200, 4000), m_Stop.Token);
                await stream.WriteAsync("{\"code\":0,\"data\":{\"k\":\""u8.ToArray(), m_Stop.Token);
                return false;
            default:
                return false;
        }
    }

    private async Task Answer(NetworkStream stream, int status, byte[] body)
    {
        await stream.WriteAsync(Head(status, body.Length), m_Stop.Token);
        await stream.WriteAsync(body, m_Stop.Token);
    }

    private static byte[] Head(int status, int length) =>
        Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Type: application/json\r\n"
                + $"Content-Length: {length}\r\n\r\n"
        );

    /// <summary>Changes three letters of the envelope's sealed text for other letters of its alphabet.</summary>
    private byte[] Tamper(byte[] body)
    {
        const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
        var reply = (JsonObject)JsonNode.Parse(body)!;
        if (reply["data"] is not JsonObject { Count: 3 } envelope || envelope["s"] is not JsonValue sealedText)
            return body;
        char[] letters = ((string)sealedText!).ToCharArray();
        lock (m_Random)
        {
            for (int i = 0; i < 3; i++)
            {
                int at = m_Random.Next(letters.Length - 4);
                letters[at] = Alphabet[(Alphabet.IndexOf(letters[at]) + m_Random.Next(1, 64)) % 64];
            }
        }
        envelope["s"] = new string(letters);
        return Encoding.UTF8.GetBytes(reply.ToJsonString());
    }

    private byte[] Noise(int length)
    {
        byte[] bytes = new byte[length];
        lock (m_Random)
            m_Random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>The request line, the headers the server looks at and a body of the stated length; null at the end.</summary>
    private async Task<ServerRequest?> ReadRequest(NetworkStream stream)
    {
        var head = new List<byte>();
        byte[] one = new byte[1];
        while (head.Count < 4 || !(head[^4] == '\r' && head[^3] == '\n' && head[^2] == '\r' && head[^1] == '\n'))
        {
            if (await stream.ReadAsync(one, m_Stop.Token) == 0)
                return null;
            head.Add(one[0]);
        }

        string[] lines = Encoding.ASCII.GetString([.. head]).Split("\r\n");
        string[] start = lines[0].Split(' ');
        string? token = null;
        int length = 0;
        foreach (string line in lines[1..])
        {
            int colon = line.IndexOf(':');
            if (colon < 0)
                continue;
            string name = line[..colon].Trim();
            string value = line[(colon + 1)..].Trim();
            if (name.Equals("Authorization", StringComparison.OrdinalIgnoreCase))
                token = value;
            else if (name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
                length = int.Parse(value);
        }

        byte[] body = new byte[length];
        await stream.ReadExactlyAsync(body, m_Stop.Token);
        return new ServerRequest(start[0], start[1], token, body);
    }
}
