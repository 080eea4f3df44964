/*
 * Drives the server through its routes and checks who may reach which player's data, what ends up
 * on disk and how a ruined database is handled. Activation gives a device a token, and the later
 * calls carry that token to upload or fetch. Restart shows what outlives the running server.
 */
using System.Text;

namespace Keep.Server.Tests;

public class AccountTests : TestServer
{
    [Fact]
    public void A_device_finds_its_player_again_and_neither_its_id_nor_a_token_is_stored()
    {
        string first = Activate("my-own-device");
        Upload(first, """{"level":3}""");
        Restart();

        // A device that presents its token keeps it. Without one it gets a new token for the same
        // player, and the old one goes on working.
        Assert.Equal(first, Activate("my-own-device", first));
        string second = Activate("my-own-device");
        Assert.NotEqual(first, second);
        Assert.All([first, second], token => Assert.Equal("""{"level":3}""", Fetch(token)));

        Restart();
        // Latin1 turns each byte into one character, so plain text can be searched in a binary
        // file. Finding "level" proves that the search works before the secrets are sought.
        string stored = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(Folder.FullName, "production.db")));
        Assert.Contains("level", stored);
        Assert.All([first, second, "my-own-device"], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public void One_player_can_neither_read_nor_change_anothers_data()
    {
        string victim = Activate("victim");
        string userId = (string)Upload(victim, """{"gems":5}""").Data!["myUserId"]!;
        // The second device even presents the victim's token, and must still become a player of
        // its own.
        string thief = Activate("thief", token: victim);

        Assert.Empty(Call($"GET /client-custom-data/v2?keys=A&id={userId}", thief).Data!.AsArray());
        Call(
            $"POST /client-custom-data/v5?id={userId}",
            thief,
            new { userId, kvs = new[] { new { key = "A", value = "{}" } } }
        );
        // The replies are not checked, since only the victim's unchanged data matters.
        Call("POST /reset", thief, new { userId });
        Assert.Equal("""{"gems":5}""", Fetch(victim));
    }

    [Theory]
    [InlineData("GET /client-custom-data/v2?keys=A")]
    [InlineData("POST /client-custom-data/v5")]
    [InlineData("PATCH /client-custom-data")]
    [InlineData("POST /reset")]
    [InlineData("POST /transactions/record")]
    [InlineData("GET /transactions/unclaimed")]
    [InlineData("POST /shop/buy")]
    public void A_route_is_closed_to_unknown_tokens_and_to_those_of_the_other_store(string route)
    {
        string staging = (string)Call("PUT /staging/activation/v2", null, new { deviceId = "device" }).Data!["token"]!;
        Assert.All([null, "", "guess", staging], token => Assert.Equal(401, Call(route, token, "{}").Status));
        // The same token must work under /staging/, which proves that the 401 above came from the
        // wrong store and not from a bad token.
        Assert.NotEqual(401, Call(route.Replace(" /", " /staging/"), staging, "{}").Status);
    }

    [Fact]
    public void The_time_needs_no_token_and_no_envelope() =>
        Assert.Equal(1_900_000_000_000, (long)Call("GET /universal/server/time", null).Data!["timestamp"]!);

    [Fact]
    public void A_damaged_database_is_set_aside_and_the_server_goes_on()
    {
        Activate();
        Restart(() => File.WriteAllText(Path.Combine(Folder.FullName, "production.db"), new string('x', 9000)));

        // The device activates again because its first token was recorded in the ruined database.
        Assert.Equal(0, Upload(Activate(), "{}").Code);
        Assert.Single(Folder.GetFiles("production.db.damaged-*"));
        // RemoveAll counts the warning and also takes it off the list.
        Assert.Equal(1, Warnings.RemoveAll(warning => warning.Contains("damaged")));
    }
}
