namespace DIRida;

/// <summary>Gems for an advertisement, and the products that are sold for money.</summary>
public sealed class GemShopPart : ShopShelf
{
    /// <summary>Rows of "ItemIAP", in the order shown.</summary>
    public int[] iapIds = [];

    public void Init()
    {
        Stock(iapIds.Length + 1);
        shopItems[0].InitAd(gem: true, enableAnim: false);
        foreach ((int i, int product) in iapIds.Index())
            shopItems[i + 1].Init(product);
        PlayEntrance();
    }
}
