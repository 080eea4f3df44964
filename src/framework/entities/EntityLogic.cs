namespace Keep.Framework;

/// <summary>The behaviour of a small pooled object that is shown and hidden by id.</summary>
public abstract class EntityLogic : PooledLogic
{
    /// <summary>The id of the current show, or of the last.</summary>
    [field: NotCopied]
    public int Id { get; internal set; }

    [field: NotCopied]
    public EntityGroup Group { get; internal set; } = null!;

    /// <summary>The entity that this one is attached to.</summary>
    [field: NotCopied]
    public EntityLogic? Owner { get; internal set; }

    protected internal virtual void OnShow(object? userData) => Visible = true;

    protected internal virtual void OnHide(bool isShutdown, object? userData) => Visible = false;

    /// <summary>Another entity has been attached to this one.</summary>
    protected internal virtual void OnAttached(EntityLogic child, Transform parentTransform, object? userData) { }

    protected internal virtual void OnDetached(EntityLogic child, object? userData) { }

    /// <summary>This entity has been attached to another.</summary>
    protected internal virtual void OnAttachTo(EntityLogic owner, Transform parentTransform, object? userData) =>
        Transform.SetParent(parentTransform, keepWorldPose: true);

    protected internal virtual void OnDetachFrom(EntityLogic owner, object? userData) =>
        Transform.SetParent(Group.Transform, keepWorldPose: true);
}
