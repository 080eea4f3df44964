namespace Keep.Engine;

/// <summary>A set of root objects that are loaded together and die together.</summary>
[Shared]
public sealed class Scene(string name)
{
    private readonly List<SceneObject> m_Roots = [];

    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => m_Roots;

    /// <summary>Makes an object a root of this scene, bringing it to life if it was inert.</summary>
    public void Add(SceneObject sceneObject)
    {
        Link(sceneObject);
        sceneObject.Settle();
    }

    internal void Link(SceneObject sceneObject)
    {
        if (sceneObject.IsTemplate)
            throw new InvalidOperationException($"{sceneObject} is a template: instantiate it instead.");
        sceneObject.Transform.SetParent(null, keepWorldPose: true);
        sceneObject.Transform.Detach();
        sceneObject.MoveTreeTo(this);
        AddRoot(sceneObject);
    }

    internal void AddRoot(SceneObject root) => m_Roots.Add(root);

    internal void RemoveRoot(SceneObject root) => m_Roots.Remove(root);
}
