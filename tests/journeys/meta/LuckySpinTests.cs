/*
 * Spins the lucky wheel and checks that the slot at the top is the one granted, that its counts
 * stay readable, and that a prize survives quitting. The last two tests change the wheel's
 * configuration before opening it, which makes the result of a spin certain. The prize test then
 * starts again on the same data folder and reads what was stored.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class LuckySpinTests : MapJourney
{
    private static LuckySpinDialog Wheel => Scenes.Find<LuckySpinDialog>()!;

    [IsolatedFact]
    public void The_wheel_stops_on_what_it_grants_until_the_days_spins_are_used_up()
    {
        using Harness game = OnMap();
        Press(game, "LuckySpin");
        // Two clicks must start only one spin: this one and the three paid with advertisements
        // make the 4 counted at the end.
        DoubleClick(game, "PlaySpinBtn");
        Collect();

        // An advertisement closed early uses up no spin, so the loop still begins at 3 left.
        Press(game, "PlaySpinBtn", "Advertisement/Close");
        foreach (int left in (int[])[3, 2, 1])
        {
            Assert.Equal($"Spins left today: {left}", Wheel.freeTimesText.Text);
            game.Click("PlaySpinBtn");
            WatchAdvertisement(game);
            Collect();
        }
        Assert.Equal((false, true, 4), (Shows("PlaySpinBtn"), Shows("CloseBtn"), Tasks.DailyTask.playLuckySpinCount));

        // The slot standing highest on the screen is taken as the result. It must be highlighted,
        // and confirming must add just its item and number.
        void Collect()
        {
            Assert.False(Shows("CloseBtn"));
            game.Reach("ConfirmButton");
            SmallRewardItem top = Scenes.FindAll<SmallRewardItem>().MaxBy(slot => slot.m_icon.Transform.Position.Y)!;
            Assert.True(top.selectedBg.SceneObject.Active);
            int before = User.ItemCount(top.itemData!.id);
            Press(game, "ConfirmButton");
            Assert.Equal(before + top.itemData.num, User.ItemCount(top.itemData.id));
        }
    }

    [IsolatedFact]
    public void Every_count_stands_upright_wherever_the_wheel_comes_to_rest()
    {
        using Harness game = OnMap();
        Configure(Constant.Config.LuckySpinFreeTimes, $"{LuckySpinDialog.Slots}");
        Press(game, "LuckySpin");
        List<string> tilted = [.. Tilted("at the opening")];
        for (int slot = 0; slot < LuckySpinDialog.Slots; slot++)
        {
            // The numbers are running thresholds, and the first that reaches the roll wins. For
            // slot 2 they are 0, 0, 100, 100 and so on, so the wheel can only stop there.
            IEnumerable<int> thresholds = Enumerable.Range(0, LuckySpinDialog.Slots).Select(i => i < slot ? 0 : 100);
            Configure(Constant.Config.LuckySpinProbability, string.Join(',', thresholds));
            game.Click("PlaySpinBtn");
            game.Reach("ConfirmButton");
            // The query is lazy. Adding it to the list here runs it while the wheel still rests on
            // this slot.
            tilted.AddRange(Tilted($"stopped on slot {slot}"));
            Press(game, "ConfirmButton");
        }
        Assert.Empty(tilted);

        // An upright text has an upward direction with Y of 1. The limit of 0.999 allows a tilt of
        // about 2.5 degrees.
        static IEnumerable<string> Tilted(string when) =>
            Scenes
                .FindAll<SmallRewardItem>()
                .Where(slot => slot.m_num.Transform.Up.Y < 0.999f)
                .Select(slot => $"{when}, {slot.m_num.Text} points to {slot.m_num.Transform.Up}");
    }

    [IsolatedFact]
    public void Quitting_over_the_prize_grants_it_and_uses_up_the_spin()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = OnMap(data);
            Configure(Constant.Config.LuckySpinReward, "3,1;3,1;3,1;3,1;3,1;3,1;3,1;4,5,1");
            // Only the last slot can win, and it alone holds equipment, so the piece of grade 5
            // found later must come from this spin.
            Configure(Constant.Config.LuckySpinProbability, "0,0,0,0,0,0,0,100");
            Press(game, "LuckySpin", "PlaySpinBtn");
            game.Reach("ConfirmButton");
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(5));
            Assert.Equal(5, Assert.Single(User.Model.Equipments).Grade);
            Assert.Equal(1, User.GetCounter(Constant.Setting.SpinFreeCount));
        });
    }
}
