using PXGame;

namespace DIRida;

/// <summary>A page of the tasks dialog: a list of goals, with what can be claimed first and what has been claimed last.</summary>
public abstract class GoalPart : Component, ICGUIChild
{
    protected const float GrowSeconds = 0.3f;
    protected const float StaggerSeconds = 0.1f;

    public LayoutGroupNew layoutGroup = null!;
    public ScrollView scrollRect = null!;

    [NotCopied]
    private Routine? m_Staging;

    /// <summary>Reads the goals anew and brings their rows in one after another.</summary>
    public abstract void OnShow();

    public virtual void OnInit() { }

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    public virtual void OnClose() => m_Staging?.Stop();

    protected static List<T> Sorted<T>(List<T> goals)
        where T : GoalUIData => [.. goals.OrderBy(Rank)];

    /// <param name="cells">The rows made so far; more are added as they are needed.</param>
    protected void Stage<T>(List<T> cells, T template, int count, Action<T, int> fill)
        where T : GoalCell
    {
        m_Staging?.Stop();
        scrollRect.Content.AnchoredPosition = Vector2.Zero;
        cells.ForEach(cell => cell.Withdraw());
        m_Staging = Scheduler.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            for (int i = 0; i < count; i++)
            {
                if (i == cells.Count)
                {
                    cells.Add(template.Instantiate(layoutGroup.Transform));
                    layoutGroup.AddRectTransform((CanvasRect)cells[i].Transform);
                }
                layoutGroup.Refresh(i, i + 1, anim: false);
                fill(cells[i], i);
                cells[i].Transform.TweenScale(1, GrowSeconds).From(0);
                yield return Wait.Seconds(StaggerSeconds);
            }
        }
    }

    /// <summary>Slides the rows into their new order. Each row keeps its goal.</summary>
    protected void Resort(IReadOnlyList<GoalUIData> goals) =>
        layoutGroup.Refresh(
            anim: true,
            sortingOrder: [.. Enumerable.Range(0, goals.Count).OrderBy(i => Rank(goals[i]))]
        );

    private static (bool, bool, int) Rank(GoalUIData goal) => (goal.isClaimed, !goal.isComplete, goal.Id);
}
