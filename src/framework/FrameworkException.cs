namespace Keep.Framework;

/// <summary>A programming error in the use of the framework. The game does not catch it.</summary>
public sealed class FrameworkException(string message, Exception? cause = null) : Exception(message, cause);
