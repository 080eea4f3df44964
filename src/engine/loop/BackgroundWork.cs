using System.Collections.Concurrent;

namespace Keep.Engine;

/// <summary>Brings results from other threads to the main thread, at the start of a later frame.</summary>
public sealed class BackgroundWork
{
    private readonly ConcurrentQueue<Action> m_Posted = new();
    private readonly List<(Task Task, Action Done)> m_Watched = [];
    private readonly HashSet<Task> m_Overdue = [];

    /// <summary>Runs an action in the next frame. The only engine call that is safe from any thread.</summary>
    public void Post(Action action) => m_Posted.Enqueue(action);

    /// <summary>Calls back once a task has ended, however it ended. Tasks that end together report oldest first.</summary>
    public void Watch<T>(T task, Action<T> done)
        where T : Task => m_Watched.Add((task, () => done(task)));

    /// <summary>
    /// Blocks until the watched tasks have ended, so that a run on a stepped clock does not race them. A task that
    /// outlasts the patience is not waited for again.
    /// </summary>
    public void Settle(TimeSpan patience)
    {
        foreach ((Task task, _) in m_Watched)
        {
            if (!task.IsCompleted && !m_Overdue.Contains(task) && Task.WaitAny([task], patience) < 0)
                m_Overdue.Add(task);
        }
    }

    /// <summary>Runs what is due. The loop calls it every frame; a bounded wait at quitting time may call it too.</summary>
    public void Deliver()
    {
        int kept = 0;
        for (int i = 0; i < m_Watched.Count; i++)
        {
            if (m_Watched[i].Task.IsCompleted)
            {
                m_Overdue.Remove(m_Watched[i].Task);
                m_Posted.Enqueue(m_Watched[i].Done);
            }
            else
                m_Watched[kept++] = m_Watched[i];
        }
        m_Watched.RemoveRange(kept, m_Watched.Count - kept);

        for (int due = m_Posted.Count; due > 0 && m_Posted.TryDequeue(out Action? action); due--)
            Guarded.Run(action, "Posted action");
    }
}
