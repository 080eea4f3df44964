namespace Keep.Framework;

/// <summary>The launch scene's general settings, above all where resources come from.</summary>
public sealed class BaseComponent : FrameworkComponent
{
    private ResourceLoadMode m_ResourceMode = ResourceLoadMode.Editor;

    public ResourceLoadMode ResourceMode
    {
        get => m_ResourceMode;
        init => m_ResourceMode = value;
    }

    /// <summary>Whether loose files may be loaded, which the editor mode needs.</summary>
    public bool UseEditorResources { get; init; }

    /// <summary>A language to work in, whatever the player's setting. The bundle mode ignores it.</summary>
    public Language EditorLanguage { get; init; }

    public int FrameRate
    {
        get => App.Current.FrameRate;
        set => App.Current.FrameRate = value;
    }

    /// <summary>The game's own manager, which puts itself here.</summary>
    public IResourceManager? BuiltinResourceHelper { get; set; }

    public IResourceManager? EditorResourceHelper => UseEditorResources ? field ??= new LooseFileResources() : null;

    public IResourceManager? UsedResourceHelper =>
        m_ResourceMode switch
        {
            ResourceLoadMode.Resource => BuiltinResourceHelper,
            ResourceLoadMode.AssetBundle => Bundles,
            ResourceLoadMode.Editor => EditorResourceHelper,
            _ => null,
        };

    private BundleResources Bundles => field ??= new BundleResources(Require<FileSystemComponent>());
}
