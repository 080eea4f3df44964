namespace DIRida;

/// <summary>The hero's life bar, which warns when life runs low and counts the coins that the hero carries.</summary>
public sealed class HeroHp : ActorHp
{
    private const float CountTime = 0.3f;
    private const float PulseTime = 0.15f;
    private const float PulseScale = 1.3f;

    /// <summary>Room between the coins and a slot's panel, in the form's units, which the pulse does not fill.</summary>
    private const float ClearOfPanel = 8;

    /// <summary>How soon a lift closes on where it is going, in seconds: about a sixth of a second gets it there.</summary>
    private const float GlideTime = 0.04f;

    public Label m_currency = null!;
    public Image progress = null!;
    public Image caution = null!;
    public Sprite green = null!;
    public Sprite red = null!;

    private int currentCash;

    /// <summary>Where the coins lie over the bar, unless a slot's panel is in the way.</summary>
    [NotCopied]
    private Vector2? m_CounterPlace;

    /// <summary>How far the bar, and the coins with it, are raised now, in the form's units; they glide to new lifts.</summary>
    [NotCopied]
    private float m_BarLift,
        m_CoinsLift;

    [NotCopied]
    private readonly List<(Rect Price, Rect? Panel)> m_Prices = [];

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
        KeepOffPrices();
    }

    private CanvasRect Counter => (CanvasRect)m_currency.Transform.Parent!;

    /// <summary>
    /// The coins and the bar over the hero's head would lie on the price of a slot that she walks up to or stands on,
    /// and read as one number with it: they rise above the price, the coins above the whole panel of the slot that she
    /// stands on, and glide there and back down rather than jump as she steps on and off.
    /// </summary>
    private void KeepOffPrices()
    {
        CanvasRect counter = Counter;
        Vector2 place = m_CounterPlace ??= counter.AnchoredPosition;
        float barTarget = 0,
            coinsTarget = 0;
        // The bar has just been placed over her head, as it is without a lift: see RefreshPos.
        if (m_target.IsAlive() && m_ParentTrans.IsAlive() && GameControl.instance.IsAlive())
        {
            GatherPrices();
            Rect bar = m_Process.RectTransform.RectIn(m_ParentTrans);
            Rect coins = counter.RectIn(m_ParentTrans);
            coins = coins with { Y = coins.Y - counter.AnchoredPosition.Y + place.Y };
            barTarget = LiftClear(bar, 0, wholePanel: false);
            coinsTarget = LiftClear(coins, barTarget, wholePanel: true);
            m_Process.RectTransform.AnchoredPosition += new Vector2(0, m_BarLift = Eased(m_BarLift, barTarget));
        }
        m_CoinsLift = Eased(m_CoinsLift, coinsTarget);
        counter.AnchoredPosition = place + new Vector2(0, m_CoinsLift - m_BarLift);
    }

    /// <summary>How far a rectangle, lifted at least so far, must rise to lie clear of every price in its way.</summary>
    private float LiftClear(Rect area, float lift, bool wholePanel)
    {
        // Risen over one price, it may meet another of a slot behind; it only rises, so this ends.
        for (bool rose = true; rose; )
        {
            rose = false;
            foreach ((Rect price, Rect? panel) in m_Prices)
            {
                Rect cover = wholePanel && panel is { } whole ? whole : price;
                if (cover.Overlaps(area with { Y = area.Y + lift }))
                    (lift, rose) = (cover.Top + ClearOfPanel - area.Y, true);
            }
        }
        return lift;
    }

    private static float Eased(float lift, float target) =>
        lift + (target - lift) * (1 - MathF.Exp(-Time.UnscaledDelta / GlideTime));

    /// <summary>The prices on show, in the form's units, with the whole panel of the slot that she stands on.</summary>
    private void GatherPrices()
    {
        m_Prices.Clear();
        foreach (TowerPlatform slot in GameControl.instance.towers)
        {
            TowerUI panel = slot.Panel;
            var price = (CanvasRect)panel.Money.Transform.Parent!;
            if (!price.SceneObject.IsActiveInScene || AreaOf(price) is not { } row)
                continue;
            m_Prices.Add((row, slot.HoldsHero ? AreaOf((CanvasRect)panel.Transform) : null));
        }
    }

    /// <summary>The rectangle that a part of a panel on the ground covers on the screen, in the form's units.</summary>
    private Rect? AreaOf(CanvasRect part)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        part.WriteCorners(corners);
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
