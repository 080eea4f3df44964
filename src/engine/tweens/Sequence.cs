namespace Keep.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one timeline, built in the frame it is made in. A part whose target is destroyed
/// drops out and the rest plays on; use <see cref="TweenOptions.OwnedBy"/> to end the whole with its owner.
/// </summary>
[NotCopied]
public sealed class Sequence() : Tween(target: null)
{
    private readonly List<(double Start, Tween Tween)> m_Parts = [];
    private double m_Duration;
    private double m_LastAppendedAt;
    private double m_Position = BeforeStart;

    public override double Duration => m_Duration;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Place(m_LastAppendedAt = m_Duration, tween);

    /// <summary>Plays a tween together with whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Place(m_LastAppendedAt, tween);

    /// <summary>Plays a tween some seconds after the sequence's start.</summary>
    public Sequence Insert(float at, Tween tween) => Place(MathF.Max(0, at), tween);

    public Sequence AppendPause(float seconds)
    {
        m_LastAppendedAt = m_Duration;
        m_Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCall(Action callback) => Append(new Sequence().OnComplete(callback));

    public Sequence InsertCall(float at, Action callback) => Insert(at, new Sequence().OnComplete(callback));

    public override void Kill()
    {
        base.Kill();
        foreach ((_, Tween part) in m_Parts)
            part.Kill();
    }

    internal override bool KillPartsOf(Component target)
    {
        if (base.KillPartsOf(target))
            return true;

        bool lostAny = false;
        bool keptAny = false;
        foreach ((_, Tween part) in m_Parts)
        {
            lostAny |= part.KillPartsOf(target);
            keptAny |= !part.IsOver && part is not Sequence { m_Parts: [] };
        }

        // With nothing left to move, its callbacks would report an arrival that never happened.
        if (!lostAny || keptAny)
            return false;
        Kill();
        return true;
    }

    internal override void Rewind()
    {
        base.Rewind();
        m_Position = BeforeStart;
        foreach ((_, Tween part) in m_Parts)
            part.Rewind();
    }

    private protected override void Show(double position)
    {
        // Backward, the earlier of two tweens of one value must have the last word.
        bool forward = position >= m_Position;
        m_Position = position;
        for (int i = 0; i < m_Parts.Count && !IsOver; i++)
        {
            (double start, Tween part) = m_Parts[forward ? i : m_Parts.Count - 1 - i];
            part.Seek(position - start);
        }
    }

    private Sequence Place(double start, Tween tween)
    {
        if (tween.IsNested || tween == this || tween.Loops == Endless)
            throw new ArgumentException("A sequence takes only tweens that end and are in no other.", nameof(tween));

        tween.IsNested = true;
        int after = m_Parts.Count - 1;
        while (after >= 0 && m_Parts[after].Start > start)
            after--;
        m_Parts.Insert(after + 1, (start, tween));
        m_Duration = Math.Max(m_Duration, start + tween.Length);
        return this;
    }
}
