using System.Runtime.InteropServices;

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

    // By reference, as a parent finds its child: the list's own search asks each root's Equals.
    internal void RemoveRoot(SceneObject root)
    {
        ReadOnlySpan<SceneObject> roots = CollectionsMarshal.AsSpan(m_Roots);
        for (int i = roots.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(roots[i], root))
            {
                m_Roots.RemoveAt(i);
                return;
            }
        }
    }
}
