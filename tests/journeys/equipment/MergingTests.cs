/*
 * Plays the merge dialog, in which three equal pieces become one of the next grade. One test
 * follows payment by coins and by advertisement and then restarts on the same data folder; the
 * other follows ticks while a long list recycles its cells. Both open the dialog with OpenDialog,
 * tap cards by position with Pick, and read the outcome from Ticked, which goes from each tick to
 * the piece of the card that holds it.
 */
using DIRida;
using Keep.Host;

namespace Keep.Journeys;

public sealed class MergingTests : EquipmentJourney
{
    private const string MergeButton = "EquipmentMergeDialog/Buttons/Merge";

    private static EquipmentMergeDialog Dialog =>
        (EquipmentMergeDialog)GameEntry.UI.GetUIForm(UIFormType.EquipmentMergeDialog)!;

    private static IEnumerable<EquipmentData?> Ticked =>
        Harness.FindAll("Tick").Select(tick => tick.Parent!.Require<EquipmentCard>().equipmentData);

    [IsolatedFact]
    public void A_merge_is_paid_once_in_coins_or_by_an_advertisement_and_is_there_after_a_restart()
    {
        // Three crossbows 2:0 become 2:1, which keeps the star because one of them was worn. Three
        // helms become 1002:1, and the boots stay as they are at the highest grade.
        const string Merged = "1002:1 2:1* 5003:8 5003:8 5003:8";
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using var game = new Harness(data, Noon);
            game.PlayToEquipment(user =>
            {
                // Enough for one merge at 100 coins but not for a second, which forces the
                // advertisement.
                user.SetItemCount(Coins, 150);
                user.AddEquipment(Crossbow, 3, 0);
                user.EquipEquipment(user.allEquipmentDatas[0]);
                user.AddEquipment(Helm, 3, 0);
                user.AddEquipment(Boots, 3, EquipmentData.MaxGrade);
            });
            OpenDialog(game);
            // Nine pieces are owned, but the three boots at the highest grade are not offered.
            Assert.Equal(6, Cards(MergeCells).Count);

            // The helm is of another kind, and two are too few.
            Pick(game, 0, 3, 1);
            game.Click(MergeButton);
            Assert.Equal((2, 150), (Ticked.Count(), User.ItemCount(Coins)));

            Pick(game, 2);
            // Two quick presses must merge and charge once: 150 coins become 50, not less.
            game.ClickAt(game.Reach(MergeButton).ScreenCenter, times: 2);
            game.Until(() => !Dialog.block.Active);
            Assert.Equal((0, 50), (Ticked.Count(), User.ItemCount(Coins)));

            Pick(game, 0, 1, 2);
            game.Click(MergeButton);
            game.Until(() => GameEntry.UI.HasUIForm(UIFormType.GlobalToast));
            game.Click("Buttons/Ad");
            game.Click("Advertisement/Close");
            game.Seconds(0.5);
            // An advertisement closed early pays for nothing: the ticks stay, and seven pieces
            // remain, one merged crossbow, three helms and three boots.
            Assert.Equal((3, 7), (Ticked.Count(), User.allEquipmentDatas.Count));

            game.Click("Buttons/Ad");
            game.Seconds(SimulatedAdvertisements.RewardedSeconds + 1);
            game.Click("EquipmentMergeDialog/Close");
            game.Seconds(0.5);
            Assert.Equal((Merged, 5, false), (Owned, Cards(BagCells).Count, Page.mergeRedPoint.Active));
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(1));
            // Still 50 coins, so the merge by advertisement took none.
            Assert.Equal((Merged, 50), (Owned, User.ItemCount(Coins)));
        });
    }

    [IsolatedFact]
    public void A_tick_stays_with_its_piece_while_the_cells_are_recycled()
    {
        const string List = "EquipmentMergeDialog/Scroll";
        using var game = new Harness();
        game.PlayToEquipment(user => user.AddEquipment(Longbow, 80, 0));
        OpenDialog(game);
        EquipmentData?[] chosen = [.. Cards(MergeCells)[..3].Select(card => card.equipmentData)];
        // Three ticks are the limit, so the fourth tap changes nothing.
        Pick(game, 0, 1, 2, 3);
        Assert.Equal(chosen, Ticked);

        Scroll(game, List, 12);
        Assert.Empty(Ticked);
        // Ticked cards are dimmed to 0.4. Cells reused for other pieces must be back at full
        // alpha.
        Assert.All(Cards(MergeCells), card => Assert.Equal(1, card.canvasGroup.Alpha));

        // Dropped while its card is out of sight.
        game.Click("Slot1/Card");
        Scroll(game, List, -12);
        Assert.Equal([chosen[0], chosen[2]], Ticked);
        Assert.Equal([0.4f, 1, 0.4f, 1], Cards(MergeCells)[..4].Select(card => card.canvasGroup.Alpha));

        // The freed tick goes to a piece further down, and must not leave with the cell that it was on before.
        Pick(game, 1);
        game.Click("Slot1/Card");
        Pick(game, 11);
        // Noted before scrolling, because position 11 may hold another piece afterwards.
        EquipmentData? lower = Cards(MergeCells)[11].equipmentData;
        Scroll(game, List, 3);
        Assert.Equal([lower], Ticked);
    }

    private static void OpenDialog(Harness game)
    {
        game.Click("Bag/Merge");
        game.Until(() => GameEntry.UI.GetUIForm(UIFormType.EquipmentMergeDialog)?.UIAnimationFinish == true);
    }

    private static void Pick(Harness game, params int[] cells)
    {
        // The cards are looked up again for each tap, so a position refers to the list as it is at
        // that moment.
        foreach (int cell in cells)
            Tap(game, Cards(MergeCells)[cell]);
    }
}
