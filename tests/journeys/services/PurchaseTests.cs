/*
 * Follows a purchase from the store sheet through payment, grant and claim, with the server's list
 * of unclaimed transactions as the witness. BuyProductID opens the sheet, and a click on it pays
 * or cancels. A Wiretap blocks one kind of request to break the flow at a chosen point. Tests that
 * span restarts run each start in its own FreshImage.Run over the same data folder, and carry the
 * expected gem count from one to the next.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class PurchaseTests : ProfileJourney
{
    private const int GemPile = 2;
    private const int GemsInPile = 450;
    private const int StarterPack = 7;
    private const int NoAdsPack = 8;
    /// <summary>
    /// Blocking this request cuts the flow between payment and grant: the money is spent, but the
    /// game cannot learn what to hand out.
    /// </summary>
    private const string Listing = "GET /transactions/unclaimed";

    private static TwIAPManager Shop => TwIAPManager.Instance;

    private static bool IsBusy => GameEntry.UI.HasUIForm(UIFormType.LoadingUI);

    [IsolatedFact]
    public void A_purchase_is_granted_once_as_it_is_shown_and_the_server_has_it_at_once()
    {
        using Harness game = Start(DataPath, Noon);
        (int gems, int pieces) = (User.ItemCount(Gems), User.Model.Equipments.Count);
        List<string> bought = [];

        Shop.BuyProductID(User.GetDRItemIAP(StarterPack)!, bought.Add);
        // The position is taken once, so that both clicks land on the same pixel even if the first
        // one closes the sheet.
        Vector2 buy = game.Reach("StoreSheet/Buy").ScreenCenter;
        Assert.True(IsBusy);
        // The product stays in this list while its purchase is open, and the list must be empty
        // again after success or failure.
        Assert.Equal(["starter_pack"], User.Model.PurchasingList);
        game.ClickAt(buy, times: 2);
        game.Seconds(1);

        Assert.Equal(["starter_pack"], bought);
        Assert.False(IsBusy);
        Assert.Empty(User.Model.PurchasingList);
        ItemData shown = Shop.GrantedRewards.Single(reward => reward.rewardType == RewardType.Equipment);
        // The piece shown must be the very one added to the profile, so the ids are compared,
        // skipping the pieces owned before.
        Assert.Equal([shown.id], User.Model.Equipments.Skip(pieces).Select(piece => piece.Id));
        AssertServerHoldsTheProfile(game);
        Assert.Empty(Unclaimed(game));

        // Gives a late second grant time to show up: the pack's 300 gems and one purchase must
        // still be the whole result.
        game.Seconds(20);
        Assert.Equal((gems + 300, 1), (User.ItemCount(Gems), Tasks.Model.dailyTask.purchaseCount));
    }

    /// <summary>
    /// The loading form and the purchasing list must be cleared here too, which AwaitFailure checks
    /// along with the message.
    /// </summary>
    [IsolatedFact]
    public void A_cancelled_purchase_grants_nothing_and_says_so()
    {
        using Harness game = Start(DataPath, Noon);
        int gems = User.ItemCount(Gems);

        Shop.BuyProductID(User.GetDRItemIAP(GemPile)!, _ => Assert.Fail("It was cancelled."));
        game.Click("StoreSheet/Cancel");

        AwaitFailure(game);
        Assert.Equal(gems, User.ItemCount(Gems));
        Assert.Empty(Unclaimed(game));
    }

    [IsolatedFact]
    public void A_payment_that_the_server_could_not_confirm_comes_with_the_next_one_of_that_price()
    {
        var wire = new Wiretap();
        using Harness game = Start(DataPath, Noon, wire);
        int gems = User.ItemCount(Gems);

        wire.Blocks = Listing;
        Pay(game, NoAdsPack);
        AwaitFailure(game);
        game.TakeErrors();
        Assert.Equal(gems, User.ItemCount(Gems));

        wire.Blocks = null;
        Pay(game, GemPile);
        game.Seconds(3);
        // The blocked pack brings 200 gems and removeAds, the new payment 450 gems, so one
        // successful purchase adds 650 in total.
        Assert.Equal((gems + 200 + GemsInPile, true), (User.ItemCount(Gems), User.HasItem(ItemType.removeAds)));
        // The rewards kept for showing hold just the new product, not the pack that was recovered
        // with it.
        Assert.Equal(GemsInPile, Shop.GrantedRewards.Single().num);
        Assert.Empty(Unclaimed(game));
    }

    /// <summary>
    /// The two cases die on either side of the grant. With the listing blocked nothing has been
    /// granted yet, so 0 gems are added; with the full upload blocked the 450 are on the device but
    /// not on the server.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Listing, 0)]
    [InlineData(Wiretap.FullUpload, GemsInPile)]
    public void A_game_that_dies_after_the_payment_ends_up_with_the_goods_exactly_once(
        string unreached,
        int grantedBefore
    )
    {
        string data = DataPath;
        int gems = FreshImage.Run(() =>
        {
            var wire = new Wiretap();
            using Harness game = Start(data, Noon, wire);
            int before = User.ItemCount(Gems);
            wire.Blocks = unreached;
            Pay(game, GemPile);
            game.Seconds(0.5);
            Assert.Equal(before + grantedBefore, User.ItemCount(Gems));
            game.Kill();
            game.TakeErrors();
            return before;
        });

        // The first restart has to complete the purchase, and the second proves that it is not
        // granted again.
        foreach (int minutes in (int[])[1, 2])
        {
            FreshImage.Run(() =>
            {
                using Harness game = Start(data, Noon.AddMinutes(minutes));
                Assert.Equal((gems + GemsInPile, 1), (User.ItemCount(Gems), Tasks.Model.dailyTask.purchaseCount));
                Assert.Empty(User.Model.PurchasingList);
                Assert.Empty(Unclaimed(game));
                AssertServerHoldsTheProfile(game);
                game.Kill();
            });
        }
    }

    /// <summary>
    /// Needs three starts. The first grants the pack on the device while the upload is blocked, the
    /// second spends its currency, and the third takes the server's profile, which lacks the pack.
    /// removeAds can come back only if the payment was still unclaimed.
    /// </summary>
    [IsolatedFact]
    public void A_payment_is_not_claimed_while_only_this_device_holds_its_goods()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            var wire = new Wiretap();
            using Harness game = Start(data, Noon, wire);
            wire.Blocks = Wiretap.FullUpload;
            Pay(game, NoAdsPack);
            game.Until(() => User.HasItem(ItemType.removeAds));
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(1), new Wiretap { Blocks = Wiretap.FullUpload });
            // With the pack's gems and coins spent, the next start prefers the server's older profile.
            Assert.True(User.CostItem(Gems, 200) && User.CostItem(Coins, 2000));
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(2));
            Assert.True(User.HasItem(ItemType.removeAds));
            Assert.Empty(Unclaimed(game));
        });
    }

    [IsolatedFact]
    public void What_was_bought_for_a_stand_in_profile_goes_to_the_real_one()
    {
        string data = DataPath;
        int gems = FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon);
            // Makes the real profile's gem count differ from that of a new one, so the last start
            // can tell which profile it got.
            User.AddItem(Gems, 7);
            return User.ItemCount(Gems);
        });
        Directory.Delete(Path.Combine(data, "game"), recursive: true);
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(1), new Wiretap { Blocks = Wiretap.Fetch });
            game.TakeErrors();
            // The second payment's poll meets the first one, still unclaimed.
            for (int bought = 1; bought <= 2; bought++)
            {
                Pay(game, GemPile);
                game.Seconds(2);
                // The count goes 1, then 2: the first payment, met again by the second poll, must
                // not be recorded twice.
                Assert.Equal(bought, User.Model.transactions.Count);
            }
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(2));
            game.Seconds(1);
            // Both piles, 900 gems, are added to the real profile's own count.
            Assert.Equal(gems + 2 * GemsInPile, User.ItemCount(Gems));
            AssertServerHoldsTheProfile(game);
        });
    }

    private static void Pay(Harness game, int product)
    {
        Shop.BuyProductID(User.GetDRItemIAP(product)!, null);
        game.Click("StoreSheet/Buy");
    }

    /// <summary>
    /// Waits up to 120 seconds for the toast, then checks that the failed purchase left neither the
    /// loading form nor an open entry behind.
    /// </summary>
    private static void AwaitFailure(Harness game)
    {
        game.Until(() => GameEntry.UI.HasUIForm(UIFormType.GlobalToast), limit: 120);
        Assert.Equal(GameEntry.Localization.GetString("16"), Scenes.Find<GlobalToast>()!.textLab.Text);
        Assert.False(IsBusy);
        Assert.Empty(User.Model.PurchasingList);
    }

    /// <summary>
    /// Asks the server itself instead of trusting the game's state. Null means that no reply has
    /// come yet, so an empty list still counts as an answer.
    /// </summary>
    private static UnclaimedProductData[] Unclaimed(Harness game)
    {
        UnclaimedProductData[]? listed = null;
        RequestManager.Get<UnclaimedProductData[]>("/transactions/unclaimed", reply => listed = reply, null);
        game.Until(() => listed is not null);
        return listed!;
    }
}
