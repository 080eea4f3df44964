namespace Keep.Engine;

/// <summary>The recipe of a scene. Every load builds fresh roots, so nothing carries over from the last.</summary>
public sealed class SceneAsset(Func<IEnumerable<SceneObject>> build) : Asset
{
    /// <summary>The scene's roots in authored order, still inert.</summary>
    public SceneObject[] Build() => [.. build()];
}
