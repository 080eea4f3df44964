/*
 * Loads scenes by linking inert roots, and unloads them by destroying roots until none is left.
 * Requests to destroy only queue up here, and FinishDestruction carries them out in the order they
 * came. Loaded[0] is the persistent scene, which Unload empties but keeps listed.
 */
namespace Keep.Engine;

/// <summary>The world's loaded scenes, and what is waiting to be destroyed. <see cref="Scenes"/> is its front.</summary>
internal sealed class SceneList
{
    private readonly Queue<object> m_Doomed = new();

    public event Action<Scene>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    public List<Scene> Loaded { get; } = [new Scene("Persistent")];

    public Scene Load(string name, ReadOnlySpan<SceneObject> roots)
    {
        var scene = new Scene(name);
        Loaded.Add(scene);
        foreach (SceneObject root in roots)
        {
            scene.Link(root);
            root.UpdateFlags();
        }
        // Hooks wait until every root is linked and flagged, so a hook of the first root already
        // finds the last one in the scene.
        foreach (SceneObject root in roots)
            root.RunHooks();
        Guarded.Run(SceneLoaded, scene, "Scene listener");
        return scene;
    }

    public void Unload(Scene scene)
    {
        // It stays listed meanwhile, so whatever a dying object spawns dies with it.
        while (scene.Roots.FirstOrDefault(root => !root.IsBeingDestroyed) is { } root)
            root.DestroyNow();
        if (scene != Loaded[0] && Loaded.Remove(scene))
            Guarded.Run(SceneUnloaded, scene, "Scene listener");
    }

    public void UnloadAll()
    {
        // Backwards, because Unload takes scenes out of this list; the persistent one is emptied
        // last.
        for (int i = Loaded.Count - 1; i >= 0; i--)
            Unload(Loaded[i]);
    }

    public void DestroyLater(SceneObject sceneObject)
    {
        if (sceneObject.IsTemplate)
            throw new InvalidOperationException($"Template {sceneObject} can not be destroyed.");
        m_Doomed.Enqueue(sceneObject);
    }

    public void DestroyLater(Component component)
    {
        if (component is Transform)
            throw new InvalidOperationException($"{component.SceneObject} can not lose its transform.");
        m_Doomed.Enqueue(component);
    }

    public void FinishDestruction()
    {
        // Runs until the queue is empty, so whatever a hook dooms meanwhile goes in the same call.
        // DestroyNow returns early for an object queued twice.
        while (m_Doomed.TryDequeue(out object? doomed))
        {
            if (doomed is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else if (doomed is Component component && component.IsAlive())
                component.SceneObject.RemoveNow(component);
        }
    }
}
