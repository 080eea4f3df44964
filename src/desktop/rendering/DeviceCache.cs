namespace Keep.Desktop;

/// <summary>The device's copies of the engine's objects: made on first use, and freed when long unused.</summary>
internal sealed class DeviceCache<TSource, TCopy>(Func<TSource, TCopy> create, int secondsToKeep = 10)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> m_Entries = [];
    private int m_Frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!m_Entries.TryGetValue(source, out Entry? entry))
                m_Entries[source] = entry = new Entry(create(source));
            entry.LastUsed = m_Frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        m_Frame++;
        foreach ((TSource source, Entry entry) in m_Entries)
        {
            if (m_Frame - entry.LastUsed <= secondsToKeep * App.TopFrameRate)
                continue;
            entry.Copy.Dispose();
            m_Entries.Remove(source);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public int LastUsed { get; set; }
    }
}
