namespace Keep.Engine;

/// <summary>Runs routines that outlive their caller. Each takes its first step inside the starting call.</summary>
public static class Scheduler
{
    private static RoutineRunner Runner => World.Current.Routines;

    public static Routine Run(IEnumerator<Wait> steps, string? tag = null) => Runner.Start(Runner.Make(steps, tag));

    /// <summary>Starts nothing while a routine of this tag runs, and returns that one.</summary>
    public static Routine RunUnlessRunning(IEnumerator<Wait> steps, string tag) => Runner.Find(tag) ?? Run(steps, tag);

    /// <summary>Stops the routines of this tag and starts another in their place.</summary>
    public static Routine Replace(IEnumerator<Wait> steps, string tag)
    {
        Stop(tag);
        return Run(steps, tag);
    }

    /// <summary>Runs an action once some game time has passed.</summary>
    public static Routine After(float seconds, Action action)
    {
        return Run(Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public static bool IsRunning(string tag) => Runner.Find(tag) is not null;

    public static void Stop(string tag)
    {
        while (Runner.Find(tag) is { } routine)
            routine.Stop();
    }
}
