namespace DIRida;

/// <summary>
/// The player's tasks and missions. A claim is only recorded here: the screens offer what can be claimed, and grant it.
/// </summary>
public sealed partial class TaskProxy : BaseProxy
{
    /// <summary>The types of task, as the task table numbers them.</summary>
    public const int Daily = 0;
    public const int Weekly = 1;

    public TaskProxy(string? proxyName, object? data = null)
        : base(proxyName, data)
    {
        TaskModel? stored = SavedDocuments.Load<TaskModel>(ProxyName);
        Data = stored ?? new TaskModel();
        if (stored is null)
            Save();
    }

    public TaskModel Model => (TaskModel)Data!;
    public DailyTaskModel DailyTask => Model.dailyTask;
    public WeeklyTaskModel WeeklyTask => Model.weeklyTask;
    public MissionModel Mission => Model.mission;

    public DataTable<DRTask> tableTask { get; private set; } = null!;
    public DataTable<DRMission> tableMission { get; private set; } = null!;

    public override void OnRegister()
    {
        tableTask = GameEntry.DataTable.Table<DRTask>();
        tableMission = GameEntry.DataTable.Table<DRMission>();
        m_Chains = tableMission.ToLookup(mission => (TaskType)mission.TaskType);
    }

    public override void OnReloadTable() { }

    public bool HasRedPoint() => TaskHasRedPoint(Daily) || TaskHasRedPoint(Weekly) || MissionHasRedPoint();

    private static void RefreshRedPoint() =>
        EventManager.Instance.NotifyEvent(Constant.Event.RefreshMainButtonRedPoint, MainButtonType.Tasks);

    private void RecordClaim(List<int> claimed, int id)
    {
        claimed.Add(id);
        RefreshRedPoint();
        Save();
    }
}
