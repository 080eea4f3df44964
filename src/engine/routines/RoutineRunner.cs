namespace Keep.Engine;

/// <summary>
/// Resumes every routine of the world, oldest first, whether a component or the scheduler started it. The room of a
/// routine that has ended is kept for the next to start, since shots, coins and pooled effects start them by the dozen.
/// </summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<RoutineState> m_Routines = [];
    private readonly Stack<RoutineState> m_Free = [];

    /// <summary>A routine that is not listed yet, for <see cref="Start"/>.</summary>
    public RoutineState Make(IEnumerator<Wait> steps, string? tag)
    {
        RoutineState routine = m_Free.TryPop(out RoutineState? free) ? free : new RoutineState();
        routine.Begin(steps, tag);
        return routine;
    }

    public Routine Start(RoutineState routine)
    {
        // Listed before its first step, so that the step already sees its own tag as taken.
        var handle = new Routine(routine);
        m_Routines.Add(routine);
        routine.Resume(clock);
        return handle;
    }

    public Routine? Find(string tag)
    {
        foreach (RoutineState routine in m_Routines)
        {
            if (routine.IsRunning && routine.Tag == tag)
                return new Routine(routine);
        }
        return null;
    }

    public void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = m_Routines.Count; i < count; i++)
        {
            RoutineState routine = m_Routines[i];
            if (routine.IsRunning && routine.WaitsFor(phase, clock))
                routine.Resume(clock);
        }
        if (phase == RoutinePhase.EndOfFrame)
            LetEndedGo();
    }

    private void LetEndedGo()
    {
        int kept = 0;
        for (int i = 0; i < m_Routines.Count; i++)
        {
            RoutineState routine = m_Routines[i];
            if (routine.IsRunning)
                m_Routines[kept++] = routine;
            else
            {
                routine.End();
                m_Free.Push(routine);
            }
        }
        m_Routines.RemoveRange(kept, m_Routines.Count - kept);
    }
}
