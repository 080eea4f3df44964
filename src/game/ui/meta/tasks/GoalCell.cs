namespace DIRida;

/// <summary>What the rows of tasks and of missions share: a progress bar, and a button that gives way to a tick.</summary>
public abstract class GoalCell : Component
{
    protected const float StampSeconds = 0.5f;

    private const float ClaimedAlpha = 0.7f;

    public CanvasGroup canvasGroup = null!;
    public UIGray UIGray = null!;
    public Label progressText = null!;
    public Image progress = null!;
    public Sprite progressFull = null!;
    public Sprite progressEmpty = null!;
    public Button claimButton = null!;
    public SceneObject tick = null!;

    [NotCopied]
    private Sequence? m_Stamp;

    public void SetState(GoalState state, bool anim = false)
    {
        bool claimed = state == GoalState.Claimed;
        m_Stamp?.Complete();
        claimButton.SceneObject.Active = !claimed;
        claimButton.Interactable = state == GoalState.Claimable;
        tick.Active = claimed;
        progress.Sprite = state == GoalState.InProgress ? progressEmpty : progressFull;
        UIGray.SetGray(state == GoalState.InProgress);
        if (claimed && anim)
        {
            m_Stamp = new Sequence()
                .Append(tick.Transform.TweenScale(1, StampSeconds).From(0).Eased(Ease.OutBack))
                .Join(canvasGroup.TweenAlpha(ClaimedAlpha, StampSeconds));
        }
        else
            canvasGroup.Alpha = claimed ? ClaimedAlpha : 1;
    }

    /// <summary>Takes the row out of sight, and ends whatever it was doing, until it is staged again.</summary>
    public virtual void Withdraw()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
    }

    protected void ShowProgress(GoalUIData goal)
    {
        progressText.Text = $"{goal.numerator:0.#}/{goal.denominator:0.#}";
        progress.FillAmount = goal.numerator / goal.denominator;
        SetState(
            goal switch
            {
                { isClaimed: true } => GoalState.Claimed,
                { isComplete: true } => GoalState.Claimable,
                _ => GoalState.InProgress,
            }
        );
    }
}
