namespace Keep.Engine;

/// <summary>
/// A piece of work spread over frames, written as an iterator that yields a <see cref="Wait"/> at each pause. This is
/// the handle of one run: once that run has ended it stays ended, and stopping it does nothing, even after the engine
/// has used the run's room for another routine. The default handle is of a routine that has ended.
/// </summary>
[NotCopied]
public readonly struct Routine : IEquatable<Routine>
{
    private readonly RoutineState? m_State;
    private readonly int m_Run;

    internal Routine(RoutineState state) => (m_State, m_Run) = (state, state.Run);

    public bool IsRunning => Current?.IsRunning == true;

    /// <summary>The tag that it was started with, while it runs.</summary>
    public string? Tag => Current?.Tag;

    private RoutineState? Current => m_State?.Run == m_Run ? m_State : null;

    public static bool operator ==(Routine a, Routine b) => a.Equals(b);

    public static bool operator !=(Routine a, Routine b) => !a.Equals(b);

    /// <summary>Ends the routine. Called from its own step, that step runs on to its next yield.</summary>
    public void Stop() => Current?.Stop();

    public bool Equals(Routine other) => m_State == other.m_State && m_Run == other.m_Run;

    public override bool Equals(object? other) => other is Routine routine && Equals(routine);

    public override int GetHashCode() => HashCode.Combine(m_State, m_Run);
}
