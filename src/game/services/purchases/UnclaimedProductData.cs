namespace DIRida;

/// <summary>A payment whose goods the server has not yet seen granted.</summary>
public sealed class UnclaimedProductData : RSAAndAESNetworkResponseBodyBase
{
    public string productId = "";
    public string type = "";
    public string transactionId = "";
}
