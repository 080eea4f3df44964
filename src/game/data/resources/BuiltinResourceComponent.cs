namespace DIRida;

/// <summary>
/// The resource manager of the shipped game: it serves the content that is built into the program, and keeps what it
/// has loaded for the whole run. It stands beside the framework's base component.
/// </summary>
public sealed partial class BuiltinResourceComponent : Component, IResourceManager
{
    private static readonly int AssetsStringLength = "Assets".Length;

    private readonly Dictionary<string, object> m_CachedAssets = [];
    private bool m_EnableCachedAssets = true;
    private string? m_ReadOnlyPath;
    private string? m_ReadWritePath;

    public bool EnableCachedAssets
    {
        get => m_EnableCachedAssets;
        init => m_EnableCachedAssets = value;
    }

    public string? ReadOnlyPath => m_ReadOnlyPath;
    public string? ReadWritePath => m_ReadWritePath;
    public ResourceMode ResourceMode => ResourceMode.Unspecified;
    public string? CurrentVariant => null;

    public void SetReadOnlyPath(string path) => Store(ref m_ReadOnlyPath, path, "Readonly path is invalid.");

    public void SetReadWritePath(string path) => Store(ref m_ReadWritePath, path, "Read-write path is invalid.");

    /// <summary>Built-in content has no mode of delivery.</summary>
    public void SetResourceMode(ResourceMode mode) { }

    /// <summary>Built-in content has no variants.</summary>
    public void SetCurrentVariant(string? variant) { }

    /// <summary>Does not look: the answer only makes the data services ask for bytes.</summary>
    public AssetStorage HasAsset(string name) =>
        string.IsNullOrEmpty(name) ? AssetStorage.NotExist : AssetStorage.BinaryOnDisk;

    public bool HasCachedAsset(string name) => GetCachedAsset(name) is not null;

    public object? GetCachedAsset(string name) =>
        string.IsNullOrEmpty(name) ? null : m_CachedAssets.GetValueOrDefault(name);

    /// <summary>The asset stays cached.</summary>
    public void UnloadAsset(object asset) { }

    public object? LoadAssetSync(string name, Type? type)
    {
        object? asset = GetCachedAsset(name) ?? AssetLibrary.Current.Load(AssetNames.ResourcePath(name), type);
        if (asset is null)
            Log.Error($"LoadAssetSync fail, finally asset is null,assetName={name}");
        else
            Cache(name, asset);
        return asset;
    }

    /// <summary>Throws when the name is cached as another type.</summary>
    public T? LoadAssetSync<T>(string name)
        where T : class => (T?)LoadAssetSync(name, typeof(T));

    public string GetBinaryPath(string name) =>
        System.IO.Path.Join(AppContext.BaseDirectory, "Assets")[..^AssetsStringLength] + name;

    /// <summary>Answers inside the call, and caches nothing.</summary>
    public void LoadBinary(string name, BinaryCallbacks? callbacks, object? userData = null)
    {
        if (callbacks is null)
            Log.Error("Load binary callbacks is invalid.");
        else if (AssetNames.Fault(name, "Binary asset") is { } fault)
            callbacks.Failed?.Invoke(name, LoadStatus.NotExist, fault, userData);
        else
        {
            try
            {
                TextAsset file =
                    AssetLibrary.Current.Load<TextAsset>(AssetNames.ResourcePath(name))
                    ?? throw new FileNotFoundException(Missing(name));
                callbacks.Loaded?.Invoke(name, file.Bytes, 0, userData);
            }
            catch (Exception exception)
            {
                callbacks.Failed?.Invoke(name, LoadStatus.AssetError, exception.ToString(), userData);
            }
        }
    }

    protected override void OnCreate()
    {
        if (Get<BaseComponent>() is not { } framework)
        {
            Log.Error("Can not find base component.");
            return;
        }
        Enabled = framework.ResourceMode == ResourceLoadMode.Resource;
        if (Enabled)
            framework.BuiltinResourceHelper = this;
    }

    private static string Missing(string name) => $"Asset '{name}' does not exist.";

    private static void Store(ref string? slot, string path, string complaint)
    {
        if (string.IsNullOrEmpty(path))
            Log.Error(complaint);
        else
            slot = path;
    }

    private void Cache(string name, object asset)
    {
        if (m_EnableCachedAssets)
            m_CachedAssets.TryAdd(name, asset);
    }
}
