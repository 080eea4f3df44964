namespace DIRida;

/// <summary>The base of every reply payload that names its player. The envelope refuses one that names another.</summary>
public class RSAAndAESNetworkResponseBodyBase
{
    public string? myUserId;
}
