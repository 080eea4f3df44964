namespace Keep.Framework;

/// <summary>Where assets, files and scenes come from. Names are project paths, beginning with "Assets/".</summary>
public interface IResourceManager
{
    string? ReadOnlyPath { get; }
    string? ReadWritePath { get; }
    ResourceMode ResourceMode { get; }

    /// <summary>Which of the regional editions of a bundle is used.</summary>
    string? CurrentVariant { get; }

    void SetReadOnlyPath(string path);

    void SetReadWritePath(string path);

    void SetResourceMode(ResourceMode mode);

    void SetCurrentVariant(string? variant);

    /// <summary>Makes the content ready, and calls back on a later frame if that worked.</summary>
    void InitResources(Action complete);

    AssetStorage HasAsset(string name);

    void LoadAsset(string name, AssetCallbacks callbacks, Type? type = null, int priority = 0, object? userData = null);

    object? LoadAssetSync(string name, Type? type);

    T? LoadAssetSync<T>(string name)
        where T : class;

    void UnloadAsset(object asset);

    void LoadBinary(string name, BinaryCallbacks callbacks, object? userData = null);

    void LoadScene(string name, SceneCallbacks callbacks, int priority = 0, object? userData = null);

    void UnloadScene(string name, UnloadCallbacks callbacks, object? userData = null);
}
