/*
 * Goes through the shop's coins, gems, daily deals and packs, checking the purse after the
 * purchases and again after a restart. OnMap gives known amounts, so each expected pair of gems
 * and coins follows from the steps before it, and a changed price or reward shifts the later
 * numbers too. Hammer clicks repeatedly, which makes the same sums show that nothing was charged
 * or paid twice. Each start runs in its own FreshImage.Run, where the later one reads what the
 * earlier one saved.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class ShopTests : ShopJourney
{
    /// <summary>
    /// Tests write into this list by index and read it back through a new call, so they rely on
    /// getting the live list and not a copy.
    /// </summary>
    private static List<DailyDealsData> Deals => User.GetDailyDealsDatas();

    [IsolatedFact]
    public void Claims_and_bundles_pay_once_and_are_still_there_after_a_restart()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = OnMap(data, gifts: "2,149");
            game.OpenShop();
            ShopItem coins = Shop.coinShopPart.shopItems[0];
            AssertRefused(game, "Coins/Cell2", "42");

            Hammer(game, "Coins/Cell0");
            Collect(game);
            Assert.Equal((249, 700), Purse);
            // Claiming the free coins must clear both the cell's red dot and the one on the shop
            // tab.
            Assert.False(coins.redpoint!.Active || TabbarUI.Instance!.redPoints[TabbarUI.ShopTab].Active);

            Hammer(game, "Coins/Cell0");
            Collect(game);
            Assert.StartsWith("00:04:", coins.priceText.Text);
            // Clicked during the countdown, so it must pay nothing; the total of 1900 below would
            // otherwise be higher.
            Hammer(game, "Coins/Cell0");
            game.Seconds(0.5);

            Hammer(game, "Coins/Cell1");
            Collect(game);
            // Cell1 takes 60 gems, and together with the second free claim it brings 1200 coins.
            Assert.Equal((189, 1900), Purse);

            // The player quits with these gems still in the dialog.
            Hammer(game, "Gems/Cell0");
            game.Reach("ConfirmButton");
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddSeconds(290));
            // The 20 gems that were still in the dialog have been added: 189 + 20 = 209.
            Assert.Equal((209, 1900), Purse);
            // Sets both claim counts to 3 directly. The gem cell then shows its text at once,
            // while the coin cell first has to finish the countdown that began before the restart.
            User.SetCounter(Constant.Setting.FreeGemCount, 3);
            User.SetCounter(Constant.Setting.FreeCoinCount, 3);
            game.WaitForMap();
            game.OpenShop();
            Label coins = Shop.coinShopPart.shopItems[0].priceText;
            Assert.Equal(GameEntry.Localization.GetString("53"), Shop.gemShopPart.shopItems[0].priceText.Text);
            Assert.StartsWith("00:00:", coins.Text);
            game.Until(() => coins.Text == GameEntry.Localization.GetString("54"), limit: 60);
        });
    }

    [IsolatedFact]
    public void A_deal_is_sold_once_and_refreshes_cost_more_until_none_is_left()
    {
        string data = DataPath;
        string stock = FreshImage.Run(() =>
        {
            using Harness game = OnMap(data);
            // Fixed deals replace the stock before the shop opens, so the cells are drawn from
            // them and the prices are known.
            Deals[0] = new DailyDealsData { Id = 8, ItemData = new(RewardType.Item, (int)ItemType.normalBox, 1) };
            Deals[1] = new DailyDealsData { Id = 13, ItemData = new(RewardType.Equipment, 2, 1, level: 1) };
            game.OpenShop();
            AssertRefused(game, "Deals/Cell1", "34", part: "Buy");
            // The card outside the Buy part opens the details, which offer no Equip button for a
            // piece that is merely on sale.
            game.Click("Deals/Cell1/Card");
            game.Until(() => GameEntry.UI.HasUIForm(UIFormType.EquipmentDetailDialog));
            Assert.Empty(Harness.FindAll("Frame/Equip"));
            GameEntry.UI.CloseUIForm(UIFormType.EquipmentDetailDialog);

            Hammer(game, "Deals/Cell0", part: "Buy");
            Collect(game);
            Hammer(game, "Deals/Cell0", part: "Buy");
            // The deal cost 300 of the 500 coins, and the second Hammer on the sold cell changed
            // nothing.
            Assert.Equal(((100, 200), 1, true), (Purse, User.ItemCount(ItemType.normalBox), Deals[0].bought));
            Assert.Equal("<sprite=6> 1/1", Harness.FindAll("Normal/Open/Text").Single().Require<Label>().Text);

            List<int> prices = [];
            // 200 + 500 coins are exactly what the three refreshes cost, 100 + 200 + 400, so the
            // purse ends at 0.
            User.AddItem(Coins, 500);
            while (Shop.DailyDealsPart.coinRefreshButton.SceneObject.Active)
            {
                int before = Purse.Coins;
                Hammer(game, "RefreshForCoins");
                game.Seconds(1);
                prices.Add(before - Purse.Coins);
            }
            Assert.Equal([100, 200, 400], prices);
            Assert.DoesNotContain(Deals, deal => deal.bought);

            Hammer(game, "RefreshForAd");
            game.Until(() => Shop.DailyDealsPart.adRefreshCountText.Text == "1/2");
            return Stock();
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(10));
            Assert.Equal(((100, 0), 1, stock), (Purse, User.ItemCount(ItemType.normalBox), Stock()));
            Assert.Equal((3, 1), (User.GetRefreshCount(coin: true), User.GetRefreshCount(coin: false)));
            // Brings the coin refresh back into play, so that the empty purse is the reason for
            // the refusal and not the used-up count.
            User.SetCounter(Constant.Setting.DailyDealsRefreshCountCoins, 0);
            game.WaitForMap();
            game.OpenShop();
            AssertRefused(game, "RefreshForCoins", "34");
            Assert.Equal(stock, Stock());
        });

        static string Stock() => string.Join(";", Deals.Select(deal => $"{deal.Id},{deal.ItemData.id},{deal.bought}"));
    }

    /// <summary>
    /// Starts 20 seconds before midnight with enough gems and coins for a deal in either currency,
    /// and keeps the shop open across the change of day.
    /// </summary>
    [IsolatedFact]
    public void Midnight_restocks_the_open_shop()
    {
        using Harness game = OnMap(DataPath, gifts: "2,1000;3,1000", now: Noon.AddHours(12).AddSeconds(-20));
        game.OpenShop();
        ShopItem cell = Shop.DailyDealsPart.shopItems[0];
        Hammer(game, "Deals/Cell0", part: "Buy");
        Collect(game);
        DailyDealsData old = Deals[0];
        game.Until(() => Shop.DailyDealsPart.resetText.Text.EndsWith("  00:00:01", StringComparison.Ordinal));
        game.Until(() => Deals[0] != old);
        // The sold mark has to vanish from the open cell by itself, without the shop being opened
        // again.
        game.Until(() => !cell.tick.SceneObject.Active);
        game.Seconds(1);

        Hammer(game, "Deals/Cell1", part: "Buy");
        // Exactly one deal is sold, so the purchase made before midnight has not carried over to
        // the new stock.
        Assert.Equal([Deals[1]], Deals.Where(deal => deal.bought));
    }

    [IsolatedFact]
    public void Packs_are_sold_once_and_show_the_piece_that_was_granted()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = OnMap(data);
            game.Click("StartersPack");
            game.Click("CloseButton");
            game.Click("StartersPack");
            game.Reach("BuyButton");
            // The dialog was closed and opened again, so a count above 4 would mean that the cards
            // of the first time were left over.
            Assert.Equal(4, Scenes.FindAll<DrawRewardCard>().Count);
            game.Click("BuyButton");
            game.Click("StoreSheet/Buy");
            game.Reach("ConfirmButton");
            DrawRewardCard shown = Scenes.Find<RewardDialog>()!.SceneObject.GetAllBelow<DrawRewardCard>()[^1];
            // The last card must show the piece that was really granted, the single one in the
            // profile.
            Assert.EndsWith($"equipment_{User.allEquipmentDatas.Single().Id}", shown.icon.Sprite!.Name);
            Collect(game);
            Assert.Equal((400, 3500), Purse);
            Assert.Empty(Harness.FindAll("StartersPack"));

            game.OpenShop();
            Assert.Empty(Harness.FindAll("Packs/starterPack"));
            Hammer(game, "removeAds/Buy");
            game.Click("StoreSheet/Buy");
            game.Click("ConfirmButton");
            // Clicks the pack again while its button is still there; no second store sheet may
            // come of it.
            game.Click(Harness.FindAll("removeAds/Buy").Single());
            game.Seconds(2);
            Assert.Empty(Harness.FindAll("Packs").Concat(Harness.FindAll("StoreSheet")));

            Hammer(game, "Gems/Cell1");
            game.Click("StoreSheet/Buy");
            Collect(game);
            // From 400 gems and 3500 coins, the removeAds pack adds 200 and 2000, and the gem cell
            // another 80 gems.
            Assert.Equal((680, 5500), Purse);
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(10));
            game.WaitForMap();
            Assert.Empty(Harness.FindAll("StartersPack"));
            game.OpenShop();
            Assert.Empty(Harness.FindAll("Packs"));
            Assert.Equal(((680, 5500), 1), (Purse, User.allEquipmentDatas.Count));
        });
    }
}
