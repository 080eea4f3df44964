using System.Runtime.ExceptionServices;

namespace Keep.Engine;

/// <summary>
/// Every asset of the run by path. Each is made on first use and is the same object from then on, until a release
/// finds that nothing but the library refers to it; it is then made anew when it is asked for again. Safe from any
/// thread, so that a slow builder can run away from the frames; one that is asked for while it builds is waited for.
/// </summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, Entry> m_Assets = [];
    private static int s_Turnovers;

    public static AssetLibrary Current => World.Current.Assets;

    /// <summary>
    /// How many times in the process the assets in use have turned over: a release, or a scene added. What keeps copies
    /// of assets (the device's) can then let go of those that the next frame does not use.
    /// </summary>
    public static int Turnovers => Volatile.Read(ref s_Turnovers);

    public IEnumerable<string> Paths
    {
        get
        {
            lock (m_Assets)
                return [.. m_Assets.Keys];
        }
    }

    /// <summary>Names the builder of an asset. One that returns a <see cref="SceneObject"/> makes a template.</summary>
    /// <param name="anyThread">The builder touches nothing but other assets, so a load may run it on another thread.</param>
    public void Register(string path, Func<object> build, bool anyThread = false)
    {
        lock (m_Assets)
        {
            if (!m_Assets.TryAdd(path, new Entry(path, build, anyThread)))
                throw new ArgumentException($"Asset '{path}' is registered twice.", nameof(path));
        }
    }

    public bool Remove(string path)
    {
        lock (m_Assets)
            return m_Assets.Remove(path);
    }

    public bool Has(string path) => Find(path) is not null;

    /// <summary>Whether the asset is still to be built, by a builder that may run on another thread.</summary>
    public bool BuildsOnAnyThread(string path) => Find(path) is { AnyThread: true, IsMade: false };

    /// <summary>The asset, or null when it is missing or of another type. A template answers for its root's components.</summary>
    public T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public object? Load(string path, Type? type = null)
    {
        object? asset = Find(path)?.Value;
        return type is null || type.IsInstanceOfType(asset) ? asset : (asset as SceneObject)?.Get(type);
    }

    /// <summary>
    /// Lets go, inside the call, of every asset that nothing outside the library refers to any more: a scene, an object,
    /// a pool or another asset in use keeps the asset it refers to, and so does a build under way. Returns how many
    /// were let go.
    /// </summary>
    public int ReleaseUnused()
    {
        Entry[] entries;
        lock (m_Assets)
            entries = [.. m_Assets.Values];
        foreach (Entry entry in entries)
            entry.Loosen();
        // A release comes when the assets in use turn over, under the transition's mask, so it may as well move what
        // is left together and hand the rest back to the system: otherwise the holes in the large objects and the
        // free room of the first generation stay resident for the next level, about 45 MB of it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        int released = 0;
        foreach (Entry entry in entries)
        {
            if (!entry.Tighten())
                released++;
        }
        NoteTurnover();
        return released;
    }

    internal static void NoteTurnover() => Interlocked.Increment(ref s_Turnovers);

    private Entry? Find(string path)
    {
        lock (m_Assets)
            return m_Assets.GetValueOrDefault(path);
    }

    private static object Finish(object built, string path)
    {
        if (built is Component component)
            built = component.SceneObject;
        if (built is SceneObject template)
            template.MarkAsTemplate();
        if (built is Asset { Name: "" } asset)
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
        return built;
    }

    private sealed class Entry(string path, Func<object> build, bool anyThread)
    {
        // Held while the asset is made, so that another thread that asks for it waits; the builder's own thread may
        // come in again, and is refused.
        private readonly Lock m_Gate = new();
        private object? m_Made;
        private WeakReference<object>? m_Loose;
        private ExceptionDispatchInfo? m_Failure;
        private bool m_Building;

        public bool AnyThread => anyThread;

        public bool IsMade
        {
            get
            {
                lock (m_Gate)
                    return m_Made is not null;
            }
        }

        public object Value
        {
            get
            {
                lock (m_Gate)
                {
                    if (m_Made is null && m_Loose?.TryGetTarget(out object? kept) == true)
                        m_Made = kept;
                    m_Loose = null;
                    return m_Made ?? Make();
                }
            }
        }

        /// <summary>Holds the asset weakly, so that a collection shows whether anything else does.</summary>
        public void Loosen()
        {
            // One that is being built is in use.
            if (!m_Gate.TryEnter())
                return;
            try
            {
                if (m_Made is null)
                    return;
                m_Loose = new WeakReference<object>(m_Made);
                m_Made = null;
            }
            finally
            {
                m_Gate.Exit();
            }
        }

        /// <summary>Holds the asset again if it outlived the collection; false if it was let go.</summary>
        public bool Tighten()
        {
            // A build that began since the loosening has taken the asset back already.
            if (!m_Gate.TryEnter())
                return true;
            try
            {
                if (m_Loose is null)
                    return true;
                m_Loose.TryGetTarget(out m_Made);
                m_Loose = null;
                return m_Made is not null;
            }
            finally
            {
                m_Gate.Exit();
            }
        }

        // A builder that throws throws again at each later use; one that asks for its own asset is refused.
        private object Make()
        {
            m_Failure?.Throw();
            if (m_Building)
                throw new InvalidOperationException($"Asset '{path}' is needed to build itself.");
            m_Building = true;
            try
            {
                return m_Made = Finish(build(), path);
            }
            catch (Exception exception)
            {
                m_Failure = ExceptionDispatchInfo.Capture(exception);
                throw;
            }
            finally
            {
                m_Building = false;
            }
        }
    }
}
