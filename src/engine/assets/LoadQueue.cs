namespace Keep.Engine;

/// <summary>Serves load requests oldest first, spreading a burst of slow ones over several frames.</summary>
internal sealed class LoadQueue
{
    private const double SecondsPerFrame = 0.008;

    private readonly Queue<LoadRequest> m_Waiting = new();

    public LoadRequest Add(Func<object?> load)
    {
        var request = new LoadRequest(load);
        m_Waiting.Enqueue(request);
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
}
