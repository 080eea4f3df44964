/*
 * Lists the tasks of a day or week with their progress and records what has been claimed. A
 * claimed task adds its experience to the period, and a chest can be claimed once that experience
 * reaches its threshold. Period and Thresholds pick the daily or weekly side for a given type.
 */
namespace DIRida;

// Daily and weekly tasks, and the chests that their experience opens.
public sealed partial class TaskProxy
{
    private readonly ConfigList<int> m_DailyThresholds = new(Constant.Config.GameDailyTaskRewardExp);
    private readonly ConfigList<int> m_WeeklyThresholds = new(Constant.Config.GameWeeklyTaskRewardExp);
    private List<ItemData> m_DailyRewards = [];
    private List<ItemData> m_WeeklyRewards = [];

    /// <param name="taskType"><see cref="Daily"/> or <see cref="Weekly"/>.</param>
    public List<TaskCellUIData> GetDailyTaskList(int taskType) =>
        tableTask
            .FindAll(task => task.Type == taskType)
            .ConvertAll(task => new TaskCellUIData(
                task,
                IsClaimedTask(task.Id, taskType),
                GetNumerator((TaskType)task.TaskType, taskType),
                GetDenominator((TaskType)task.TaskType, task.TaskValue)
            ));

    /// <summary>
    /// Another type answers false here, because Period would treat it as weekly.
    /// </summary>
    public bool IsClaimedTask(int taskId, int type) =>
        type is Daily or Weekly && Period(type).claimedList.Contains(taskId);

    /// <summary>
    /// Call it only while the task's CanClaim holds: a repeated call would add the experience
    /// again.
    /// </summary>
    public void ClaimDailyTask(DRTask task) => ClaimTask(DailyTask, task);

    public void ClaimWeeklyTask(DRTask task) => ClaimTask(WeeklyTask, task);

    public int GetDailyTaskExp() => DailyTask.exp;

    public int GetWeeklyTaskExp() => WeeklyTask.exp;

    /// <summary>The experience that each daily chest takes.</summary>
    public IReadOnlyList<int> GetDailyRewardExp() => m_DailyThresholds.Values;

    public IReadOnlyList<int> GetWeeklyRewardExp() => m_WeeklyThresholds.Values;

    /// <summary>
    /// Thresholds are measured from the start of the period and not added up, so with 20, 50 and
    /// 100 the total is 100. An empty list would make this throw.
    /// </summary>
    public int GetTotalTaskExp(int type) => Thresholds(type)[^1];

    /// <summary>What each daily chest holds. Random equipment is drawn when it is claimed.</summary>
    public List<ItemData> GetDailyRewardList() => Rewards(ref m_DailyRewards, Constant.Config.GameDailyTaskReward);

    public List<ItemData> GetWeeklyRewardList() => Rewards(ref m_WeeklyRewards, Constant.Config.GameWeeklyTaskReward);

    public bool IsDailyRewardExpClaimed(int index) => DailyTask.claimedExpRewardList.Contains(index);

    public bool IsWeeklyRewardExpClaimed(int index) => WeeklyTask.claimedExpRewardList.Contains(index);

    public void ClaimDailyExpReward(int index) => RecordClaim(DailyTask.claimedExpRewardList, index);

    public void ClaimWeeklyExpReward(int index) => RecordClaim(WeeklyTask.claimedExpRewardList, index);

    public bool TaskHasRedPoint(int type)
    {
        PeriodTaskModel period = Period(type);
        // With 50 experience, thresholds of 20, 50 and 100 and position 0 claimed, the chest at
        // position 1 lights the point.
        return GetDailyTaskList(type).Exists(task => task.CanClaim)
            || Thresholds(type)
                .Index()
                .Any(chest => period.exp >= chest.Item && !period.claimedExpRewardList.Contains(chest.Index));
    }

    private static List<ItemData> Rewards(ref List<ItemData> kept, string key)
    {
        // Empty stands for not read yet, so a list that came out empty is read again on the next
        // call. Callers get the kept list itself, so a change they made would last.
        if (kept.Count == 0)
            kept = StoreUtils.GetItems(GameEntry.Config.GetString(key), dealRandomEquipment: false);
        return kept;
    }

    private PeriodTaskModel Period(int type) => type == Daily ? DailyTask : WeeklyTask;

    private IReadOnlyList<int> Thresholds(int type) => type == Daily ? GetDailyRewardExp() : GetWeeklyRewardExp();

    private void ClaimTask(PeriodTaskModel period, DRTask task)
    {
        // The experience goes in first, since RecordClaim refreshes the red point and saves, and
        // both have to include it.
        period.exp += task.ExpReward;
        RecordClaim(period.claimedList, task.Id);
    }
}
