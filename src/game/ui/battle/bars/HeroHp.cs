namespace DIRida;

/// <summary>The hero's life bar, which warns when life runs low and counts the coins that the hero carries.</summary>
public sealed class HeroHp : ActorHp
{
    private const float CountTime = 0.3f;
    private const float PulseTime = 0.15f;
    private const float PulseScale = 1.3f;

    /// <summary>Room between the coins and a slot's panel, in the form's units, which the pulse does not fill.</summary>
    private const float ClearOfPanel = 8;

    public Label m_currency = null!;
    public Image progress = null!;
    public Image caution = null!;
    public Sprite green = null!;
    public Sprite red = null!;

    private int currentCash;

    /// <summary>Where the coins lie over the bar, unless a slot's panel is in the way.</summary>
    [NotCopied]
    private Vector2? m_CounterPlace;

    // The two ways of counting, each a sequence built once and played again at every change; the one playing is tween.
    [NotCopied]
    private Counting? counting;

    [NotCopied]
    private Counting? countingUp;

    [NotCopied]
    private Sequence? tween;

    /// <summary>Shows the wallet as it is, without counting up to it from another level's.</summary>
    public void Refresh() => ShowAtOnce(RscManager.GetResourceList() is [var coins, ..] ? coins : 0);

    public void OnCurrencyChange(List<int>? amounts)
    {
        if (amounts is not [var coins, ..])
        {
            ShowAtOnce(0);
            return;
        }

        StopCounting();
        Counting way = coins > currentCash ? countingUp ??= CountUp() : counting ??= Count();
        way.Count.Between(currentCash, coins);
        tween = way.Sequence;
        tween.Replay();
        currentCash = coins;
    }

    protected override void Init() => SetCaution(false);

    protected override void SetCaution(bool on)
    {
        caution.SceneObject.Active = on;
        progress.Sprite = on ? red : green;
    }

    protected override void OnCreate() => Orlo.onRscChangedE += OnCurrencyChange;

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => Orlo.onRscChangedE -= OnCurrencyChange;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        KeepCounterOffPanels();
    }

    private CanvasRect Counter => (CanvasRect)m_currency.Transform.Parent!;

    /// <summary>
    /// The hero stands on a slot's panel, and the coins over her head would lie on its price, which reads as one number
    /// with them: while she stands there they rise above the panel.
    /// </summary>
    private void KeepCounterOffPanels()
    {
        CanvasRect counter = Counter;
        Vector2 place = m_CounterPlace ??= counter.AnchoredPosition;
        float lift = 0;
        if (m_ParentTrans.IsAlive() && GameControl.instance.IsAlive())
        {
            // Where the coins would lie without a lift; the bar is never scaled or turned on the form.
            Rect coins = counter.RectIn(m_ParentTrans);
            coins = coins with { Y = coins.Y - counter.AnchoredPosition.Y + place.Y };
            foreach (TowerPlatform slot in GameControl.instance.towers)
            {
                if (slot.HoldsHero && AreaOf(slot.Panel) is { } panel && panel.Overlaps(coins))
                    lift = MathF.Max(lift, panel.Top + ClearOfPanel - coins.Y);
            }
        }
        counter.AnchoredPosition = place + new Vector2(0, lift);
    }

    /// <summary>The rectangle that a panel on the ground covers on the screen, in the form's units; none while hidden.</summary>
    private Rect? AreaOf(TowerUI panel)
    {
        if (!panel.SceneObject.IsActiveInScene)
            return null;
        Span<Vector3> corners = stackalloc Vector3[4];
        ((CanvasRect)panel.Transform).WriteCorners(corners);
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (Vector3 corner in corners)
        {
            Vector3 pixel = TransformUtility.WorldToScreenPoint(corner);
            if (!TransformUtility.ScreenPointToLocalPointInRectangle(m_ParentTrans!, pixel.XY, out Vector2 local))
                return null;
            (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
        }
        return Rect.Between(min, max);
    }

    private void ShowAtOnce(int coins)
    {
        StopCounting();
        currentCash = coins;
        Show(coins);
    }

    private void StopCounting()
    {
        tween?.Kill();
        m_currency.Transform.LocalScale = Vector3.One;
    }

    private void Show(int coins) => m_currency.ShowNumber(coins);

    // A count alone, when the coins fall or stay.
    private Counting Count()
    {
        Tween<int> count = CountTween();
        return new(count, Built(new Sequence().Append(count)));
    }

    // A rise swells the number as it starts to count and shrinks it back once counted.
    private Counting CountUp()
    {
        Tween<int> count = CountTween();
        Sequence sequence = new Sequence()
            .Append(count)
            .Insert(0, m_currency.Transform.TweenScale(PulseScale, PulseTime))
            .Append(m_currency.Transform.TweenScale(1, PulseTime));
        return new(count, Built(sequence));
    }

    private Tween<int> CountTween() => Tween.Count(currentCash, currentCash, CountTime, Show);

    // Built now, it is played only by the replay that follows.
    private Sequence Built(Sequence sequence)
    {
        sequence.OwnedBy(this).Kill();
        return sequence;
    }

    private sealed record Counting(Tween<int> Count, Sequence Sequence);
}
