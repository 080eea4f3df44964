/*
 * Tests the game's requests from activation to callback. Connect activates the client, after which
 * Upload and Fetch carry one document under the key "A" to the server and back. Wire records what
 * was sent, and setting Wire.Answer puts scripted replies in place of the server's. Await turns a
 * pair of callbacks into a return value or a thrown exception, so tests can assert on failures
 * directly. The user id, headers and reachability are static state, which some tests alter on
 * purpose after connecting.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using Keep.Host;
using Keep.Server;

namespace DIRida.Tests;

public class RequestTests : ConnectedWorld
{
    private const string UploadPath = "/client-custom-data/v5?id=x";

    /// <summary>The build time of the last upload: as in the game, each is built after the one before.</summary>
    private long m_Built;

    [IsolatedTheory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_document_goes_to_the_server_and_back_sealed_and_no_secret_is_logged(bool overHttp, bool official)
    {
        var keys = new PrivateFolder(DataFolder.KeysIn(DataPath));
        using var server = new GameServer(
            DataFolder.ServerIn(DataPath),
            () => KeyRing.Open(keys),
            TimeProvider.System,
            Log.Error
        );
        using LoopbackListener? listener = overHttp ? LoopbackListener.Start(server, port: 0) : null;
        // Chooses the database, production.db or staging.db, so it is set before the client
        // connects.
        BaseURL.IsOfficial = official;

        Assert.Equal((true, 200), Connect(listener?.Address));
        Upload("""{"name":"Rida ♥"}""");
        Assert.Equal("""{"name":"Rida ♥"}""", Fetch());

        Assert.Equal(
            [official ? "production.db" : "staging.db"],
            Directory.GetFiles(DataFolder.ServerIn(DataPath), "*.db").Select(System.IO.Path.GetFileName)
        );
        // The name was in the uploaded document, so finding it in a request would mean that the
        // body went out unsealed.
        Assert.DoesNotContain(Wire.Sent, request => request.Body.Contains("Rida"));
        string[] analytics = Directory.GetFiles(DataPath, "*.jsonl", SearchOption.AllDirectories);
        string written = string.Join('\n', Lines) + string.Concat(analytics.Select(File.ReadAllText));
        // Shows that requests really are logged; without this, the search for secrets below would
        // also pass on an empty log.
        Assert.Contains("/activation/v2", written);
        Assert.All(
            [TwSDK.GetToken(), TwSDK.GetDeviceId(), RequestManager.KeyString!],
            secret => Assert.DoesNotContain(secret, written)
        );
    }

    [IsolatedFact]
    public void Generated_pairs_of_documents_survive_the_games_diff_and_the_servers_apply()
    {
        Connect();
        // Awkward names for a JSON Pointer: "3" and "-" look like array positions, and "x~1y" must
        // be escaped as "x~01y" or it would be read as "x/y".
        Gen<string> name = AnyOf("a", "b", "3", "m_level", "x~1y", "-");
        // Both 1 and "1" are here, so a diff that ignored the type of a value would miss a change.
        Gen<JsonNode?> scalar = AnyOf("null", "0", "1", "-2.5", "true", "\"é\"", "\"1\"")
            .Select(text => JsonNode.Parse(text));

        // One thread, because the samples share one connection, the stored key and m_Built. Each
        // uploads the older document, patches it towards the newer and fetches the result.
        Gen.Select(Document(3), Document(3))
            .Sample(
                (older, newer) =>
                {
                    Upload(Json.Write(older));
                    var entry = new JsonObject
                    {
                        ["key"] = "A",
                        ["patch"] = JsonPatchTool.GenerateJsonPatch(Read(older), Read(newer)),
                        ["timestamp"] = ++m_Built,
                    };
                    var body = new JsonObject { ["patches"] = new JsonArray(entry) };
                    Await<Entry>((done, failed) => RequestManager.Patch("/client-custom-data", body, done, failed));
                    return JsonNode.DeepEquals(newer, JsonNode.Parse(Fetch()!));
                },
                iter: 150,
                threads: 1,
                print: pair => $"{Json.Write(pair.Item1)} to {Json.Write(pair.Item2)}"
            );

        // As the game keeps its snapshots: read from the text that it saved.
        static JsonElement Read(JsonNode? document) => JsonElement.Parse(Json.Write(document));

        static Gen<string> AnyOf(params string[] texts) => Gen.Int[0, texts.Length - 1].Select(index => texts[index]);

        // Depth falls by one at each nesting and only scalars are left at zero, which ends the
        // recursion.
        Gen<JsonNode?> Value(int depth) =>
            depth == 0
                ? scalar
                : Gen.OneOf(
                    scalar,
                    Document(depth - 1),
                    Value(depth - 1).Array[0, 4].Select(JsonNode? (items) => new JsonArray(items))
                );

        // Names can repeat among the up to six members drawn; the first of each is kept, since
        // ToDictionary would throw on a duplicate.
        Gen<JsonNode?> Document(int depth) =>
            Gen.Select(name, Value(depth))
                .Array[0, 6]
                .Select(
                    JsonNode? (members) => new JsonObject(members.DistinctBy(member => member.Item1).ToDictionary())
                );
    }

    [IsolatedTheory]
    [InlineData(200, """{"code":0,"data":null}""", "data is null")]
    [InlineData(200, """{"code":3,"data":{}}""", "data is null")]
    [InlineData(200, "", "data is null")]
    [InlineData(200, "<html>", "'<' is an invalid start")]
    [InlineData(200, """{"code":0,"data":{"k":"AA==","iv":"AA==","s":"AA=="}}""", "解密失败 ")]
    [InlineData(503, "", "HTTP 503")]
    public void A_bad_reply_ends_in_the_failure_callback_alone(int status, string body, string message)
    {
        // Activates on good replies first, so that the bad one meets the fetch and not the
        // activation.
        Connect();
        Wire.Answer = _ => (status, body);
        Assert.StartsWith(message, Assert.ThrowsAny<Exception>(Fetch).Message);
    }

    [IsolatedFact]
    public void A_reply_for_another_player_and_a_fault_in_the_success_callback_are_failures()
    {
        Connect();
        Upload("{}");
        // The request itself succeeds: what the success callback throws is passed to failed, and
        // Await throws it again here.
        Assert.Throws<FormatException>(() =>
            Await<CurTimeData>(
                (_, failed) =>
                    RequestManager.Get<CurTimeData>(
                        "/universal/server/time",
                        _ => throw new FormatException(),
                        failed,
                        compressData: false
                    )
            )
        );

        // The replies still belong to the connected player, so the client, now holding another id,
        // rejects them.
        RSAAndAESNetworkRequestBodyBase.UserId = "someone else";
        Assert.StartsWith("解密失败 数据异常", Assert.Throws<RequestException>(Fetch).Message);
    }

    [IsolatedFact]
    public void After_a_failed_activation_a_stored_token_and_user_id_still_reach_the_profile()
    {
        Connect();
        Upload("""{"level":4}""");
        Preferences.Current.SetString("USER_ID", RSAAndAESNetworkRequestBodyBase.UserId!);
        // Empties the user id and headers held in memory, so the fetch below depends on what was
        // stored.
        RSAAndAESNetworkRequestBodyBase.UserId = null;
        Web.Current.DefaultHeaders.Clear();

        // Null lets a request go on to the server, so only the activation fails.
        Wire.Answer = route => route.Contains("/activation") ? (503, "") : null;
        Assert.Equal((1002, 503), FailedActivation());
        Assert.Equal("""{"level":4}""", Fetch());
    }

    [IsolatedTheory]
    [InlineData("""{"code":0}""", 0)]
    [InlineData("""{"code":7,"data":{}}""", 7)]
    [InlineData("", 1001)]
    public void A_request_waits_for_the_activation_and_is_refused_once_that_has_failed(string reply, int code)
    {
        Wire.Answer = _ => (200, reply);
        RequestManager.BASE_URL = "https://keep.test";
        RequestManager.Get<Entry>("/early", null, null);
        Seconds(1);
        Assert.Empty(Wire.Sent);

        // HTTP succeeded with status 200, but the reply's content failed the activation. That
        // releases the waiting /early request, while requests made afterwards are refused.
        Assert.Equal((false, 200), Connect());
        Assert.Contains(Wire.Sent, request => request.Route == "GET /early");
        Assert.Equal((code, 200), FailedActivation());
        Assert.Equal("Active failed", RefusalInsideTheCall());
        // The activation is still failed, yet the message changes: reachability is reported first.
        Web.Current.IsReachable = false;
        Assert.Equal("Network is NotReachable", RefusalInsideTheCall());
    }

    [IsolatedFact]
    public void A_closed_port_fails_the_activation_without_a_status() =>
        Assert.Equal((false, 0), Connect(new Uri("http://127.0.0.1:1")));

    [IsolatedFact]
    public void A_second_upload_gives_the_first_nine_tenths_of_a_second_and_then_goes_anyway()
    {
        Connect();
        Wire.Answer = _ => (500, "");
        Wire.Sent.Clear();
        RequestManager.Post<Entry>(UploadPath, "first", null, null, retries: 1, compressData: false);
        RequestManager.Post<Entry>(UploadPath, "second", null, null, compressData: false);

        // At 0.85 seconds the second upload is still held back. By 1.25 it has gone, and the first
        // one's retry has followed it.
        Seconds(0.85);
        Assert.Single(Wire.Sent);
        Seconds(0.4);
        Assert.Equal(["\"first\"", "\"second\"", "\"first\""], Wire.Sent.Select(request => request.Body));
    }

    [IsolatedFact]
    public void An_image_goes_as_a_form_part_and_an_empty_one_not_at_all()
    {
        Connect();
        Wire.Answer = _ => (200, """{"code":0,"data":{"url":"there"}}""");
        RequestManager.Upload<ReqImage>("/image", "empty.png", [], null, null);
        ReqImage image = Await<ReqImage>(
            (done, failed) => RequestManager.Upload("/image", "a.png", [65], done, failed)
        );

        Assert.Equal("there", image.url);
        // The empty image was requested first, so a single POST shows that it sent nothing.
        Assert.Contains(
            "name=image; filename=a.png",
            Assert.Single(Wire.Sent, sent => sent.Route == "POST /image").Body
        );
    }

    [IsolatedFact]
    public void A_certificate_that_signs_itself_is_refused_even_for_the_right_host()
    {
        using var key = ECDsa.Create();
        using X509Certificate2 certificate = new CertificateRequest(
            "CN=keep.test",
            key,
            HashAlgorithmName.SHA256
        ).CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The certificate names this host and its dates span the present, so neither a foreign
        // name nor expiry accounts for the refusal.
        var handler = new RequestManager.TwCertificateHandler("https://keep.test/reset");

        Assert.False(handler.ValidateCertificate(Encoding.ASCII.GetBytes(certificate.ExportCertificatePem())));
        Assert.False(handler.ValidateCertificate([]));
    }

    /// <summary>
    /// No frame runs between the request and the return, so a message comes back only if the
    /// failure callback fires within the Get call; otherwise the result is null.
    /// </summary>
    private static string? RefusalInsideTheCall()
    {
        string? message = null;
        RequestManager.Get<Entry>("/late", null, exception => message = exception.Message);
        return message;
    }

    /// <summary>
    /// The activation's failure callback feeds done, so Await returns the code and status instead
    /// of throwing. The success callback does nothing, so this suits only activations that must
    /// fail.
    /// </summary>
    private (int Code, long Status) FailedActivation() =>
        Await<(int, long)>(
            (done, _) =>
                TwSDK.Active<ReqActive>(
                    "device",
                    "",
                    "",
                    "",
                    "",
                    "",
                    "",
                    _ => { },
                    (code, status) => done((code, status))
                )
        );

    private void Upload(string value)
    {
        var entry = new JsonObject
        {
            ["key"] = "A",
            ["value"] = value,
            ["timestamp"] = ++m_Built,
        };
        var body = new JsonObject { ["kvs"] = new JsonArray(entry) };
        Await<Entry>((done, failed) => RequestManager.Post(UploadPath, body, done, failed));
    }

    private string? Fetch() =>
        Await<List<Entry>>((done, failed) => RequestManager.Get("/client-custom-data/v2?keys=A", done, failed))[
            0
        ].value;

    public sealed class Entry : RSAAndAESNetworkResponseBodyBase
    {
        public string? value;
    }
}
