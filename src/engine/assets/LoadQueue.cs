namespace Keep.Engine;

/// <summary>
/// Serves load requests oldest first, spreading a burst of slow ones over several frames. Those that may build away
/// from the frames are built one after another on another thread, and are done in the first frame after.
/// </summary>
internal sealed class LoadQueue
{
    private const double SecondsPerFrame = 0.008;

    private readonly Queue<LoadRequest> m_Waiting = new();
    private Task m_Away = Task.CompletedTask;

    public LoadRequest Add(Func<object?> load)
    {
        var request = new LoadRequest(load);
        m_Waiting.Enqueue(request);
        return request;
    }

    public LoadRequest AddAway(Func<object?> load, BackgroundWork background)
    {
        var request = new LoadRequest(load);
        m_Away = m_Away.ContinueWith(_ => request.Build(), TaskScheduler.Default);
        background.Watch(m_Away, _ => request.Finish());
        return request;
    }

    public void Serve()
    {
        double deadline = Time.Real + SecondsPerFrame;
        for (int due = m_Waiting.Count; due > 0; due--)
        {
            m_Waiting.Dequeue().Run();
            if (Time.Real >= deadline)
                return;
        }
    }

    /// <summary>Waits for what is being built on the other thread, which would otherwise outlive its world.</summary>
    public void Drain() => m_Away.Wait();
}
