namespace Keep.Engine;

/// <summary>A tween of one value. The start value is read when it starts: after its delay, or at its place in a sequence.</summary>
[NotCopied]
public sealed class Tween<T> : Tween
    where T : struct
{
    private readonly Func<T> m_Get;
    private readonly Action<T> m_Set;
    private readonly Func<T, T, float, T> m_Mix;
    private readonly T m_To;
    private T? m_From;
    private Ease m_Ease = Ease.OutQuad;
    private float m_Overshoot = Easing.UsualOvershoot;

    internal Tween(Component? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix)
        : base(target) => (m_Get, m_Set, m_To, Duration, m_Mix) = (get, set, to, MathF.Max(0, duration), mix);

    public override double Duration { get; }

    /// <summary>Replaces the default out-quad ease. The overshoot matters to the back eases alone.</summary>
    public Tween<T> Eased(Ease ease, float overshoot = Easing.UsualOvershoot)
    {
        (m_Ease, m_Overshoot) = (ease, overshoot);
        return this;
    }

    /// <summary>Starts from a given value, which is set at once so that it shows during any wait too.</summary>
    public Tween<T> From(T start)
    {
        m_From = start;
        m_Set(start);
        return this;
    }

    private protected override void Show(double position)
    {
        float time = position < 0 ? 0 : (position >= Duration ? 1 : (float)(position / Duration));
        m_From ??= m_Get();
        m_Set(m_Mix(m_From.Value, m_To, m_Ease.At(time, m_Overshoot)));
    }
}
