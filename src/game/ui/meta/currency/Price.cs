namespace DIRida;

/// <summary>So many coins or gems.</summary>
public readonly record struct Price(ItemType Currency, int Amount)
{
    private const string TooFewCoinsText = "34";
    private const string TooFewGemsText = "42";

    public static Price Coins(int amount) => new(ItemType.coin, amount);

    public static Price Gems(int amount) => new(ItemType.diamond, amount);

    public bool IsAffordable => ProxyManager.UserProxy.EnoughItem(Currency, Amount);

    /// <summary>Whether the player lacks the coins of an upgrade that is cheap enough for an advertisement to pay.</summary>
    public bool YieldsToAd =>
        !IsAffordable && Amount <= GameEntry.Config.GetInt(Constant.Config.GameCanWatchAdToUpgradeCardCoinCount);

    /// <summary>Takes the price from the profile, or tells the player what is short and takes nothing.</summary>
    public bool TryPay()
    {
        if (ProxyManager.UserProxy.CostItem((int)Currency, Amount))
            return true;
        MessageManager.Instance.ToastLocalization(Currency == ItemType.coin ? TooFewCoinsText : TooFewGemsText);
        return false;
    }

    /// <summary>The amount behind its currency's icon, for a label.</summary>
    public override string ToString() => $"<sprite={(int)Currency}> {Amount}";
}
