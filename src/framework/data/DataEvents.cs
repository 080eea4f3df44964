namespace Keep.Framework;

/// <summary>A configuration file has been read.</summary>
public sealed record ConfigLoaded(string AssetName, object? UserData) : GameEvent<ConfigLoaded>;

/// <summary>A configuration file is missing or was not read to its end.</summary>
public sealed record ConfigLoadFailed(string AssetName, string Message, object? UserData) : GameEvent<ConfigLoadFailed>;

/// <summary>A data table has been read.</summary>
public sealed record TableLoaded(string AssetName, object? UserData) : GameEvent<TableLoaded>;

/// <summary>A data table is missing or was not read to its end.</summary>
public sealed record TableLoadFailed(string AssetName, string Message, object? UserData) : GameEvent<TableLoadFailed>;

/// <summary>A dictionary has been read.</summary>
public sealed record DictionaryLoaded(string AssetName, object? UserData) : GameEvent<DictionaryLoaded>;

/// <summary>A dictionary is missing or was not read to its end.</summary>
public sealed record DictionaryLoadFailed(string AssetName, string Message, object? UserData)
    : GameEvent<DictionaryLoadFailed>;
