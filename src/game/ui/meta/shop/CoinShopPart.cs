/*
 * Fills three cells on each call: the daily coin claim, then two bundles whose price and reward
 * string come from the configuration. Stock has to run first, because the cells are then taken by
 * index.
 */
namespace DIRida;

/// <summary>The day's free coins, and two bundles that cost gems.</summary>
public sealed class CoinShopPart : ShopShelf
{
    public void Init(float delay)
    {
        Stock(3);
        shopItems[0].InitAd(gem: false, enableAnim: false);
        Offer(shopItems[1], Constant.Config.ShopFewCoinsPrice, Constant.Config.ShopFewCoinsValue, "Coin_1");
        Offer(shopItems[2], Constant.Config.ShopManyCoinsPrice, Constant.Config.ShopManyCoinsValue, "Coin_2");
        PlayEntrance(delay);
    }

    private static void Offer(ShopItem cell, string priceKey, string rewardKey, string spriteName) =>
        cell.InitGem(GameEntry.Config.GetInt(priceKey), GameEntry.Config.GetString(rewardKey), spriteName);
}
