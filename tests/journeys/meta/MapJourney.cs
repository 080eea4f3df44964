using DIRida;
using Keep.Host;

namespace Keep.Journeys;

/// <summary>A base for tests of the screens that the map and its tab bar open.</summary>
public abstract class MapJourney : ProfileJourney
{
    protected static int CoinCount => User.ItemCount(ItemType.coin);

    protected static string[] Toasts => [.. Scenes.FindAll<GlobalToast>().Select(toast => toast.textLab.Text)];

    /// <summary>A new player, moved on to where every feature shows.</summary>
    protected static Harness OnMap(string? data = null, DateTimeOffset? now = null)
    {
        var game = new Harness(data, now ?? Noon);
        game.PlayToMap(level: 4);
        return game;
    }

    protected static bool IsOpen(UIFormType form) => GameEntry.UI.HasUIForm(form);

    protected static bool Shows(string path) => Harness.FindAll(path) is not [];

    /// <summary>Clicks one thing after another, and lets each screen settle.</summary>
    protected static void Press(Harness game, params string[] paths)
    {
        foreach (string path in paths)
        {
            game.Click(path);
            game.Seconds(2);
        }
    }

    protected static void DoubleClick(Harness game, string path) =>
        game.ClickAt(game.Reach(path).ScreenCenter, times: 2);

    protected static void WatchAdvertisement(Harness game) =>
        game.Seconds(SimulatedAdvertisements.RewardedSeconds + 0.5);

    protected static void Configure(string key, string value)
    {
        GameEntry.Config.RemoveConfig(key);
        GameEntry.Config.AddConfig(key, value);
    }
}
