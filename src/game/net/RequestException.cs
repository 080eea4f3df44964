namespace DIRida;

/// <summary>A request that was never sent, or whose reply was of no use.</summary>
public sealed class RequestException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The code of the server's reply when one came but was not good; null when none came.</summary>
    public int? Code { get; init; }
}
