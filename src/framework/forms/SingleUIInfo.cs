namespace Keep.Framework;

/// <summary>A request to open a form: its id and its user data.</summary>
public sealed record SingleUIInfo(int uiType, object? userData);
