/*
 * Checks when the reward dialog adds its items to the profile, and that none is added twice or
 * lost. Reward strings are parsed by StoreUtils and shown as cards, and a click on ConfirmButton
 * sends them off. Both tests compare coin counts with those taken before the first dialog.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class RewardDialogTests
{
    private static UserProxy User => ProxyManager.UserProxy;

    private static int Coins => User.ItemCount(ItemType.coin);

    [IsolatedFact]
    public void Rewards_are_granted_once_as_they_land_and_bought_ones_are_only_announced()
    {
        using var bare = new BareGame();
        Harness game = bare.Game;
        (int coins, int gems) = (Coins, User.ItemCount(ItemType.diamond));
        int announced = 0;
        int? coinsAtClose = null;
        EventManager.Instance.AddEventListener(Constant.Event.UserCurrencyChange, _ => announced++);

        // The marker has nowhere to fly, and gets no card and no place in the row.
        RewardDialog.ShowRewardDialog(
            StoreUtils.GetItems("10,1;3,100;2,5;2,1,1"),
            closeAction: () => coinsAtClose = Coins
        );
        game.Reach("ConfirmButton");
        // Four rewards give three cards, spaced 168 apart and centred on 0, so the marker leaves
        // no hole.
        Assert.Equal(
            [-168, 0, 168],
            Scenes.FindAll<DrawRewardCard>().Select(card => card.rectTransform.AnchoredPosition.X)
        );
        game.ClickAt(game.Reach("ConfirmButton").ScreenCenter, times: 2);
        // At closing time the coins are still on their way while the marker is already owned.
        Assert.Equal((coins, true), (coinsAtClose, User.HasItem(ItemType.starterPack)));

        RewardDialog.ShowRewardDialog(StoreUtils.GetItems("3,7"), iap: true);
        game.Click("ConfirmButton");
        game.Seconds(3);
        // Coins rise by 100, not 107, because the dialog with iap set grants nothing. It still
        // announces, which makes three with the coins and gems of the first.
        Assert.Equal((coins + 100, gems + 5, 3), (Coins, User.ItemCount(ItemType.diamond), announced));

        MessageManager.Instance.GeneralRewardDialog((int)ItemType.coin, 20, putin: true, null, null, show: true);
        game.Click("ConfirmButton");
        // No time passes after the click, so these 20 coins must be there at once.
        Assert.Equal(coins + 120, Coins);
    }

    /// <summary>
    /// The amounts 1, 10 and 100 add up to 111, so a missing or doubled list can be told from the
    /// wrong digit.
    /// </summary>
    [IsolatedFact]
    public void Lists_that_overlap_are_closed_unconfirmed_or_outlast_the_game_lose_nothing()
    {
        int coins;
        Preferences saved;
        // The block ends the game before the saved profile is read, so whatever is still open has
        // to be saved on the way out.
        using (var bare = new BareGame())
        {
            (coins, saved) = (Coins, Preferences.Current);
            foreach (string rewards in (string[])["3,1", "3,10", "3,100"])
                RewardDialog.ShowRewardDialog(StoreUtils.GetItems(rewards));
            bare.Game.Click("ConfirmButton");
            GameEntry.UI.CloseUIForm(UIFormType.RewardDialog);
        }
        Assert.Equal(
            coins + 111,
            Json.Read<UserModel>(saved.GetString(nameof(UserProxy)))!.Items[UserModel.ItemKey((int)ItemType.coin)]
        );
    }
}
