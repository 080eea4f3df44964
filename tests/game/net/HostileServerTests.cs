/*
 * Drives the game's requests against a real GameServer wrapped in a HostileServer, whose Mode
 * decides how it misbehaves. One theory connects while the server behaves, turns it hostile for a
 * fetch, an upload and a patch, then mends it and reads what was kept. The other is hostile from
 * the start, so the activation itself fails and a later request is refused. Upload, Patch and
 * Fetch work on the one key "A".
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Keep.Host;
using Keep.Server;

namespace DIRida.Tests;

/// <summary>The game's own client, over a real socket, against a server that misbehaves in each of the usual ways.</summary>
public class HostileServerTests : ConnectedWorld
{
    private const string UploadPath = "/client-custom-data/v5?id=x";

    /// <summary>The build time of the last upload: as in the game, each is built after the one before.</summary>
    private long m_Built;

    /// <summary>
    /// Each row gives part of the expected message, the game seconds each call takes to fail, and
    /// the level stored afterwards. It stays 4 where neither write was applied; under Tampers the
    /// upload of 5 and then the patch to 9 both took effect, so it is 9.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Hostility.Refuses, "HTTP 503", 0)]
    [InlineData(Hostility.Hangs, "Request timeout", 30)]
    [InlineData(Hostility.Babbles, "Received an invalid status line", 0)]
    [InlineData(Hostility.SendsGarbage, "is an invalid start of a value", 0)]
    [InlineData(Hostility.CutsOff, "Error while copying content", 0)]
    [InlineData(Hostility.HangsUp, "An error occurred while sending", 0)]
    [InlineData(Hostility.Tampers, "解密失败", 0, 9)]
    public void A_misbehaving_server_fails_each_call_in_time_and_what_it_held_is_there_once_it_mends(
        Hostility hostility,
        string says,
        double waits,
        int held = 4
    )
    {
        using GameServer server = RealServer();
        using var hostile = new HostileServer(server);
        Assert.Equal((true, 200), Connect(hostile.Address));
        Upload("""{"level":4}""");

        hostile.Mode = hostility;
        foreach (Action call in (Action[])[() => Fetch(), () => Upload("""{"level":5}"""), Patch])
        {
            (double start, long real) = (Clock.Elapsed, Stopwatch.GetTimestamp());
            Assert.Contains(says, Assert.ThrowsAny<Exception>(call).Message);
            // Clock counts the game's time, which can pass 30 seconds for a hung request while far
            // less real time goes by; the stopwatch bounds the latter.
            Assert.InRange(Clock.Elapsed - start, waits, waits + 0.1);
            // Only the frames' own wait for a hung answer passes, once.
            Assert.InRange(Stopwatch.GetElapsedTime(real).TotalSeconds, 0, Patience.TotalSeconds + 5);
        }
        // Three calls have failed, yet just one logged error may begin with this prefix.
        Assert.Single(TakeErrors(), error => error.StartsWith("=>> Err <<= : ", StringComparison.Ordinal));

        // A server that only damages its answers has done what it was asked.
        hostile.Mode = Hostility.None;
        Assert.Equal($$"""{"level":{{held}}}""", Fetch());
        // The failed writes raised m_Built too, so this upload still carries the newest timestamp.
        Upload("""{"level":6}""");
        Assert.Equal("""{"level":6}""", Fetch());

        // A connection that closes before its answer begins may be tried once more on a fresh one.
        Assert.InRange(hostile.Seen.Count(seen => seen.Treated == hostility), 3, 6);
    }

    [IsolatedTheory]
    [InlineData(Hostility.Refuses, 503)]
    [InlineData(Hostility.Hangs, 0)]
    [InlineData(Hostility.Babbles, 0)]
    [InlineData(Hostility.SendsGarbage, 0)]
    [InlineData(Hostility.CutsOff, 0)]
    [InlineData(Hostility.HangsUp, 0)]
    public void A_misbehaving_server_fails_the_activation_and_then_nothing_waits_on_it(Hostility hostility, long status)
    {
        using GameServer server = RealServer();
        using var hostile = new HostileServer(server) { Mode = hostility };

        Assert.Equal((false, status), Connect(hostile.Address));
        // Even a server that hangs must fail the activation within six game seconds, not the 30 of
        // the calls above.
        Assert.InRange(Clock.Elapsed, 0, 6);
        Assert.StartsWith("Active failed", Assert.Throws<RequestException>(Fetch).Message);
    }

    private GameServer RealServer()
    {
        var keys = new PrivateFolder(DataFolder.KeysIn(DataPath));
        return new GameServer(DataFolder.ServerIn(DataPath), () => KeyRing.Open(keys), TimeProvider.System, Log.Error);
    }

    /// <summary>
    /// Awaits either callback, so a failed request reaches the caller as a thrown exception.
    /// </summary>
    private void Upload(string value)
    {
        var entry = new JsonObject
        {
            ["key"] = "A",
            ["value"] = value,
            ["timestamp"] = ++m_Built,
        };
        var body = new JsonObject { ["kvs"] = new JsonArray(entry) };
        Await<RequestTests.Entry>((done, failed) => RequestManager.Post(UploadPath, body, done, failed));
    }

    /// <summary>
    /// Sends one replace operation, which needs a stored document that already has a level.
    /// </summary>
    private void Patch()
    {
        var change = new JsonArray(
            new JsonObject
            {
                ["op"] = "replace",
                ["path"] = "/level",
                ["value"] = 9,
            }
        );
        var entry = new JsonObject
        {
            ["key"] = "A",
            ["patch"] = change,
            ["timestamp"] = ++m_Built,
        };
        var body = new JsonObject { ["patches"] = new JsonArray(entry) };
        Await<RequestTests.Entry>((done, failed) => RequestManager.Patch("/client-custom-data", body, done, failed));
    }

    private string? Fetch() =>
        Await<List<RequestTests.Entry>>(
            (done, failed) => RequestManager.Get("/client-custom-data/v2?keys=A", done, failed)
        )[0].value;
}
