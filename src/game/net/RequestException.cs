namespace DIRida;

/// <summary>A request that was never sent, or whose reply was of no use.</summary>
public sealed class RequestException(string message, Exception? cause = null) : Exception(message, cause);
