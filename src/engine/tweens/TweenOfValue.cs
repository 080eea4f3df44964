namespace Keep.Engine;

/// <summary>A tween of one value. The start value is read when it starts: after its delay, or at its place in a sequence.</summary>
[NotCopied]
public class Tween<T> : Tween
    where T : struct
{
    private readonly Func<T>? m_Get;
    private readonly Action<T>? m_Set;
    private readonly Func<T, T, float, T>? m_Mix;
    private T m_To;
    private T? m_From;

    // The start given when it was built, and whether it was shown at once; a replay starts from it in the same way.
    private T? m_Start;
    private bool m_ShowsStart;
    private Ease m_Ease = Ease.OutQuad;
    private float m_Overshoot = Easing.UsualOvershoot;

    internal Tween(Component? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix)
        : this(target, to, duration) => (m_Get, m_Set, m_Mix) = (get, set, mix);

    /// <summary>Starts from a value known now, without setting it: the first step shows it.</summary>
    internal Tween(T from, T to, float duration, Action<T> set, Func<T, T, float, T> mix)
        : this(null, to, duration) => (m_Start, m_From, m_Set, m_Mix) = (from, from, set, mix);

    /// <summary>For a kind that reads, writes and mixes its value itself, with no callbacks to make.</summary>
    private protected Tween(Component? target, T to, float duration)
        : base(target) => (m_To, Duration) = (to, MathF.Max(0, duration));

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
        (m_Start, m_From, m_ShowsStart) = (start, start, true);
        Write(start);
        return this;
    }

    /// <summary>
    /// New ends for a kept tween's next <see cref="Tween.Replay"/>, or its sequence's. The start is not set: the first
    /// step shows it.
    /// </summary>
    public Tween<T> Between(T start, T end)
    {
        (m_Start, m_ShowsStart, m_To) = (start, false, end);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        m_From = m_Start;
        if (m_ShowsStart && m_Start is { } start)
            Write(start);
    }

    private protected virtual T Read() => m_Get!();

    private protected virtual void Write(T value) => m_Set!(value);

    private protected virtual T Mix(T from, T to, float time) => m_Mix!(from, to, time);

    private protected override void Show(double position)
    {
        float time = position < 0 ? 0 : (position >= Duration ? 1 : (float)(position / Duration));
        m_From ??= Read();
        Write(Mix(m_From.Value, m_To, m_Ease.At(time, m_Overshoot)));
    }
}
