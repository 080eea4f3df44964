/*
 * Gives the profile tests one scratch folder, a way to start the game on it, and views of the
 * profile in memory, on disk and at the server. A test calls Start, changes User or Tasks, lets
 * game time pass, and compares the copies, or starts again to see what lasted. Tamper edits the
 * stored preferences and belongs between runs.
 */
using System.Text.Json.Nodes;
using DIRida;

namespace Keep.Journeys;

/// <summary>A base for tests that start the game again and again on one data folder, as far as the loaded profile.</summary>
public abstract class ProfileJourney : IDisposable
{
    protected const int Gems = (int)ItemType.diamond;
    protected const int Coins = (int)ItemType.coin;

    /// <summary>Noon on a Wednesday.</summary>
    protected static readonly DateTimeOffset Noon = new(2030, 1, 2, 12, 0, 0, TimeSpan.Zero);

    private readonly ScratchFolder m_Folder = new();

    protected static UserProxy User => ProxyManager.UserProxy;

    protected static TaskProxy Tasks => ProxyManager.TaskProxy;

    protected string DataPath => m_Folder.Path;

    public void Dispose() => m_Folder.Dispose();

    protected static Harness Start(string data, DateTimeOffset now, DelegatingHandler? wire = null, Uri? server = null)
    {
        var game = new Harness(data, now, options => options with { Wiretap = wire, Server = server });
        // Returns only after the profile is loaded, so User and Tasks can be used at once; the
        // extra second lets the work of the start settle.
        game.Until(() => ProxyManager.hasInited);
        game.Seconds(1);
        return game;
    }

    /// <summary>Changes the stored preferences between two runs.</summary>
    protected static void Tamper(string data, Action<Preferences> change)
    {
        var preferences = Preferences.Open(PreferencesIn(data));
        change(preferences);
        preferences.Save();
    }

    /// <summary>
    /// Opens the file anew at each call, so it shows what has been written and not what the running
    /// game holds.
    /// </summary>
    protected static string OnDisk(string data, string key) => Preferences.Open(PreferencesIn(data)).GetString(key);

    protected static string OnServer(Harness game, string key)
    {
        List<ProxyManager.UserDataResponseBody>? documents = null;
        ProxyManager.GetDataFromServer([key], reply => documents = reply, null);
        // The reply arrives through the callback while the game is stepped. A key the server does
        // not hold gives "", and two documents for one key would throw.
        game.Until(() => documents is not null);
        return documents!.SingleOrDefault()?.value ?? "";
    }

    protected static void AssertServerHoldsTheProfile(Harness game)
    {
        // A document missing at the server fails too, since "" can not be parsed as JSON.
        foreach (BaseProxy proxy in ProxyManager.Instance.ProxyMappingDic.Values)
            Assert.Equal(Unstamped(proxy.GetModelJson()), Unstamped(OnServer(game, proxy.ProxyName)));
    }

    private static string PreferencesIn(string data) => Path.Combine(data, "game", "preferences.json");

    private static string Unstamped(string json)
    {
        JsonObject document = JsonNode.Parse(json)!.AsObject();
        // The stamp may differ between equal profiles. The order of the other properties still
        // counts, because the texts are compared.
        document.Remove(nameof(BaseMode.updatedAt));
        return document.ToJsonString();
    }
}
