/*
 * Checks that tasks, chests and missions pay exactly once under double clicks, a quit right after
 * the click, and midnight. Progress is set straight on the task data before the dialog opens, and
 * payment is read from the coins and the lists of claims. Rows and TopMission sort cells by
 * height, because the order in which cells are found need not be that on the screen.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class TaskTests : MapJourney
{
    private static string[] Rows =>
        [
            .. Scenes
                .FindAll<TaskCell>()
                .OrderByDescending(cell => cell.Transform.Position.Y)
                .Select(cell => cell.descText.Text),
        ];

    private static int ReadyChests => Scenes.FindAll<TaskExpReward>().Count(chest => chest.claimButton.Interactable);

    private static MissionCell TopMission => Scenes.FindAll<MissionCell>().MaxBy(cell => cell.Transform.Position.Y)!;

    [IsolatedFact]
    public void A_task_and_a_chest_pay_once_however_often_they_are_clicked()
    {
        using Harness game = OnMap();
        int coins = CoinCount;
        Tasks.PassLevel();
        Tasks.DailyTask.exp = 10;
        Press(game, "Tasks");
        Assert.Equal(["Log in", "Win a level", "Play 3 levels"], Rows[..3]);
        // The game starts at noon, so just under 12 hours remain of the day. The weekly page shows
        // just under 108, which is four and a half days.
        Assert.StartsWith("11:59:", Scenes.Find<TaskPart>()!.refreshTime.Text);
        Press(game, "Chest");

        foreach (TaskCell cell in Scenes.FindAll<TaskCell>().Take(3))
            game.ClickAt(cell.claimButton.CanvasRect.ScreenCenter, times: 2);
        game.Seconds(3);
        // Each row is clicked twice. The two finished tasks pay 150 coins and 30 points once,
        // which lifts the points from 10 to 40 and makes two chests ready. The chest pressed
        // earlier, at 10 points, has paid nothing.
        Assert.Equal((coins + 150, 40, 2), (CoinCount, Tasks.GetDailyTaskExp(), ReadyChests));
        Assert.Equal(["Log in", "Win a level"], Rows[^2..]);

        DoubleClick(game, "Chest");
        Press(game, "ConfirmButton");
        Assert.Equal((coins + 350, 1, false), (CoinCount, ReadyChests, IsOpen(UIFormType.RewardDialog)));

        Press(game, "Weekly");
        Assert.Equal(0, ReadyChests);
        Assert.StartsWith("107:59:", Scenes.Find<TaskPart>()!.refreshTime.Text);
    }

    [IsolatedFact]
    public void A_mission_pays_once_and_turns_into_the_next_and_random_equipment_is_drawn_at_the_claim()
    {
        using Harness game = OnMap();
        int coins = CoinCount;
        // Twenty pieces complete the first mission and also the one that replaces it, so both can
        // be claimed in a row.
        Tasks.GetEquipment(20);
        Press(game, "Tasks", "Missions");
        DoubleClick(game, "Claim");
        Press(game, "ConfirmButton");
        game.Seconds(1);
        Assert.Equal((coins + 200, "Collect 20 pieces of equipment"), (CoinCount, TopMission.title.Text));

        Press(game, "Claim", "ConfirmButton");
        game.Seconds(1);
        Assert.Equal(1, Assert.Single(User.Model.Equipments).Grade);
        Assert.Equal([501, 502], Tasks.Mission.claimedList);
        Assert.Equal("Win 3 levels", TopMission.title.Text);
    }

    [IsolatedTheory]
    [InlineData("Daily", "Claim", 50)]
    [InlineData("Daily", "Chest", 200)]
    [InlineData("Missions", "Claim", 200)]
    public void Quitting_at_the_click_of_a_claim_loses_nothing(string tab, string button, int pay)
    {
        string data = DataPath;
        // Hands the coins from before the click to the second run, which compares them with what
        // it loads.
        int coins = FreshImage.Run(() =>
        {
            using Harness game = OnMap(data);
            Tasks.OpenBox(3);
            Tasks.DailyTask.exp = 20;
            Press(game, "Tasks", tab);
            int before = CoinCount;
            // A plain click without the usual two seconds of waiting, so the run ends before the
            // reward can play out.
            game.Click(button);
            return before;
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(5));
            // Adds up the claims of all three lists, so a single 1 fits whichever button was
            // clicked.
            int claims = Tasks.DailyTask.claimedList.Count + Tasks.DailyTask.claimedExpRewardList.Count;
            Assert.Equal((coins + pay, 1), (CoinCount, claims + Tasks.Mission.claimedList.Count));
        });
    }

    [IsolatedFact]
    public void Over_midnight_yesterdays_rows_and_chests_cannot_be_claimed_and_give_way_to_todays()
    {
        using Harness game = OnMap(now: Noon.AddHours(12).AddSeconds(-20));
        Tasks.PassLevel();
        Tasks.DailyTask.exp = 20;
        Press(game, "Tasks");
        int coins = CoinCount;
        // The buttons are fetched before midnight and later clicked directly. A click by path
        // would look them up again and might let the screen refresh first.
        Button won = Scenes.FindAll<TaskCell>()[1].claimButton;
        Button chest = Scenes.FindAll<TaskExpReward>()[0].claimButton;

        // The day turns a moment before the screens are told.
        game.Until(() => Tasks.DailyTask.passLevel == 0);
        // Proves that the old buttons still accept a click. Otherwise the unchanged coins below
        // would show nothing.
        Assert.True(won.Interactable && chest.Interactable);
        won.Click();
        chest.Click();
        game.Seconds(4);
        Assert.Equal((coins, 0, 0), (CoinCount, Tasks.GetDailyTaskExp(), ReadyChests));
        Assert.Empty(Tasks.DailyTask.claimedExpRewardList);
        Assert.Equal(["Log in", "Play 3 levels", "Win a level"], Rows[..3]);
    }
}
