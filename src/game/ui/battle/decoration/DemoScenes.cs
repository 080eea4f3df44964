namespace DIRida;

/// <summary>Moves between the toolkit's demonstration scenes, which are known by their bare names.</summary>
internal static class DemoScenes
{
    /// <summary>Replaces the scene that a component is in. An unknown name is an error, and leaves it there.</summary>
    public static void Switch(Component from, string name)
    {
        AssetLibrary assets = AssetLibrary.Current;
        SceneAsset? next = assets
            .Paths.Where(path => path == name || path.EndsWith($"/{name}", StringComparison.Ordinal))
            .Select(assets.Load<SceneAsset>)
            .FirstOrDefault(scene => scene is not null);
        if (next is null)
        {
            Log.Error($"There is no scene '{name}'.");
            return;
        }
        if (from.SceneObject.Scene is { } current && current != Scenes.Persistent)
            Scenes.Unload(current);
        Scenes.Load(next);
    }
}
