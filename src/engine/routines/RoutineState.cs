namespace Keep.Engine;

/// <summary>
/// What one run of a <see cref="Routine"/> holds. Once the run has ended and the runner has let it go, it is given to
/// the next routine to start, under the next run's number, so that the handles of the old run see it ended.
/// </summary>
internal sealed class RoutineState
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

    public string? Tag { get; private set; }
    public bool IsRunning { get; private set; }

    /// <summary>The number of the present run, which changes when the run is let go.</summary>
    public int Run { get; private set; }

    /// <summary>Takes up a run: every field is set afresh.</summary>
    public void Begin(IEnumerator<Wait> steps, string? tag)
    {
        (m_Top, Tag, IsRunning) = (steps, tag, true);
        (m_Wait, m_Deadline, m_PausedInFrame, m_PausedInStep, m_InOwnStep) = (default, 0, 0, 0, false);
        m_Below?.Clear();
    }

    /// <summary>Lets an ended run go, so that its handles find it ended from now on.</summary>
    public void End()
    {
        (m_Top, Tag) = (null, null);
        Run++;
    }

    /// <summary>Ends the routine. Called from its own step, that step runs on to its next yield.</summary>
    public void Stop()
    {
        IsRunning = false;
        m_Wait = default;
        while (!m_InOwnStep && Pop() is { } steps)
            Guarded.Run(static stopped => stopped.Dispose(), steps, "End of a routine");
    }

    public bool WaitsFor(RoutinePhase phase, FrameClock clock) =>
        m_Wait.Kind switch
        {
            WaitKind.Step => phase == RoutinePhase.Step && m_PausedInStep != clock.StepCount,
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            _ => phase == RoutinePhase.Frame && m_PausedInFrame != clock.FrameCount,
        };

    /// <summary>Runs on if the wait is over. An exception is logged and ends the routine.</summary>
    public void Resume(FrameClock clock)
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
