namespace DIRida;

/// <summary>The base of every request payload that names its player.</summary>
public class RSAAndAESNetworkRequestBodyBase
{
    /// <summary>The preference that keeps the user id from one run to the next.</summary>
    public const string UserIdKey = "USER_ID";

    public string? userId = UserId;

    /// <summary>The player's id at the server; null until it is known.</summary>
    public static string? UserId { get; set; }
}
