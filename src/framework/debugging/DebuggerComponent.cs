namespace Keep.Framework;

/// <summary>Keeps the last lines of the log, for a window that shows them in the running game.</summary>
public sealed class DebuggerComponent : FrameworkComponent
{
    private const int LinesKept = 40;

    private readonly Queue<LogEntry> m_Lines = new();

    public LogEntry[] RecentLines()
    {
        lock (m_Lines)
            return [.. m_Lines];
    }

    protected override void OnCreate() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    private void Keep(LogEntry line)
    {
        lock (m_Lines)
        {
            if (m_Lines.Count == LinesKept)
                m_Lines.Dequeue();
            m_Lines.Enqueue(line);
        }
    }
}
