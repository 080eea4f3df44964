namespace Keep.Framework;

/// <summary>A scene has been added to those loaded, and its creation hooks have run.</summary>
public sealed record SceneLoaded(string AssetName, object? UserData) : GameEvent<SceneLoaded>;

/// <summary>A scene is missing or could not be built; nothing of it is loaded.</summary>
public sealed record SceneLoadFailed(string AssetName, string Message, object? UserData) : GameEvent<SceneLoadFailed>;

/// <summary>A scene is still loading; the progress runs from 0 to 1.</summary>
public sealed record SceneLoadProgress(string AssetName, float Progress, object? UserData)
    : GameEvent<SceneLoadProgress>;

/// <summary>One of the assets that a loading scene needs has arrived, from a manager that loads them apart.</summary>
public sealed record SceneDependencyLoaded(
    string AssetName,
    string DependencyName,
    int LoadedCount,
    int TotalCount,
    object? UserData
) : GameEvent<SceneDependencyLoaded>;

/// <summary>A scene and all its objects are gone.</summary>
public sealed record SceneUnloaded(string AssetName, object? UserData) : GameEvent<SceneUnloaded>;

/// <summary>A scene was to be unloaded but was not loaded.</summary>
public sealed record SceneUnloadFailed(string AssetName, object? UserData) : GameEvent<SceneUnloadFailed>;
