namespace Keep.Engine;

/// <summary>Loads scenes beside one another, unloads them and searches them.</summary>
public static class Scenes
{
    public static event Action<Scene> SceneLoaded
    {
        add => World.Current.Scenes.SceneLoaded += value;
        remove => World.Current.Scenes.SceneLoaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => World.Current.Scenes.SceneUnloaded += value;
        remove => World.Current.Scenes.SceneUnloaded -= value;
    }

    /// <summary>The persistent scene first, then the others in the order they were loaded.</summary>
    public static IReadOnlyList<Scene> Loaded => World.Current.Scenes.Loaded;

    /// <summary>The scene for what must last the whole run.</summary>
    public static Scene Persistent => Loaded[0];

    /// <summary>The scene loaded last. Objects spawned without a parent belong to it.</summary>
    public static Scene Active => Loaded[^1];

    /// <summary>Links all the roots, and only then runs their hooks, in authored order.</summary>
    public static Scene Load(string name, params ReadOnlySpan<SceneObject> roots) =>
        World.Current.Scenes.Load(name, roots);

    /// <inheritdoc cref="Load(string, ReadOnlySpan{SceneObject})"/>
    public static Scene Load(SceneAsset asset) => Load(asset.Name, asset.Build());

    /// <summary>Destroys every object of a scene inside the call.</summary>
    public static void Unload(Scene scene) => World.Current.Scenes.Unload(scene);

    /// <summary>Every such component of every scene, in authored order. It walks everything: not for each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (SceneObject root in Loaded.SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.Active)
                root.GetAllBelow(includeInactive, found);
        }
        return found;
    }

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The first active object of a name.</summary>
    public static SceneObject? Find(string name) =>
        FindAll<Transform>().Find(transform => transform.SceneObject.Name == name)?.SceneObject;
}
