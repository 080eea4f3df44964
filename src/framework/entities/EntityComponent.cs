namespace Keep.Framework;

/// <summary>Shows and hides entities by id. Its groups are the <see cref="EntityGroup"/>s below its object.</summary>
public sealed class EntityComponent : InstanceComponent<EntityLogic>
{
    private readonly Dictionary<int, EntityLogic> m_Shown = [];
    private List<EntityGroup> m_Groups = [];

    public IReadOnlyList<EntityLogic> Entities => InUse;

    public EntityGroup? FindGroup(string name) => m_Groups.Find(group => group.Name == name);

    public EntityLogic? FindEntity(int id) => m_Shown.GetValueOrDefault(id);

    /// <summary>Whether an entity of this id is shown or loading.</summary>
    public bool IsIdInUse(int id) => m_Shown.ContainsKey(id) || Loading.ContainsKey(id);

    /// <summary>
    /// Ends in <see cref="EntityShown"/> or <see cref="EntityShowFailed"/>. The logic is the template's own component
    /// of that type, and is added if the template has none.
    /// </summary>
    public void ShowEntity(
        int id,
        Type logicType,
        string assetName,
        string groupName,
        int priority = 0,
        object? userData = null
    )
    {
        EntityGroup group =
            FindGroup(groupName) ?? throw new FrameworkException($"Entity group '{groupName}' does not exist.");
        if (IsIdInUse(id))
            throw new FrameworkException($"Entity id '{id}' is in use.");
        if (TakeFromPool(group.Pool, assetName, group.Transform) is { } pooled)
            Show(pooled, isNew: false, id, group, userData);
        else
            Load(id, logicType, assetName, group, priority, userData);
    }

    // Apart from the show, so that only an entity that must be loaded makes the closures of a request.
    private void Load(int id, Type logicType, string assetName, EntityGroup group, int priority, object? userData) =>
        Obtain(
            new Request(
                id,
                assetName,
                logicType,
                group.Pool,
                group.Transform,
                priority,
                (entity, isNew) => Show(entity, isNew, id, group, userData),
                message =>
                {
                    Log.Error($"Can not show entity '{assetName}': {message}");
                    Events.Fire(this, new EntityShowFailed(id, assetName, message, userData));
                }
            )
        );

    private void Show(EntityLogic entity, bool isNew, int id, EntityGroup group, object? userData)
    {
        (entity.Id, entity.Group) = (id, group);
        m_Shown[id] = entity;
        if (isNew)
            entity.Guard(static shown => shown.Entity.OnInit(shown.UserData), (Entity: entity, UserData: userData));
        entity.Guard(static shown => shown.Entity.OnShow(shown.UserData), (Entity: entity, UserData: userData));
        Events.Fire(this, new EntityShown(id, entity, userData));
    }

    /// <summary>Hides the entity of an id, or keeps it from appearing if it is still loading.</summary>
    public void HideEntity(int id, object? userData = null)
    {
        if (!CancelLoading(id) && FindEntity(id) is { } entity)
            HideEntity(entity, userData);
    }

    /// <summary>Hides an entity and all that are attached to it. One that is hidden already is left alone.</summary>
    public void HideEntity(EntityLogic entity, object? userData = null)
    {
        if (App.Current.IsQuitting || !entity.Available || !Retire(entity, entity.Group.Pool))
            return;
        m_Shown.Remove(entity.Id);
        while (FirstAttachedTo(entity) is { } child)
            HideEntity(child, userData);
        DetachEntity(entity, userData);
        entity.Guard(
            static hidden => hidden.Entity.OnHide(isShutdown: false, hidden.UserData),
            (Entity: entity, UserData: userData)
        );

        // Whatever it was put under may be destroyed before the instance is needed again.
        if (entity.IsAlive())
            entity.Transform.SetParent(entity.Group.Transform);
        Events.Fire(this, new EntityHidden(entity.Id, entity.AssetName, userData));
    }

    /// <summary>Puts an entity under another, at a path of names below it or else at its root.</summary>
    public void AttachEntity(
        EntityLogic child,
        int ownerId,
        string? parentTransformPath = null,
        object? userData = null
    )
    {
        if (FindEntity(ownerId) is not { } owner || !child.Available || owner.Transform.IsWithin(child.Transform))
            throw new FrameworkException($"Can not attach entity '{child.Id}' to entity '{ownerId}'.");
        Transform? parent = string.IsNullOrEmpty(parentTransformPath)
            ? owner.Transform
            : owner.Transform.Find(parentTransformPath);
        if (parent is null)
            Log.Warning($"Entity '{ownerId}' has nothing at '{parentTransformPath}'.");
        parent ??= owner.Transform;

        DetachEntity(child, userData);
        child.Owner = owner;
        owner.Guard(() => owner.OnAttached(child, parent, userData));
        child.Guard(() => child.OnAttachTo(owner, parent, userData));
    }

    public void DetachEntity(EntityLogic child, object? userData = null)
    {
        if (child.Owner is { } owner)
            Detach(child, owner, userData);
    }

    // Apart, so that the hide of an entity that is attached to nothing makes no closures.
    private void Detach(EntityLogic child, EntityLogic owner, object? userData)
    {
        child.Owner = null;
        owner.Guard(() => owner.OnDetached(child, userData));
        if (child.IsAlive())
            child.Guard(() => child.OnDetachFrom(owner, userData));
    }

    protected override void OnCreate() => m_Groups = SceneObject.GetAllBelow<EntityGroup>();

    // The oldest first, as a search of the list would find it, without the closure of one at every hide.
    private EntityLogic? FirstAttachedTo(EntityLogic owner)
    {
        for (int i = 0; i < InUse.Count; i++)
        {
            if (InUse[i].Owner == owner)
                return InUse[i];
        }
        return null;
    }

    private protected override void Update(EntityLogic entity)
    {
        if (entity.IsAlive())
            entity.Update();
        else
            HideEntity(entity);
    }
}
