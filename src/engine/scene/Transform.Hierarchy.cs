using System.Runtime.InteropServices;

namespace Keep.Engine;

public partial class Transform
{
    [NotCopied]
    private List<Transform>? m_Children;

    [field: NotCopied]
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view of the live list: copy it before a walk that adds, moves or removes children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(m_Children);

    public int ChildCount => m_Children?.Count ?? 0;

    /// <summary>The place among the parent's children, which on a canvas is the drawing order.</summary>
    public int SiblingIndex
    {
        get => Parent?.IndexOfChild(this) ?? 0;
        set
        {
            if (Parent?.m_Children is not { } siblings || Math.Clamp(value, 0, siblings.Count - 1) == SiblingIndex)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// A number kept for whoever sorts the transform among its siblings, so that an order need look nothing up.
    /// </summary>
    public float SortKey { get; set; }

    /// <summary>
    /// Puts the children in an order, keeping that of those which compare as equal, and tells of a change only when a
    /// child has moved. Children that are nearly in order already, as they are when sorted again in every frame, cost
    /// little more than one comparison each.
    /// </summary>
    public void SortChildren(IComparer<Transform> order)
    {
        Span<Transform> children = CollectionsMarshal.AsSpan(m_Children);
        bool moved = false;
        for (int i = 1; i < children.Length; i++)
        {
            Transform next = children[i];
            int place = i;
            for (; place > 0 && order.Compare(children[place - 1], next) > 0; place--)
                children[place] = children[place - 1];
            if (place == i)
                continue;
            children[place] = next;
            moved = true;
        }
        if (moved)
            OnChildrenChanged();
    }

    /// <summary>
    /// Becomes the last child of another transform, and part of its scene; with null, a root of its own scene. The
    /// local values are kept unless <paramref name="keepWorldPose"/> asks to stay put in the world.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
            return;
        if (SceneObject.IsTemplate && parent?.SceneObject.Scene is not null)
            throw new InvalidOperationException($"{SceneObject} is a template: instantiate it instead.");
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{SceneObject} can not be put under itself.");
        if (!this.IsAlive() || (parent is not null && !parent.IsAlive()))
            throw new InvalidOperationException($"{SceneObject} or its new parent has been destroyed.");

        // Too late for a rescue: its components have ended, and it would live on as a husk.
        if (SceneObject.IsBeingDestroyed)
            return;

        (Vector3, Quaternion, Vector3)? pose = keepWorldPose ? (Position, Rotation, WorldScale) : null;
        Detach();
        if (parent is null)
            SceneObject.Scene?.AddRoot(SceneObject);
        else
            Attach(parent);
        OnParentChanged();

        if (pose is var (position, rotation, scale))
            Restore(position, rotation, scale);
        Snap();
        SceneObject.Settle();
    }

    /// <summary>Whether this is the other transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Body/Head", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (Transform child in Children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.SceneObject.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The first descendant of a name at any depth, active or not.</summary>
    public Transform? FindBelow(string name)
    {
        foreach (Transform child in Children)
        {
            if ((child.SceneObject.Name == name ? child : child.FindBelow(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Joins a parent's children and scene without telling anyone of the new parent.</summary>
    internal void Attach(Transform parent)
    {
        Parent = parent;
        (parent.m_Children ??= []).Add(this);
        SceneObject.MoveTreeTo(parent.SceneObject.Scene);
        MarkStale();
        parent.OnChildrenChanged();
    }

    internal void Detach()
    {
        if (Parent is not { } parent)
        {
            SceneObject.Scene?.RemoveRoot(SceneObject);
            return;
        }
        if (parent.IndexOfChild(this) is >= 0 and var index)
            parent.m_Children!.RemoveAt(index);
        Parent = null;
        MarkStale();
        parent.OnChildrenChanged();
    }

    private protected virtual void OnParentChanged() { }

    // By reference: the list's own search asks each child's Equals, and a pool's parent may hold thousands.
    private int IndexOfChild(Transform child)
    {
        ReadOnlySpan<Transform> children = Children;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(children[i], child))
                return i;
        }
        return -1;
    }

    /// <summary>After a child has come, gone or changed its place.</summary>
    private protected virtual void OnChildrenChanged() { }

    private void Restore(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        Vector3 above = Parent?.WorldScale ?? Vector3.One;
        if (above.X * above.Y * above.Z != 0)
            LocalScale = scale / above;
    }
}
