namespace Keep.Framework;

/// <summary>Loads scenes beside the launch scene and unloads them, and reports both by event.</summary>
public sealed class SceneComponent : FrameworkComponent
{
    private readonly List<string> m_Loaded = [];
    private readonly HashSet<string> m_Loading = [];

    /// <summary>A copy, in load order, so it can be walked while unloading. The launch scene is not among them.</summary>
    public string[] GetLoadedSceneAssetNames() => [.. m_Loaded];

    /// <summary>Ends in <see cref="SceneLoaded"/> or <see cref="SceneLoadFailed"/>.</summary>
    public void LoadScene(string assetName, int priority = 0, object? userData = null)
    {
        if (m_Loaded.Contains(assetName) || !m_Loading.Add(assetName))
            throw new FrameworkException($"Scene '{assetName}' is loaded or loading already.");
        var callbacks = new SceneCallbacks(OnLoaded, OnLoadFailed, OnProgress, OnDependency);
        Resources.LoadScene(assetName, callbacks, priority, userData);
    }

    /// <summary>Ends in <see cref="SceneUnloaded"/> or <see cref="SceneUnloadFailed"/>.</summary>
    public void UnloadScene(string assetName, object? userData = null) =>
        Resources.UnloadScene(assetName, new UnloadCallbacks(OnUnloaded, OnUnloadFailed), userData);

    private void OnLoaded(string name, float duration, object? userData)
    {
        m_Loading.Remove(name);
        m_Loaded.Add(name);
        Events.Fire(this, new SceneLoaded(name, userData));
    }

    private void OnLoadFailed(string name, LoadStatus status, string message, object? userData)
    {
        m_Loading.Remove(name);
        Events.Fire(this, new SceneLoadFailed(name, $"{status}: {message}", userData));
    }

    private void OnProgress(string name, float progress, object? userData) =>
        Events.Fire(this, new SceneLoadProgress(name, progress, userData));

    private void OnDependency(string name, string dependency, int loaded, int total, object? userData) =>
        Events.Fire(this, new SceneDependencyLoaded(name, dependency, loaded, total, userData));

    private void OnUnloaded(string name, object? userData)
    {
        m_Loaded.Remove(name);
        Events.Fire(this, new SceneUnloaded(name, userData));
    }

    private void OnUnloadFailed(string name, object? userData)
    {
        m_Loaded.Remove(name);
        Events.Fire(this, new SceneUnloadFailed(name, userData));
    }
}
