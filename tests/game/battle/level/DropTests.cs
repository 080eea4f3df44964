/*
 * Checks what falls from killed creeps: coins, chips and equipment. Kill destroys a creep,
 * DroppedItemCreator shows the items, and the reward is counted only when they have landed and are
 * hidden again. That is why tests wait for IsAllUnitsHide before they read the wallet.
 */
namespace DIRida.Tests;

public sealed class DropTests : TestLevel
{
    private static IReadOnlyList<DroppedItem> Items => DroppedItemCreator.Instance.Shown;

    [IsolatedFact]
    public void A_kill_shows_a_coin_for_each_and_pays_once_they_land_but_not_during_a_pause()
    {
        Play();

        // The second kill finds the coin's template still loading.
        Kill(coins: 3);
        Kill(coins: 2);
        Frames(3);
        GameControl.PauseGame();
        Seconds(10);
        Assert.Equal((5, 0), (Items.Count, Coins));

        GameControl.ResumeGame();
        Until(DroppedItemCreator.Instance.IsAllUnitsHide, limit: 2);
        Assert.Equal(5, Coins);

        // A chance above 1 doubles each reward for certain, so 3 coins become 6 and the wallet
        // goes from 5 to 11.
        GiveCard(CardBuffId.DoubleCoinChance, 1.1f);
        Kill(coins: 3);
        Assert.Equal(6, Items.Count);
        Seconds(3);
        Assert.Equal((0, 11), (Items.Count, Coins));
    }

    [IsolatedFact]
    public void A_chip_pauses_the_level_for_the_slot_machine_until_that_closes()
    {
        Play();
        // The chip has to land before the dialog opens, and the level stays paused until the
        // dialog is closed.
        HeroControl.instance.CreateChip(Spawn(Plain.Creep(speed: 0)), 1);
        Until(() => Dialog(UIFormType.InGamePropsDialog) is not null, limit: 3);
        Assert.Equal((1, true), (RscManager.GetChipCount(), GameControl.IsGamePaused()));

        Dialog(UIFormType.InGamePropsDialog)!.Close();
        Assert.True(GameControl.IsGamePlaying());
    }

    [IsolatedFact]
    public void Equipment_drops_from_its_first_level_on_and_lies_a_while_before_it_flies()
    {
        foreach ((int number, int drops) in ((int, int)[])[(3, 0), (4, 1)])
        {
            Play(new LevelPlan { Number = number });
            // The rate makes a drop certain wherever the level allows one, so level 3 shows that
            // none is allowed yet.
            Level.dropEquipmentRate = 1000;
            Kill(coins: 0);
            Seconds(2.4);
            Assert.Equal((drops, drops), (Level.dropEquipments.Count, Items.Count));
            Until(DroppedItemCreator.Instance.IsAllUnitsHide, limit: 2);
        }
    }

    [IsolatedFact]
    public void A_victory_waits_five_seconds_at_most_for_loot_that_does_not_come()
    {
        Play();
        // This coin belongs to no kill and stays where it lies, so the end of the level must come
        // from the time limit.
        DroppedItemCreator.Instance.CreateItem<Money>(DroppedItemId.Coin, Vector3.Zero);
        Frames(3);
        GameControl.EndGame(playerWon: true, delay: true);
        Assert.InRange(Until(GameControl.IsGameOver), 5, 5.1);
    }

    private static void Kill(int coins) => Spawn(Plain.Creep(coins: coins)).Destroyed(true, true);
}
