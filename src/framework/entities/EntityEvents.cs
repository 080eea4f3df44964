namespace Keep.Framework;

/// <summary>An entity's show hook has run. By now it may be hidden again, or shown under another id.</summary>
public sealed record EntityShown(int EntityId, EntityLogic Entity, object? UserData) : GameEvent<EntityShown>;

/// <summary>An entity's template is missing or unfit; its id is free again.</summary>
public sealed record EntityShowFailed(int EntityId, string AssetName, string Message, object? UserData)
    : GameEvent<EntityShowFailed>;

/// <summary>An entity has been hidden, or destroyed together with something that it was put under.</summary>
public sealed record EntityHidden(int EntityId, string AssetName, object? UserData) : GameEvent<EntityHidden>;
