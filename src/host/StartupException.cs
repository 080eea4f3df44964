namespace Keep.Host;

/// <summary>The game can not start, for a reason that the player can act on. The message is the one line they see.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
