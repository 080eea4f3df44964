namespace DIRida;

/// <summary>The server's clock.</summary>
public sealed class CurTimeData : RSAAndAESNetworkResponseBodyBase
{
    /// <summary>Unix milliseconds.</summary>
    public long timestamp;
}
