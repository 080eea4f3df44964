/*
 * Shows what a paused level has yielded so far as a staggered run of cards, and offers to resume
 * or to leave. Opening settles and hides the question about leaving before the reveal is built.
 * The home button only raises that question, and its confirm button is what reaches LeaveLevel.
 */
namespace DIRida;

/// <summary>The paused level, with a preview of what it has yielded. Leaving through it pays nothing.</summary>
public sealed class PauseGameDialog : LevelRewardsDialog
{
    private const float CardStagger = 0.05f;

    public Button resumeButton = null!;
    public Button confirmButton = null!;
    public Button cancelButton = null!;
    public CanvasRect title = null!;

    /// <summary>Asks whether the player really means to leave.</summary>
    public SceneObject confirm = null!;

    private Sequence? m_ConfirmSlide;

    protected override float MAX_SCROLLVIEW_HEIGHT => 404;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        resumeButton.Clicked += Resume;
        homeButton.Clicked += () => ShowConfirm(true);
        cancelButton.Clicked += () => ShowConfirm(false);
        confirmButton.Clicked += LeaveLevel;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // A slide left running from before would go on moving the question after the next line has
        // hidden it.
        m_ConfirmSlide?.Complete();
        confirm.Active = false;

        Sequence reveal = BeginReveal([.. EarnedSoFar(withGems: User.PlaysFirstClear), .. DroppedEquipment()])
            .Append(SlideIn(title.SceneObject));
        // Without cards there is nothing to head, so the heading stays out.
        if (drawRewardCards is not [])
            reveal.Insert(0, PopHeading());
        InsertCards(reveal, CardStagger);
        reveal.Append(SlideIn(homeButton.SceneObject)).Join(SlideIn(resumeButton.SceneObject));
    }

    private void Resume()
    {
        GameControl.ResumeGame();
        Close();
    }

    private void ShowConfirm(bool shown)
    {
        // The running slide is finished first, so that Active is compared once it has settled. A
        // request for the state already reached starts no slide.
        m_ConfirmSlide?.Complete();
        if (confirm.Active != shown)
            m_ConfirmSlide = shown
                ? EffectManager.ShowFromDown(confirm, SlideSeconds)
                : EffectManager.HideToUp(confirm, SlideSeconds);
    }
}
