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
        if (m_Destroying || !SceneObject.IsActiveInScene)
        {
            Log.Warning($"{this} is inactive and can not start a routine.");
            Guarded.Run(static stopped => stopped.Dispose(), steps, "End of a routine");
            return default;
        }

        m_Routines ??= [];
        m_Routines.RemoveAll(static old => !old.IsRunning);
        RoutineRunner runner = World.Current.Routines;
        RoutineState routine = runner.Make(steps, tag: null);

        // Listed before its first step, which may stop this component's routines.
        m_Routines.Add(new Routine(routine));
        return runner.Start(routine);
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
