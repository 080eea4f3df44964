namespace DIRida;

/// <summary>The progress of tasks and missions as it is saved.</summary>
public sealed class TaskModel : BaseMode
{
    public DailyTaskModel dailyTask = new();
    public WeeklyTaskModel weeklyTask = new();
    public MissionModel mission = new();
}
