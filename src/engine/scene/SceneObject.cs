namespace Keep.Engine;

/// <summary>
/// A named node with a transform and components. A new one is inert: it belongs to no scene and runs no hook until it
/// is spawned, loaded with a scene or put under a live parent. That is how builders assemble whole trees first.
/// </summary>
public sealed partial class SceneObject
{
    private bool m_IsTemplateRoot;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Add(Transform);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (Component component in m_Components)
                component.OnLayerChanged();
        }
    }

    public Transform Transform { get; }

    /// <summary>Null while the object is inert.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Whether this is part of an asset, which is only ever copied and never enters a scene itself.</summary>
    public bool IsTemplate => m_IsTemplateRoot || Transform.Parent?.SceneObject.IsTemplate == true;

    /// <summary>The object's own switch. Hooks run inside the assignment.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    /// <summary>Whether the object is in a scene and it and all its ancestors are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    internal bool IsBeingDestroyed { get; private set; }

    internal bool IsGone { get; private set; }

    /// <summary>Makes an inert object live, under a parent or else at the root of the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is null)
            Scenes.Active.Add(this);
        else
            Transform.SetParent(parent);
        return this;
    }

    /// <summary>Adds children to a tree that is being built.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (SceneObject child in children)
            child.Transform.SetParent(Transform);
        return this;
    }

    /// <summary>Adds components to a tree that is being built.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (Component component in components)
            Add(component);
        return this;
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.Children)
            child.SceneObject.SetLayerOfTree(layer);
    }

    /// <summary>Destroys the object and all below it at the end of the frame; until then it is still alive.</summary>
    public void Destroy() => World.Current.Scenes.DestroyLater(this);

    /// <summary>Destroys the object once some game time has passed.</summary>
    public void Destroy(float delay) => Scheduler.After(delay, Destroy);

    /// <summary>Destroys the object inside the call. Not for use while its parent's children are being walked.</summary>
    public void DestroyNow()
    {
        if (IsBeingDestroyed)
            return;
        if (IsTemplate)
            throw new InvalidOperationException($"Template '{Name}' can not be destroyed.");

        // Every hook runs before anything is marked gone, so a parent may still use its children as it goes.
        // A hook may also take a child out of the tree or put one anywhere into it, so look again until none is left.
        while (TearDown()) { }
        Transform.Detach();
        MarkAsGone();
    }

    public override string ToString() => $"'{Name}'";

    internal void MarkAsTemplate()
    {
        if (Scene is not null)
            throw new InvalidOperationException($"'{Name}' is live and can not be a template.");
        m_IsTemplateRoot = true;
    }

    internal void MoveTreeTo(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (Transform child in Transform.Children)
            child.SceneObject.MoveTreeTo(scene);
    }

    /// <summary>Follows a change of switch, parent or scene: first every flag of the tree, then the hooks.</summary>
    internal void Settle()
    {
        if (UpdateFlags())
            RunHooks();
    }

    internal bool UpdateFlags()
    {
        bool active = Active && !IsGone && (Transform.Parent?.SceneObject.IsActiveInScene ?? Scene is not null);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        if (active)
            Transform.Snap();
        foreach (Transform child in Transform.Children)
            child.SceneObject.UpdateFlags();
        return true;
    }

    internal void RunHooks()
    {
        using var components = new Snapshot<Component>();
        CollectSwitchedOn(components.Items);
        foreach (Component component in components.Items)
        {
            component.Refresh();
            if (!component.SceneObject.IsActiveInScene)
                component.StopRoutines();
        }
    }

    private void CollectSwitchedOn(List<Component> into)
    {
        into.AddRange(m_Components);
        foreach (Transform child in Transform.Children)
        {
            if (child.SceneObject.Active)
                child.SceneObject.CollectSwitchedOn(into);
        }
    }

    /// <returns>Whether anything in the tree had yet to be torn down.</returns>
    private bool TearDown()
    {
        bool found = !IsBeingDestroyed;
        IsBeingDestroyed = true;
        for (int i = 0; found && i < m_Components.Count; i++)
            m_Components[i].TearDown();
        for (int i = 0; i < Transform.ChildCount; i++)
            found |= Transform.Children[i].SceneObject.TearDown();
        return found;
    }

    private void MarkAsGone()
    {
        IsGone = true;
        IsActiveInScene = false;
        Scene = null;
        foreach (Component component in m_Components)
            component.MarkAsGone();
        foreach (Transform child in Transform.Children)
            child.SceneObject.MarkAsGone();
    }
}
