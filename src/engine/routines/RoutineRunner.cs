namespace Keep.Engine;

/// <summary>Resumes every routine of the world, oldest first, whether a component or the scheduler started it.</summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<Routine> m_Routines = [];

    public Routine Start(Routine routine)
    {
        // Listed before its first step, so that the step already sees its own tag as taken.
        m_Routines.Add(routine);
        routine.Resume(clock);
        return routine;
    }

    public Routine? Find(string tag)
    {
        foreach (Routine routine in m_Routines)
        {
            if (routine.IsRunning && routine.Tag == tag)
                return routine;
        }
        return null;
    }

    public void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = m_Routines.Count; i < count; i++)
        {
            Routine routine = m_Routines[i];
            if (routine.IsRunning && routine.WaitsFor(phase, clock))
                routine.Resume(clock);
        }
        if (phase == RoutinePhase.EndOfFrame)
            m_Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
