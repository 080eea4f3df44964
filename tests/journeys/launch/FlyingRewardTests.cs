/*
 * Tests rewards that fly as icons to their currency counter, and when they are granted. Each
 * flight is started through UIFlyElementController in a BareGame, and callbacks count sounds and
 * landings or note the grant. The first test checks the counter at set moments of the flight, the
 * second compares the order of grants, including those that disposing the game brings about.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class FlyingRewardTests
{
    private static CurrencyGroup Counters => UIHelper.Instance.GetCurrencyTopGroup()!;

    [IsolatedFact]
    public void Coins_fly_to_their_counter_which_rolls_up_when_the_first_one_lands()
    {
        using var bare = new BareGame();
        CurrencyCell cell = Counters.GetCurrencyCell(ItemType.coin)!;
        int before = ProxyManager.UserProxy.ItemCount(ItemType.coin);
        (int landed, int sounds) = (0, 0);

        UIFlyElementController.Instance.PlayFlyRewardEff(
            RewardType.Item,
            (int)ItemType.coin,
            100,
            0,
            Vector2.Zero,
            () => sounds++,
            () => landed++,
            () => ProxyManager.UserProxy.AddItem((int)ItemType.coin, 100)
        );
        // Nothing has landed after 1.15 seconds. By 1.3 seconds the first coin has, and the
        // counter is caught strictly between the old amount and the new one.
        bare.Game.Seconds(1.15);
        Assert.Equal((0, $"{before}"), (landed, cell.m_currency.Text));
        bare.Game.Seconds(0.15);
        Assert.InRange(int.Parse(cell.m_currency.Text), before + 1, before + 99);
        bare.Game.Until(() => cell.icon.Transform.LocalScale.X > 1.05f && cell.iconEff!.IsPlaying, limit: 0.5);
        bare.Game.Seconds(1.5);

        // The landing callback runs once per icon, so 100 coins fly as 20 icons, and the counter's
        // icon is back at its normal size.
        Assert.Equal(
            (20, $"{before + 100}", Vector3.One),
            (landed, cell.m_currency.Text, cell.icon.Transform.LocalScale)
        );
        Assert.InRange(sounds, 3, 4);
        Assert.Empty(Scenes.FindAll<FlyElement>());
        // Landed icons are kept inactive, and their positions show that they ended at the counter.
        Assert.All(
            Scenes.FindAll<FlyElement>(includeInactive: true),
            icon => Assert.True(Vector3.Distance(icon.Transform.Position, cell.icon.CanvasRect.WorldCenter) < 1)
        );

        Label countdown = Counters.GetCurrencyCell(ItemType.energy)!.countDown!;
        Assert.False(countdown.IsRunning);
        // Leaves one unit of energy, so that the countdown to more has to start.
        EnergyManager.Instance.UseEnergy(EnergyManager.Instance.GetEnergyCount() - 1);
        bare.Game.Seconds(5);
        Assert.Equal((true, EnergyManager.Instance.GetEnergyTime()), (countdown.IsRunning, countdown.Text));
    }

    [IsolatedFact]
    public void A_reward_is_granted_once_whether_it_flies_has_nowhere_to_go_lacks_its_picture_or_is_overtaken_by_quitting()
    {
        List<string> granted = [];
        // The block ends before the last check, because disposing the game has to grant what is
        // still on its way.
        using (var bare = new BareGame())
        {
            Fly("card", RewardType.Card, 1);
            Fly("no counter", RewardType.Item, (int)ItemType.removeAds);
            Fly("key", RewardType.Item, (int)ItemType.artifactKey);
            Fly("no picture", RewardType.Equipment, -1);
            // A card, and an item without a counter, are granted within the call itself, with no
            // frame run.
            Assert.Equal(["card", "no counter"], granted);
            bare.Game.Seconds(3);

            Fly("in the air", RewardType.Item, (int)ItemType.coin);
            Fly("still loading", RewardType.Item, (int)ItemType.epicBox);
            bare.Game.TakeErrors();
        }

        // Comparing the whole list also shows that nothing was granted twice. The reward without a
        // picture comes before the key, which has to fly first.
        Assert.Equal(["card", "no counter", "no picture", "key", "in the air", "still loading"], granted);

        void Fly(string name, RewardType type, int id) =>
            UIFlyElementController.Instance.PlayFlyRewardEff(
                type,
                id,
                3,
                0,
                Vector2.Zero,
                firstCompleteAction: () => granted.Add(name)
            );
    }
}
