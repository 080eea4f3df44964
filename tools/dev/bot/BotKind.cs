namespace Keep.Dev;

/// <summary>How hard the bot tries.</summary>
public enum BotKind
{
    /// <summary>Builds, fights and keeps out of harm.</summary>
    Good,

    /// <summary>Touches once to start, and then only answers the dialogs that hold the level up.</summary>
    Idle,
}
