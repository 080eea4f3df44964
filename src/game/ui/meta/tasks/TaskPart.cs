/*
 * Lists the tasks of one type as cells and counts down to their reset. Showing the page stages the
 * chests, fetches and sorts the tasks, stages a cell for each and sets the time, which the updates
 * then keep current. Closing it stops the chest staging.
 */
namespace DIRida;

/// <summary>The daily or the weekly tasks, and the time until they start over.</summary>
public sealed partial class TaskPart : GoalPart
{
    /// <summary><see cref="TaskProxy.Daily"/> or <see cref="TaskProxy.Weekly"/>.</summary>
    public int type;
    public Label refreshTime = null!;
    public TaskCell taskCellTemplate = null!;

    [NotCopied]
    private readonly List<TaskCell> taskCells = [];

    private List<TaskCellUIData> tasks = [];
    private long m_TimeShownAt;

    public bool IsDaily => type == TaskProxy.Daily;

    private static TaskProxy Tasks => ProxyManager.TaskProxy;

    public override void OnShow()
    {
        StageChests();
        ShowTasks();
        RefreshTime();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds) => RefreshTime();

    public override void OnClose()
    {
        base.OnClose();
        m_ChestStaging?.Stop();
    }

    public void RefreshTasksList()
    {
        Resort(tasks);
        RefreshExpProgress(anim: true);
    }

    public void RefreshTime()
    {
        // This runs on every update, so the text is only formatted again once the time stamp has
        // moved.
        if (m_TimeShownAt == DateTimeHelper.NowTimeStamp)
            return;
        m_TimeShownAt = DateTimeHelper.NowTimeStamp;
        DateTime reset = IsDaily ? TimeUtils.GetNextDay() : TimeUtils.GetNextMonday();
        refreshTime.Text = TimeUtils.TimeFormatHHMMSS((int)(reset - DateTimeHelper.NowTime).TotalSeconds);
    }

    private void ShowTasks()
    {
        tasks = Sorted(Tasks.GetDailyTaskList(type));
        // The callback reads the field, so the sorted list has to be in place before the cells are
        // staged.
        Stage(taskCells, taskCellTemplate, tasks.Count, (cell, i) => cell.Init(tasks[i], this));
    }
}
