namespace Keep.Engine;

/// <summary>Loads assets and scenes by their path in the <see cref="AssetLibrary"/>, never inside the call.</summary>
public static class Loading
{
    /// <summary>An asset whose builder may run on any thread is built on another, so that the frames go on meanwhile.</summary>
    public static LoadRequest Asset(string path, Type? type = null)
    {
        World world = World.Current;
        AssetLibrary library = world.Assets;
        object? Load() => library.Load(path, type);
        return library.BuildsOnAnyThread(path) ? world.Loads.AddAway(Load, world.Background) : world.Loads.Add(Load);
    }

    /// <summary>
    /// Builds an asset ahead on the thread that builds away from the frames, whatever its builder, and goes on there
    /// with it; for one whose builder the caller knows to touch nothing but other assets. Should it fail, its load
    /// says why.
    /// </summary>
    public static void Prepare(string path, Action<object> then)
    {
        World world = World.Current;
        AssetLibrary library = world.Assets;
        world.Loads.AddAway(
            () =>
            {
                if (library.Load(path) is { } asset)
                    then(asset);
                return null;
            },
            world.Background
        );
    }

    /// <summary>Adds a scene to those loaded. If its builder throws, nothing of it is left behind.</summary>
    public static LoadRequest Scene(string path) =>
        World.Current.Loads.Add(() =>
        {
            if (AssetLibrary.Current.Load<SceneAsset>(path) is not { } asset)
                return null;
            Scene scene = Scenes.Load(asset);
            AssetLibrary.NoteTurnover();
            return scene;
        });

    /// <inheritdoc cref="AssetLibrary.ReleaseUnused"/>
    public static int ReleaseUnused() => AssetLibrary.Current.ReleaseUnused();

    /// <summary>Unloads, inside the call, the scene that is named like the path's last element, if there is one.</summary>
    public static bool UnloadScene(string path)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        if (Scenes.Loaded.Skip(1).LastOrDefault(scene => scene.Name == name) is not { } loaded)
            return false;
        Scenes.Unload(loaded);
        return true;
    }
}
