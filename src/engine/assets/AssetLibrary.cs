namespace Keep.Engine;

/// <summary>
/// Every asset of the run by path. Each is made on first use and is the same object from then on. Safe from any
/// thread, so that a slow builder can run away from the frames; one that is asked for while it builds is waited for.
/// </summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, Entry> m_Assets = [];

    public static AssetLibrary Current => World.Current.Assets;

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
        var entry = new Entry(
            new Lazy<object>(() => Finish(build(), path), LazyThreadSafetyMode.ExecutionAndPublication),
            anyThread
        );
        lock (m_Assets)
        {
            if (!m_Assets.TryAdd(path, entry))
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
    public bool BuildsOnAnyThread(string path) => Find(path) is { AnyThread: true, Value.IsValueCreated: false };

    /// <summary>The asset, or null when it is missing or of another type. A template answers for its root's components.</summary>
    public T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public object? Load(string path, Type? type = null)
    {
        object? asset = Find(path)?.Value.Value;
        return type is null || type.IsInstanceOfType(asset) ? asset : (asset as SceneObject)?.Get(type);
    }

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

    private sealed record Entry(Lazy<object> Value, bool AnyThread);
}
