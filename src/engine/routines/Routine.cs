namespace Keep.Engine;

/// <summary>A piece of work spread over frames, written as an iterator that yields a <see cref="Wait"/> at each pause.</summary>
[NotCopied]
public sealed class Routine
{
    // Summed frame times fall a hair short of a round number of seconds.
    private const double Rounding = 1e-6;

    // The iterator that runs now; those that it nested in are kept below it only once there are any.
    private IEnumerator<Wait>? m_Top;
    private Stack<IEnumerator<Wait>>? m_Below;
    private Wait m_Wait;
    private double m_Deadline;
    private int m_PausedInFrame;
    private int m_PausedInStep;
    private bool m_InOwnStep;

    internal Routine(IEnumerator<Wait> steps, string? tag = null)
    {
        m_Top = steps;
        Tag = tag;
    }

    public string? Tag { get; }
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine. Called from its own step, that step runs on to its next yield.</summary>
    public void Stop()
    {
        IsRunning = false;
        m_Wait = default;
        while (!m_InOwnStep && Pop() is { } steps)
            Guarded.Run(static stopped => stopped.Dispose(), steps, "End of a routine");
    }

    internal bool WaitsFor(RoutinePhase phase, FrameClock clock) =>
        m_Wait.Kind switch
        {
            WaitKind.Step => phase == RoutinePhase.Step && m_PausedInStep != clock.StepCount,
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            _ => phase == RoutinePhase.Frame && m_PausedInFrame != clock.FrameCount,
        };

    /// <summary>Runs on if the wait is over. An exception is logged and ends the routine.</summary>
    internal void Resume(FrameClock clock)
    {
        m_InOwnStep = true;
        try
        {
            if (WaitIsOver(clock))
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Routine {Tag ?? m_Top!.GetType().FullName}");
            IsRunning = false;
        }
        m_InOwnStep = false;
        if (!IsRunning)
            Stop();
    }

    private bool WaitIsOver(FrameClock clock) =>
        m_Wait.Kind switch
        {
            WaitKind.GameTime => clock.Now + Rounding >= m_Deadline,
            WaitKind.RealTime => clock.Unscaled + Rounding >= m_Deadline,
            WaitKind.Condition => ((Func<bool>)m_Wait.Subject!)(),
            _ => true,
        };

    private void RunToNextWait(FrameClock clock)
    {
        while (IsRunning)
        {
            IEnumerator<Wait> steps = m_Top!;
            if (!steps.MoveNext())
            {
                Pop()!.Dispose();
                IsRunning &= m_Top is not null;
                continue;
            }

            m_Wait = steps.Current;
            if (m_Wait.Kind == WaitKind.Nested)
                Push((IEnumerator<Wait>)m_Wait.Subject!);
            else if (m_Wait.Kind != WaitKind.Condition || !WaitIsOver(clock))
                break;
        }

        m_Deadline = m_Wait.Duration + (m_Wait.Kind == WaitKind.RealTime ? clock.Unscaled : clock.Now);
        m_PausedInFrame = clock.FrameCount;
        m_PausedInStep = clock.StepCount;
    }

    private void Push(IEnumerator<Wait> steps)
    {
        if (m_Top is not null)
            (m_Below ??= new(1)).Push(m_Top);
        m_Top = steps;
    }

    private IEnumerator<Wait>? Pop()
    {
        IEnumerator<Wait>? top = m_Top;
        m_Top = m_Below is { Count: > 0 } below ? below.Pop() : null;
        return top;
    }
}
