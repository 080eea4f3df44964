namespace DIRida;

/// <summary>The base of the two dialogs that end a level: a banner, and rewards that are granted as they show.</summary>
public abstract class LevelResultDialog : LevelRewardsDialog
{
    private const float HeadingDelay = 0.3f;
    private const float CardStagger = 0.15f;

    public Rig bannerAnimation = null!;
    public Label titleText = null!;
    public Button continueButton = null!;

    private Sequence? m_Title;
    private bool m_IsGranted;

    /// <summary>The moment of <see cref="BeginClip"/> at which the title shows.</summary>
    public abstract string TitleCue { get; }

    public string BeginClip => $"{TitleCue}-Begin";
    public string IdleClip => $"{TitleCue}-Idle";

    protected override float MAX_SCROLLVIEW_HEIGHT => 344;

    /// <summary>The items that this result pays without a choice.</summary>
    protected abstract IEnumerable<ItemData> Earnings { get; }

    protected static void ReportResult(string result)
    {
        if (GameControl.instance.IfAlive() is not { } level)
            return;
        int seconds = (int)(DateTimeHelper.NowTimeStamp - GameControl.startGameTime);
        TLog.user_level(
            level.levelHardness,
            User.PlayingLevel,
            result,
            User.Model.LastWave,
            level.GetTowerString(),
            seconds
        );
    }

    protected abstract Sequence ShowTitle();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        bannerAnimation.Cued += cue =>
        {
            if (cue == TitleCue)
                m_Title = ShowTitle();
        };
    }

    protected override void OnOpen(object? userData)
    {
        m_IsGranted = false;
        base.OnOpen(userData);
        ProxyManager.BeforeQuitSave += PayOnQuit;
        bannerAnimation.Stop();
        SetShown(false, titleText, continueButton);
    }

    protected override void OnCompleteScale()
    {
        base.OnCompleteScale();
        bannerAnimation.Play(BeginClip).Then(IdleClip, loop: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        ProxyManager.BeforeQuitSave -= PayOnQuit;
        m_Title?.Complete();
        base.OnClose(isShutdown, userData);
    }

    /// <summary>The level is over and can not be won for the first time again, so closing the window must cost nothing.</summary>
    protected virtual void PayOnQuit()
    {
        if (!m_IsGranted)
            Grant();
    }

    /// <summary>Grants the earnings and the dropped equipment, and returns the sequence that shows them.</summary>
    protected Sequence GrantAndReveal()
    {
        List<ItemData> rewards = Grant();
        Sequence reveal = BeginReveal(rewards);
        if (rewards is not [])
            reveal.AppendPause(HeadingDelay).Append(PopHeading());
        InsertCards(reveal, CardStagger);
        return reveal;
    }

    private List<ItemData> Grant()
    {
        m_IsGranted = true;
        List<ItemData> rewards = [.. Earnings, .. DroppedEquipment()];
        rewards.ForEach(reward => User.AddItem(reward));
        return rewards;
    }
}
