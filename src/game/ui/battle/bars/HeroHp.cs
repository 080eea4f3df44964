namespace DIRida;

/// <summary>The hero's life bar, which warns when life runs low and counts the coins that the hero carries.</summary>
public sealed partial class HeroHp : ActorHp
{
    private const float CountTime = 0.3f;
    private const float PulseTime = 0.15f;
    private const float PulseScale = 1.3f;

    public Label m_currency = null!;
    public Image progress = null!;
    public Image caution = null!;
    public Sprite green = null!;
    public Sprite red = null!;

    /// <summary>The coins' own plate, shown while they stand on a slot's panel, where no place near the bar is clear.</summary>
    public Image backing = null!;

    private int currentCash;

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
