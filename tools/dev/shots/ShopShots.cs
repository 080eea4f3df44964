/*
 * Takes the shop at several scroll positions, its boxes and digs at chosen moments, and the
 * starter pack. InShop plays to the map, stocks the purse, opens the shop, runs the shot's act and
 * waits. Shots of the same kind of draw differ mainly in that wait.
 */
using DIRida;

namespace Keep.Dev;

/// <summary>The shop from top to bottom, its draws as they play, and the starter pack.</summary>
public sealed class ShopShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
        [
            InShop("form-10011", _ => { }),
            InShop("form-10011-artifacts", game => game.ScrollTo("Site/Buttons/Dig")),
            InShop("form-10011-deals", BuyDeal),
            InShop("form-10011-treasury", game => game.ScrollTo("Gems/Cell1")),
            InShop("form-10011-coins", game => game.ScrollTo("Coins/Cell0")),
            InShop("form-10013", game => game.Click("Epic/Open"), seconds: 1.7),
            InShop("form-10013-shut", game => game.Click("Classical/Open"), seconds: 0.7),
            InShop("form-10013-burst", game => game.Click("Normal/Open"), seconds: 1.1),
            InShop("form-10014", OpenTen),
            InShop("form-10017", Dig, seconds: 2.4),
            InShop("form-10017-digging", Dig, seconds: 1),
            new(
                "form-10025",
                game =>
                {
                    game.PlayToMap(level: 9);
                    game.Click("StartersPack");
                    game.Seconds(2);
                }
            ),
        ];

    private static Shot InShop(string name, Action<Harness> act, double seconds = 1.5) =>
        new(
            name,
            game =>
            {
                game.PlayToMap(level: 9);
                // The purse is filled before the shop opens, so that its draws and deals can be
                // paid for.
                ProxyManager.UserProxy.AddItemDataList(StoreUtils.GetItems("2,1400;3,2500;5,2;6,3"));
                game.OpenShop();
                act(game);
                game.Seconds(seconds);
            }
        );

    private static void BuyDeal(Harness game)
    {
        game.ScrollTo("Deals/Cell4");
        // Single fails unless the cell has exactly one buy button, so a changed layout is noticed
        // here.
        game.Click(Harness.FindAll("Deals/Cell4/Buy").Single());
        game.Click("ConfirmButton");
        game.Seconds(1);
    }

    private static void OpenTen(Harness game)
    {
        game.Click("Epic/OpenTen");
        // One click on "Next" for each of the ten boxes leads to the summary.
        for (int box = 0; box < 10; box++)
            game.Click("Next");
        // Comes on top of InShop's own 1.5 seconds, so the picture is taken 2 seconds after the
        // last click.
        game.Seconds(0.5);
    }

    /// <summary>
    /// The button lies further down the page, so it is scrolled to first, and what ScrollTo returns
    /// is clicked.
    /// </summary>
    private static void Dig(Harness game) => game.Click(game.ScrollTo("Site/Buttons/Dig"));
}
