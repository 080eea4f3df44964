namespace DIRida;

/// <summary>Tells the server that a transaction's goods are in the profile.</summary>
public sealed class BuyData : RSAAndAESNetworkRequestBodyBase
{
    public int itemId;
    public string lang = "";
    public int activityId;
    public string transactionId = "";
}

/// <summary>The server's reply to a <see cref="BuyData"/>.</summary>
public sealed class BuyRespData : RSAAndAESNetworkResponseBodyBase
{
    public int iapLevel;
    public bool isCorePlayer;
    public bool isLegendPlayer;
}
