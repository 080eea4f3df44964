namespace Keep.Engine;

public abstract partial class Component
{
    [NotCopied]
    private List<Routine>? m_Routines;

    /// <summary>
    /// Runs a routine's first step now and the rest as it asks. It ends when the object is deactivated or the
    /// component destroyed; on an inactive object it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (m_Destroying || !SceneObject.IsActiveInScene)
        {
            Log.Warning($"{this} is inactive and can not start a routine.");
            routine.Stop();
            return routine;
        }

        m_Routines ??= [];
        m_Routines.RemoveAll(static old => !old.IsRunning);
        m_Routines.Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        while (m_Routines is [.., Routine last])
        {
            m_Routines.RemoveAt(m_Routines.Count - 1);
            last.Stop();
        }
    }
}
