/*
 * Switches between the goal pages and keeps their red points current. The pages, tabs and red
 * points are matched by index, and opening always starts on the first page.
 */
namespace DIRida;

/// <summary>The daily tasks, the weekly tasks and the missions, each on a tab.</summary>
public sealed class TaskDialog : BaseDialog
{
    /// <summary>The text key of the first page's title; the other pages' follow it.</summary>
    private const int FirstTitle = 144;

    public List<GoalPart> pages = [];
    public List<TaskTabButton> tabs = [];
    public List<SceneObject> redPoints = [];
    public Label title = null!;

    private int currentTab;

    public void OnClick_Close() => Close();

    public void OnClickTab(int i)
    {
        for (int j = 0; j < pages.Count; j++)
        {
            pages[j].SceneObject.Active = j == i;
            tabs[j].SetSelected(j == i);
        }
        // The page is shown after it has been made active, and each visit reads its goals anew.
        // The title's key follows the index, so page 2 takes text 146.
        pages[i].OnShow();
        title.Text = GameEntry.Localization.GetString($"{FirstTitle + i}");
        currentTab = i;
    }

    public void RefreshRedPoint(params object?[] args)
    {
        if (args is not [MainButtonType.Tasks, ..])
            return;
        TaskProxy tasks = ProxyManager.TaskProxy;
        // A page that is not of tasks is taken to be the missions.
        foreach ((int i, GoalPart page) in pages.Index())
            redPoints[i].Active = page is TaskPart part ? tasks.TaskHasRedPoint(part.type) : tasks.MissionHasRedPoint();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach ((int i, TaskTabButton tab) in tabs.Index())
            tab.Require<Button>().Clicked += () => OnClickTab(i);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        OnClickTab(0);
        AddEventListener(Constant.Event.RefreshMainButtonRedPoint, RefreshRedPoint);
        AddEventListener(Constant.Event.NextDayCome, OnNextDay);
        RefreshRedPoint(MainButtonType.Tasks);
    }

    /// <summary>
    /// Only a page of tasks is staged again when the day turns; missions stay as they are, though
    /// all red points are checked.
    /// </summary>
    private void OnNextDay(params object?[] args)
    {
        (pages[currentTab] as TaskPart)?.OnShow();
        RefreshRedPoint(MainButtonType.Tasks);
    }
}
