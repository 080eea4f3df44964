namespace DIRida;

// The books by which a purchase is granted exactly once.
public sealed partial class UserProxy
{
    public static bool HasTransactionID(string transactionId) =>
        ProxyManager.UserProxy.Model.transactions.Contains(transactionId);

    public static void AddTransaction(string transactionId) =>
        ProxyManager.UserProxy.Remember(ProxyManager.UserProxy.Model.transactions, transactionId);

    public void AddPurchasingList(string productId) => Remember(Model.PurchasingList, productId);

    /// <summary>
    /// Goes by the game's own product id, which the pending list holds: products of one price share the store's base id.
    /// </summary>
    /// <returns>The product's row; null when it was not pending or is not sold on this platform.</returns>
    public DRItemIAP? RemovePurchasingList(string productId)
    {
        DRItemIAP? product = ItemIAPTables.FirstOrDefault(row => row.Platform is 0 or 1 && row.ProductId == productId);
        if (product is null || !Model.PurchasingList.Remove(productId))
            return null;
        Save();
        return product;
    }
}
