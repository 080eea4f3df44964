namespace DIRida;

/// <summary>The base of the two dialogs that end a level: a banner, and rewards that are granted as they show.</summary>
public abstract class LevelResultDialog : LevelRewardsDialog
{
    private const float HeadingDelay = 0.3f;
    private const float CardStagger = 0.15f;

    public Rig bannerAnimation = null!;
    public Label titleText = null!;
    public Button continueButton = null!;

    /// <summary>The sheet that holds the cards. The crest stands on it and the buttons hang from it.</summary>
    public CanvasRect card = null!;

    private Sequence? m_Title;
    private bool m_IsGranted;

    /// <summary>The sheet as it is drawn, for as many cards as show without scrolling.</summary>
    private float m_TallestCard;
    private float m_ViewY;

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
        m_TallestCard = card.Size.Y;
        m_ViewY = scrollview.AnchoredPosition.Y;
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

    /// <summary>
    /// Fits the sheet to the cards that it will show, before it shows: a single card does not sit in a sheet made for
    /// many. The view keeps its place under the sheet's top; with no cards the sheet keeps its size for the note.
    /// </summary>
    protected void FitCard()
    {
        var layout = new RewardCardLayout(Earnings.Count() + DroppedEquipment().Count());
        float rise = layout.Count == 0 ? HeadingYOverMany : HeadingY(layout);
        float spare = layout.Count == 0 ? 0 : MAX_SCROLLVIEW_HEIGHT + HeadingYOverMany - ViewHeight(layout) - rise;
        card.SetSize(Axis.Vertical, m_TallestCard - spare);
        scrollview.AnchoredPosition = scrollview.AnchoredPosition with { Y = m_ViewY + (HeadingYOverMany - rise) / 2 };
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
