/*
 * Runs a real game server in the test process, on a temporary folder and a clock the test sets,
 * and speaks to it without a network. Call seals a payload and passes it to Send, which hands the
 * request to the server and opens a sealed reply; Activate, Upload, Patch and Fetch are built on
 * Call. Restart replaces the server but keeps folder, clock and keys, so stored data must survive
 * it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Keep.Server.Tests;

/// <summary>A base for tests that speak to a server of their own, with an envelope written apart from the server's.</summary>
public abstract class TestServer : IDisposable
{
    /// <summary>
    /// Static, so the key pairs are made once and shared by the tests and by restarted servers.
    /// </summary>
    private static readonly KeyRing s_Keys = MakeKeys();

    private long m_PatchBuilt;

    /// <summary>
    /// The property initializers run before this body, so the folder, clock and warning list exist
    /// when Start uses them.
    /// </summary>
    protected TestServer() => Server = Start();

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("ridas-keep-");
    protected SetClock Clock { get; } = new();
    protected List<string> Warnings { get; } = [];
    protected GameServer Server { get; private set; }

    /// <summary>
    /// The server goes first because it works in the folder. A test that expects warnings must
    /// clear them, or it fails here.
    /// </summary>
    public void Dispose()
    {
        Server.Dispose();
        Folder.Delete(recursive: true);
        Assert.Empty(Warnings);
    }

    protected void Restart(Action? whileDown = null)
    {
        // The old server is closed before the action runs, so the action may move or replace its
        // files.
        Server.Dispose();
        whileDown?.Invoke();
        Server = Start();
    }

    protected Answer Call(string route, string? token, object? payload = null) =>
        Send(route, token, payload is null ? [] : Encoding.UTF8.GetBytes(Seal(payload).ToJsonString()));

    protected Answer Send(string route, string? token, byte[] body)
    {
        string[] parts = route.Split(' ');
        ServerReply reply = Server.Handle(new ServerRequest(parts[0], parts[1], token, body)).Result;
        JsonNode record = JsonNode.Parse(reply.Body)!;
        // An object with exactly three members is taken for an envelope and opened; other data is
        // passed on as it came, so plain data must not be an object of that size.
        JsonNode? data = record["data"] is JsonObject { Count: 3 } envelope ? Open(envelope) : record["data"];
        return new Answer(reply.Status, (int)record["code"]!, (string)record["message"]!, data);
    }

    protected string Activate(string deviceId = "device", string? token = null) =>
        (string)Call("PUT /activation/v2", token, new { deviceId }).Data!["token"]!;

    protected Answer Upload(string token, string value, long timestamp = 0, string? transactionId = null) =>
        Call(
            "POST /client-custom-data/v5?id=anyone",
            token,
            new
            {
                kvs = new[]
                {
                    new
                    {
                        key = "A",
                        value,
                        timestamp,
                    },
                },
                purchase = new { transactionId },
            }
        );

    /// <param name="timestamp">By default a millisecond after the patch before, as the game builds them.</param>
    protected Answer Patch(string token, string patch, long? timestamp = null) =>
        Call(
            "PATCH /client-custom-data",
            token,
            $$"""{"patches":[{"key":"A","patch":{{patch}},"timestamp":{{timestamp ?? ++m_PatchBuilt}}}]}"""
        );

    /// <summary>
    /// Gives null when neither document exists and throws when both do, so it suits tests that keep
    /// one document.
    /// </summary>
    protected string? Fetch(string token) =>
        (string?)Call("GET /client-custom-data/v2?keys=A,B", token).Data!.AsArray().SingleOrDefault()?["value"];

    /// <summary>A text is sealed as it stands, anything else as its JSON.</summary>
    protected static JsonObject Seal(object payload)
    {
        // Aes.Create brings a fresh key and IV for each envelope. Both are encrypted with the
        // server's public key, and the text with AES, since RSA can hold only a short input.
        using var aes = Aes.Create();
        using var rsa = RSA.Create();
        rsa.FromXmlString(s_Keys.ServerPublic);
        byte[] text = Encoding.UTF8.GetBytes(payload as string ?? JsonSerializer.Serialize(payload));
        return new JsonObject
        {
            ["k"] = Convert.ToBase64String(rsa.Encrypt(aes.Key, RSAEncryptionPadding.Pkcs1)),
            ["iv"] = Convert.ToBase64String(rsa.Encrypt(aes.IV, RSAEncryptionPadding.Pkcs1)),
            ["s"] = Convert.ToBase64String(aes.EncryptCbc(text, aes.IV)),
        };
    }

    private static JsonNode? Open(JsonObject envelope)
    {
        using var aes = Aes.Create();
        using var rsa = RSA.Create();
        rsa.FromXmlString(s_Keys.ClientPrivate);
        // Replies are sealed for the client, so its private key is the one that recovers the AES
        // key and IV.
        aes.Key = rsa.Decrypt(Bytes("k"), RSAEncryptionPadding.Pkcs1);
        return JsonNode.Parse(aes.DecryptCbc(Bytes("s"), rsa.Decrypt(Bytes("iv"), RSAEncryptionPadding.Pkcs1)));

        byte[] Bytes(string member) => Convert.FromBase64String((string)envelope[member]!);
    }

    private static KeyRing MakeKeys()
    {
        using RSA server = RSA.Create(2048),
            client = RSA.Create(2048);
        // False exports the public half alone, true includes the private one; the order must match
        // KeyRing's parameters.
        return new KeyRing(
            server.ToXmlString(false),
            server.ToXmlString(true),
            client.ToXmlString(false),
            client.ToXmlString(true)
        );
    }

    private GameServer Start() => new(Folder.FullName, () => s_Keys, Clock, Warnings.Add);

    /// <summary>
    /// Data is compared by reference, so comparing whole answers works only where it is null.
    /// </summary>
    protected sealed record Answer(int Status, int Code, string Message, JsonNode? Data);

    protected sealed class SetClock : TimeProvider
    {
        /// <summary>
        /// Time stands still until a test sets it.
        /// </summary>
        public DateTimeOffset Now { get; set; } = DateTimeOffset.FromUnixTimeSeconds(1_900_000_000);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
