/*
 * Adds to EntityComponent overloads that work with Entity and EntityData. Showing resolves the
 * data's asset id to a path through AssetTable and passes the data on as user data, from which
 * Entity.OnShow sets the pose.
 */
namespace DIRida;

/// <summary>Shows and finds the entities that are described by an <see cref="EntityData"/>.</summary>
public static class EntityExtension
{
    private static int s_SerialId;

    /// <summary>
    /// An entity with other logic, such as a creator's TUnit, gives null, just as an unknown id
    /// does.
    /// </summary>
    public static Entity? GetGameEntity(this EntityComponent entities, int entityId) =>
        entities.FindEntity(entityId) as Entity;

    public static void HideEntity(this EntityComponent entities, Entity entity) => entities.HideEntity(entity);

    public static void AttachEntity(
        this EntityComponent entities,
        Entity entity,
        int ownerId,
        string? parentTransformPath = null,
        object? userData = null
    ) => entities.AttachEntity(entity, ownerId, parentTransformPath, userData);

    public static void ShowEntity<T>(this EntityComponent entities, string entityGroup, int priority, EntityData? data)
        where T : Entity => entities.ShowEntity(typeof(T), entityGroup, priority, data);

    public static void ShowEntity(
        this EntityComponent entities,
        Type logicType,
        string entityGroup,
        int priority,
        EntityData? data
    )
    {
        // Missing data and an unknown asset id are only logged; nothing is shown and the caller is
        // not told.
        if (data is null)
            Log.Warning("Data is invalid.");
        else if (AssetTable.AssetInfoByAssetID(data.TypeId) is { } info)
            entities.ShowEntity(data.Id, logicType, info.ProjectPath, entityGroup, priority, data);
        else
            Log.Error($"Can not load entity id '{data.TypeId}' from data table.");
    }

    /// <summary>Counts down from -1, clear of the creators' ranges.</summary>
    public static int GenerateSerialId(this EntityComponent entities) => --s_SerialId;
}
