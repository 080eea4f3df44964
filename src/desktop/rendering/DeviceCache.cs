namespace Keep.Desktop;

/// <summary>The device's copies of the engine's objects: made on first use, and freed when long unused.</summary>
/// <param name="keepOnlyDrawnAfterTurnover">
/// After the assets in use have turned over (a release, a scene added) the copies that the next frame does not draw go
/// too.
/// </param>
internal sealed class DeviceCache<TSource, TCopy>(
    Func<TSource, TCopy> create,
    int secondsToKeep = 10,
    bool keepOnlyDrawnAfterTurnover = false
)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> m_Entries = [];
    private int m_Frame;
    private int m_Turnovers = AssetLibrary.Turnovers;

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
        int framesToKeep = secondsToKeep * App.TopFrameRate;
        bool turnedOver = keepOnlyDrawnAfterTurnover && m_Turnovers != AssetLibrary.Turnovers;
        if (turnedOver)
        {
            m_Turnovers = AssetLibrary.Turnovers;
            framesToKeep = 1;
        }

        int freed = 0;
        foreach ((TSource source, Entry entry) in m_Entries)
        {
            if (m_Frame - entry.LastUsed <= framesToKeep)
                continue;
            entry.Copy.Dispose();
            m_Entries.Remove(source);
            freed++;
        }

        // What the device's copies took is handed back to the system, not only kept for the next.
        if (turnedOver && freed > 0)
            NativeHeap.GiveBackFreed();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public int LastUsed { get; set; }
    }
}
