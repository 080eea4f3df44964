/*
 * Drives the task proxy with deeds and claims, then reads back the counters, red points and
 * mission cells that result. One test covers the counters, one the daily path from deed to task to
 * chest, and one the mission chains. Steps within a test build on each other, so an added or moved
 * deed changes the totals that later assertions expect.
 */
namespace DIRida.Tests;

public sealed class TaskTests : ProfileWorld
{
    [IsolatedFact]
    public void Each_deed_counts_towards_its_own_goal_for_the_day_the_week_and_the_missions_until_their_reset()
    {
        (TaskType Goal, Action Deed)[] deeds =
        [
            (TaskType.Login, Tasks.Login),
            (TaskType.PlayMainLevel, Tasks.PlayLevel),
            (TaskType.PassLevel, Tasks.PassLevel),
            (TaskType.KillEnemy, Tasks.KillEnemy),
            (TaskType.MergeEquipment, Tasks.MergeEquipment),
            (TaskType.GetEquipment, () => Tasks.GetEquipment(1)),
            (TaskType.UnlockArtifact, Tasks.UnlockArtifact),
            (TaskType.UpgradeArtifact, Tasks.UpgradeArtifact),
            (TaskType.OpenBox, () => Tasks.OpenBox(1)),
            (TaskType.PurchaseDailyDeals, Tasks.PurchaseDailyDeals),
            (TaskType.Purchase, Tasks.Purchase),
            (TaskType.WatchAd, Tasks.WatchAd),
            (TaskType.CosumeDiamond, () => Tasks.ConsumeDiamond(1)),
            (TaskType.PlayLuckySpin, Tasks.PlayLuckySpin),
        ];
        foreach ((TaskType goal, Action deed) in deeds)
        {
            // Reading zero before the deed also proves that no earlier deed in the array counted
            // towards this goal.
            Assert.Equal((0, 0, 0), Progress(goal));
            deed();
            Assert.Equal((1, 1, 1), Progress(goal));
        }

        // Only the daily count returns to 0; the weekly one and the count read without a period
        // keep their 1 through both resets.
        Tasks.DailyTask.Reset();
        Tasks.Mission.Reset();
        Assert.All(deeds, entry => Assert.Equal((0, 1, 1), Progress(entry.Goal)));

        static (float, float, float) Progress(TaskType goal) =>
            (
                Tasks.GetNumerator(goal, TaskProxy.Daily),
                Tasks.GetNumerator(goal, TaskProxy.Weekly),
                Tasks.GetNumerator(goal)
            );
    }

    [IsolatedFact]
    public void A_finished_task_and_then_the_chest_that_it_earns_light_the_red_point_until_claimed()
    {
        Tasks.UnlockEquipmentQualityHighest(8);
        Tasks.KillEnemy();
        Assert.False(Tasks.TaskHasRedPoint(TaskProxy.Daily));

        Tasks.KillEnemy();
        Assert.Equal((true, false), (Tasks.TaskHasRedPoint(TaskProxy.Daily), Tasks.TaskHasRedPoint(TaskProxy.Weekly)));
        // Single fails unless the two kills finished exactly one daily task. Claiming it brings 20
        // points, enough for the chest at index 0, so the red point stays on.
        Tasks.ClaimDailyTask(Tasks.GetDailyTaskList(TaskProxy.Daily).Single(task => task.isComplete).task);
        Assert.Equal((20, true), (Tasks.GetDailyTaskExp(), Tasks.TaskHasRedPoint(TaskProxy.Daily)));
        Tasks.ClaimDailyExpReward(0);
        Assert.False(Tasks.TaskHasRedPoint(TaskProxy.Daily));

        Tasks.DailyTask.Reset();
        // Comparing JSON with that of a new model catches any written field that the reset leaves
        // behind.
        Assert.Equal(Json.Write(new DailyTaskModel()), Json.Write(Tasks.DailyTask));
    }

    [IsolatedFact]
    public void Each_chain_offers_its_first_open_mission_and_a_hidden_one_lights_nothing()
    {
        Tasks.Purchase();
        User.AddCard(1, 1);
        Assert.False(Tasks.HasRedPoint());

        Tasks.KillEnemy();
        Tasks.KillEnemy();
        Assert.True(Tasks.MissionHasRedPoint());
        Assert.Equal(3, Tasks.GetNextMission(Tasks.tableMission[1])?.mission.Id);
        Assert.Null(Tasks.GetNextMission(Tasks.tableMission[3]));

        // Claiming 1 moves its chain on to 3, which already counts the two kills: 2 of 5.
        Tasks.ClaimMission(1);
        Assert.Equal([(3, 2, 5, false), (4, 1, 3, false)], Offered());
        // Mission 3 has no successor, as the null above shows, so its cell stays in the list and
        // turns claimed.
        Tasks.ClaimMission(3);
        Assert.Equal((3, 2, 5, true), Offered()[0]);

        static List<(int, float, float, bool)> Offered() =>
            Tasks
                .GetMissionList()
                .ConvertAll(cell => (cell.mission.Id, cell.numerator, cell.denominator, cell.isClaimed));
    }
}
