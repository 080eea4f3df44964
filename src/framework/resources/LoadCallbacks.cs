namespace Keep.Framework;

public delegate void AssetLoadedCallback(string name, object asset, float duration, object? userData);

public delegate void BinaryLoadedCallback(string name, byte[] bytes, float duration, object? userData);

public delegate void SceneLoadedCallback(string name, float duration, object? userData);

public delegate void LoadFailedCallback(string name, LoadStatus status, string message, object? userData);

public delegate void LoadProgressCallback(string name, float progress, object? userData);

public delegate void DependencyCallback(string name, string dependency, int loaded, int total, object? userData);

public delegate void SceneUnloadCallback(string name, object? userData);

/// <summary>Who hears how an asset load ends. Either may be called before the request returns.</summary>
public sealed record AssetCallbacks(AssetLoadedCallback? Loaded, LoadFailedCallback? Failed = null);

/// <summary>Who hears how the load of a file's bytes ends.</summary>
public sealed record BinaryCallbacks(BinaryLoadedCallback? Loaded, LoadFailedCallback? Failed = null);

/// <summary>Who hears how a scene load goes.</summary>
public sealed record SceneCallbacks(
    SceneLoadedCallback? Loaded,
    LoadFailedCallback? Failed = null,
    LoadProgressCallback? Progress = null,
    DependencyCallback? Dependency = null
);

/// <summary>Who hears how a scene unload ends.</summary>
public sealed record UnloadCallbacks(SceneUnloadCallback? Unloaded, SceneUnloadCallback? Failed = null);
