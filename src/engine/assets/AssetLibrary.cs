namespace Keep.Engine;

/// <summary>Every asset of the run by path. Each is made on first use and is the same object from then on.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, Lazy<object>> m_Assets = [];

    public static AssetLibrary Current => World.Current.Assets;

    public IEnumerable<string> Paths => m_Assets.Keys;

    /// <summary>Names the builder of an asset. One that returns a <see cref="SceneObject"/> makes a template.</summary>
    public void Register(string path, Func<object> build)
    {
        if (!m_Assets.TryAdd(path, new Lazy<object>(() => Finish(build(), path), isThreadSafe: false)))
            throw new ArgumentException($"Asset '{path}' is registered twice.", nameof(path));
    }

    public bool Remove(string path) => m_Assets.Remove(path);

    public bool Has(string path) => m_Assets.ContainsKey(path);

    /// <summary>The asset, or null when it is missing or of another type. A template answers for its root's components.</summary>
    public T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public object? Load(string path, Type? type = null)
    {
        object? asset = m_Assets.GetValueOrDefault(path)?.Value;
        return type is null || type.IsInstanceOfType(asset) ? asset : (asset as SceneObject)?.Get(type);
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
}
