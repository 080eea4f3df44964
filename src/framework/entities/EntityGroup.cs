namespace Keep.Framework;

/// <summary>The parent and the pool of one kind of entity. It is named after its object, below the framework's root.</summary>
public sealed class EntityGroup : Component
{
    public string Name => SceneObject.Name;

    /// <summary>How many hidden instances are kept.</summary>
    public int Capacity { get; init; } = 32;

    /// <summary>How long a hidden instance is kept.</summary>
    public float ExpirySeconds { get; init; } = 120;

    [field: NotCopied]
    internal InstancePool Pool =>
        field ??= SceneObject.GetAbove<ObjectPoolComponent>()!.CreatePool(Capacity, ExpirySeconds);

    /// <inheritdoc cref="InstancePool.SetLocked"/>
    public void SetInstanceLocked(EntityLogic entity, bool locked) => Pool.SetLocked(entity, locked);
}
