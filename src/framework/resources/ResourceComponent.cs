namespace Keep.Framework;

/// <summary>The game's way to the resource manager of the load mode. A bad name is logged and calls nothing back.</summary>
public sealed class ResourceComponent : FrameworkComponent
{
    /// <summary>The folder of the bundles or loose files.</summary>
    public string ReadOnlyPath { get; init; } = AppContext.BaseDirectory;

    /// <summary>The folder that the game may write to, if it has one.</summary>
    public string? ReadWritePath { get; init; }

    public string? CurrentVariant
    {
        get => Resources.CurrentVariant;
        set => Resources.SetCurrentVariant(value);
    }

    /// <inheritdoc cref="IResourceManager.InitResources"/>
    public void InitResources(Action complete) => Resources.InitResources(complete);

    public AssetStorage HasAsset(string name) => Resources.HasAsset(name);

    public void LoadAsset(
        string name,
        AssetCallbacks callbacks,
        Type? type = null,
        int priority = 0,
        object? userData = null
    )
    {
        if (AssetNames.Fault(name) is { } fault)
            Log.Error(fault);
        else
            Resources.LoadAsset(name, callbacks, type, priority, userData);
    }

    public void UnloadAsset(object asset) => Resources.UnloadAsset(asset);

    // Not at creation: the game's manager may come after this component on the root.
    protected override void OnStart()
    {
        Resources.SetReadOnlyPath(ReadOnlyPath);
        if (ReadWritePath is not null)
            Resources.SetReadWritePath(ReadWritePath);
        Resources.SetResourceMode(ResourceMode.Package);
    }
}
