namespace DIRida;

/// <summary>A price point as the store describes it.</summary>
public record GameProductInfo
{
    public string ProductId = "";
    public string ProductType = "";
    public string Name = "";
    public string Desc = "";

    /// <summary>The price as a number.</summary>
    public string Amount = "";

    /// <summary>The price as the player should see it.</summary>
    public string FormattedPrice = "";

    /// <summary>The currency.</summary>
    public string Unit = "";
    public string OfferToken = "";
}
