namespace Keep.Engine;

/// <summary>
/// A change spread over time. It plays by itself from the frame it is made in, unless a <see cref="Sequence"/> takes it
/// over, and it plays once: after its end, a kill or the destruction of its target the handle does nothing, until its
/// owner plays it again with <see cref="Replay"/>.
/// </summary>
[NotCopied]
public abstract partial class Tween
{
    /// <summary>The number of loops that never ends.</summary>
    public const int Endless = -1;

    private protected const double BeforeStart = -1;

    // Frame times that add up to the duration on paper fall a hair short of it in binary.
    private const double Rounding = 1e-6;

    private double m_Clock;
    private double m_Played = BeforeStart;
    private int m_Loop;

    private protected Tween(Component? target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Whether it is still to play or is playing.</summary>
    public bool IsActive => !IsOver && m_Played < AllLoops;

    /// <summary>The seconds that one loop takes.</summary>
    public abstract double Duration { get; }

    internal Component? Target { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool Yoyo { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal bool IsNested { get; set; }
    internal bool IsOver { get; private set; }

    /// <summary>Whether the runner's list holds it, which it leaves only in the frame after its end.</summary>
    internal bool IsListed { get; set; }

    /// <summary>The seconds from being started to the end of the last loop.</summary>
    internal double Length => Delay + AllLoops;

    private double AllLoops => Loops == Endless ? double.PositiveInfinity : Duration * Loops;

    /// <summary>Stops where it is; no callback runs.</summary>
    public virtual void Kill() => IsOver = true;

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless tween has no end and just stops.</summary>
    public void Complete()
    {
        if (Loops != Endless)
            Seek(Length);
        Kill();
    }

    /// <summary>
    /// Plays again from its start, with its parts, options and callbacks as they were built, whether it has ended, was
    /// killed or is still playing; a tween that its owner plays often is built once in this way. A tween inside a
    /// sequence plays again with its sequence.
    /// </summary>
    public void Replay()
    {
        if (IsNested)
            throw new InvalidOperationException("A tween in a sequence plays again with its sequence.");
        Rewind();
        if (!IsListed)
            World.Current.Tweens.Add(this);
    }

    internal void Advance(float seconds) => Seek(m_Clock += seconds);

    /// <summary>Goes back to the state it was built in.</summary>
    internal virtual void Rewind()
    {
        m_Clock = 0;
        m_Played = BeforeStart;
        m_Loop = 0;
        IsOver = false;
    }

    /// <summary>Shows the state at a time since the start, which a looping sequence may also move backward.</summary>
    internal void Seek(double time)
    {
        if (Target is { IsGone: true })
            Kill();
        double played = PlayedAt(time);
        if (IsOver || played == m_Played)
            return;

        bool forward = played > m_Played;
        m_Played = played;
        try
        {
            ShowLoop(forward);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception, $"a tween of {Target}");
        }

        if (!IsOver)
            Guarded.Run(Updated, "a tween's update");
        if (!IsOver && played == AllLoops)
            Finish();
    }

    /// <summary>Kills whatever in this tween belongs to a target; true when that was the whole tween.</summary>
    internal virtual bool KillPartsOf(Component target)
    {
        if (Target != target)
            return false;
        Kill();
        return true;
    }

    /// <summary>Shows the state some seconds into one loop, or <see cref="BeforeStart"/>.</summary>
    private protected abstract void Show(double position);

    private double PlayedAt(double time)
    {
        if (time + Rounding < Delay)
            return BeforeStart;
        return time + Rounding >= Length ? AllLoops : Math.Max(0, time - Delay);
    }

    private void ShowLoop(bool forward)
    {
        bool atEnd = m_Played == AllLoops;
        int loop = m_Played < 0 || Duration <= 0 ? 0 : (atEnd ? Loops - 1 : (int)(m_Played / Duration));
        if (forward && loop > m_Loop)
        {
            // Play out the loop being left, so that nothing near its end is skipped.
            Show(PositionIn(m_Loop, Duration));
            if (!Yoyo)
                Show(BeforeStart);
        }

        m_Loop = loop;
        if (!IsOver)
            Show(m_Played < 0 ? BeforeStart : PositionIn(loop, atEnd ? Duration : m_Played - loop * Duration));
    }

    private double PositionIn(int loop, double seconds) => Yoyo && loop % 2 == 1 ? Duration - seconds : seconds;

    private void Finish()
    {
        // A nested tween stays ready, because its sequence may loop.
        if (!IsNested)
            Kill();
        Guarded.Run(Completed, "a tween's completion");
    }
}
