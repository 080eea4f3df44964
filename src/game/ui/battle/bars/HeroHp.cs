namespace DIRida;

/// <summary>The hero's life bar, which warns when life runs low and counts the coins that the hero carries.</summary>
public sealed class HeroHp : ActorHp
{
    private const float CountTime = 0.3f;
    private const float PulseTime = 0.15f;
    private const float PulseScale = 1.3f;

    // Frame times that add up to a duration on paper fall a hair short of it in binary.
    private const double Rounding = 1e-6;

    public Label m_currency = null!;
    public Image progress = null!;
    public Image caution = null!;
    public Sprite green = null!;
    public Sprite red = null!;

    private int currentCash;

    // A count and its pulse happen at every kill, so they are played here rather than built as tweens each time.
    [NotCopied]
    private Count? counting;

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
        counting = new Count(currentCash, coins, Pulses: coins > currentCash);
        currentCash = coins;
    }

    /// <summary>
    /// Counts up or down with an eased step in every frame; a rise swells the count from its size at the start, holds it
    /// until the count ends and shrinks it back from there.
    /// </summary>
    protected override void OnLateFrame()
    {
        // Tweens move just before the late hooks, so a count played here shows in each frame what one would have shown.
        base.OnLateFrame();
        if (counting is not { } count || Time.Delta == 0)
            return;

        count.Clock += Time.Delta;
        Show((int)Math.Round(double.Lerp(count.From, count.To, Eased(count.Clock, CountTime))));
        if (count.Pulses)
            count = Pulse(count);
        double end = count.Pulses ? (double)CountTime + PulseTime : CountTime;
        counting = count.Clock + Rounding >= end ? null : count;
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

    private void ShowAtOnce(int coins)
    {
        StopCounting();
        currentCash = coins;
        Show(coins);
    }

    private void StopCounting()
    {
        counting = null;
        m_currency.Transform.LocalScale = Vector3.One;
    }

    // Each swing starts from the size that the count has when it begins, as a tween reads its start.
    private Count Pulse(Count count)
    {
        Transform shown = m_currency.Transform;
        if (count.Clock + Rounding < CountTime)
        {
            count.Swell ??= shown.LocalScale;
            shown.LocalScale = Vector3.Lerp(count.Swell.Value, new Vector3(PulseScale), Eased(count.Clock, PulseTime));
        }
        else
        {
            count.Shrink ??= shown.LocalScale;
            shown.LocalScale = Vector3.Lerp(count.Shrink.Value, Vector3.One, Eased(count.Clock - CountTime, PulseTime));
        }
        return count;
    }

    private static float Eased(double clock, float duration) =>
        Ease.OutQuad.At(clock + Rounding >= duration ? 1 : (float)(Math.Max(0, clock) / duration));

    private void Show(int coins) => m_currency.ShowNumber(coins);

    private record struct Count(int From, int To, bool Pulses)
    {
        public double Clock;
        public Vector3? Swell;
        public Vector3? Shrink;
    }
}
