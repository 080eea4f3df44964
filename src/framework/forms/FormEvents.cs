namespace Keep.Framework;

/// <summary>A form's open hook has run. By now it may be closed again.</summary>
public sealed record FormOpened(FormLogic Form, object? UserData) : GameEvent<FormOpened>;

/// <summary>A form's template is missing or unfit, so it never opens.</summary>
public sealed record FormOpenFailed(int SerialId, string AssetName, string Message, object? UserData)
    : GameEvent<FormOpenFailed>;
