namespace DIRida;

/// <summary>Offers a revive for an advertisement, for some seconds. Its opener hears exactly one answer.</summary>
public sealed class CountDownAdDialog : BaseDialog
{
    private const string Accepted = "OnAdClick";
    private const string Declined = "OnNoClick";
    private const float PunchSeconds = 0.2f;

    public Label countDown = null!;

    /// <summary>Empties as the time runs out.</summary>
    public Image ring = null!;
    public Button adButton = null!;
    public Button noButton = null!;

    /// <summary>The seconds for which the offer stands.</summary>
    public int count = 10;

    private readonly AdRequest m_Advertisement = new();
    private float startTimestamp;
    private int m_ShownSeconds;
    private bool m_IsAnswered;

    // From the request on, so that time cannot run out on a player who has already accepted.
    private bool isAd => m_Advertisement.IsPending;

    public void OnClickAd() => m_Advertisement.Send(() => Answer(Accepted));

    public void OnClickNo() => Answer(Declined);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        adButton.Clicked += OnClickAd;
        noButton.Clicked += OnClickNo;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (startTimestamp, m_IsAnswered, ring.FillAmount) = (0, false, 1);
        countDown.Text = $"{m_ShownSeconds = count}";
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        m_Advertisement.Cancel();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (isAd || m_IsAnswered)
            return;

        startTimestamp += elapseSeconds;
        float remaining = MathF.Max(0, count - startTimestamp);
        ring.FillAmount = remaining / count;
        if (Maths.Round(remaining) != m_ShownSeconds)
        {
            countDown.Text = $"{m_ShownSeconds = Maths.Round(remaining)}";
            EffectManager.Punch(countDown.Transform, 1, PunchSeconds);
        }
        if (remaining == 0)
            OnClickNo();
    }

    private void Answer(string action)
    {
        if (m_IsAnswered)
            return;
        m_IsAnswered = true;
        m_Params?.GetDelegage(action)?.Invoke();
        Close();
    }
}
