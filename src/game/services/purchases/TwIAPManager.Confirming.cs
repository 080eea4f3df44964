namespace DIRida;

// Asking the server what has been paid for: after a payment, and at every start.
public sealed partial class TwIAPManager
{
    private const int pollingCount = 15;
    private const int pollingInterval = 1;
    private const int ListingRetries = 5;

    /// <summary>Grants whatever the server lists as unclaimed. The action runs at the end, also after an error.</summary>
    public void RestorePurchases(Action? finishAction) =>
        ListUnclaimed(
            unclaimed =>
            {
                TLog.payment_msg("", "", PayType.Restore, "开始补发查询");
                if (unclaimed is [])
                    TLog.payment_msg("", "", PayType.Restore, "没有补发商品");
                foreach (UnclaimedProductData entry in unclaimed)
                {
                    TLog.payment_msg(entry.productId, entry.transactionId, PayType.Restore, "请求unclaim成功");
                    Log.Info($"IAPShopBuy Restore: {entry.productId} {entry.transactionId}");
                    if (UserProxy.HasTransactionID(entry.transactionId))
                        IAPShopBuy(entry.productId, entry.transactionId, 0, PayType.Repeat);
                    else
                        OnRestoreSuccess(entry.productId, entry.transactionId, StoreUtils.GetItemIAP(entry.productId));
                }
            },
            error => TLog.payment_msg("", "", PayType.Restore, "查询补发失败, 网络请求error=" + error.Message),
            finishAction
        );

    private IEnumerator<Wait> PollingPurchasedProducts(GameOrderInfo order, DRItemIAP product)
    {
        order.DebugLog();
        Report("开始轮询");
        for (int attempt = 1; attempt <= pollingCount; attempt++)
        {
            bool answered = false;
            bool granted = false;
            ListUnclaimed(
                unclaimed =>
                {
                    Report($"请求unclaim成功, 次数={attempt}");
                    granted = Settle(unclaimed, order, product);
                },
                error => Report("请求unclaim失败, err=" + error.Message),
                () => answered = true
            );
            yield return Wait.Until(() => answered);
            if (granted)
                yield break;
            yield return Wait.RealSeconds(pollingInterval);
        }
        OnPayFail(order);

        void Report(string step) => TLog.payment_msg(product.ProductId, order.BusOrderId, PayType.Purchase, step);
    }

    /// <summary>Deals with every listed transaction, and says whether the order was among them.</summary>
    private bool Settle(UnclaimedProductData[] unclaimed, GameOrderInfo order, DRItemIAP product)
    {
        if (unclaimed is [])
            Log.Info($"IAPShopBuy Polling no Data: {product.ProductId} {order.BusOrderId}");

        // An older payment of the same price must not be taken for this one when the list tells them apart.
        bool listsOrder = unclaimed.Any(entry => entry.transactionId == order.BusOrderId);
        bool granted = false;
        foreach (UnclaimedProductData entry in unclaimed)
        {
            DRItemIAP? row = StoreUtils.GetItemIAP(entry.productId);
            bool mayBeOrder = !granted && (!listsOrder || entry.transactionId == order.BusOrderId);
            if (UserProxy.HasTransactionID(entry.transactionId))
            {
                Log.Info($"IAPShopBuy Polling HasTransaction: {entry.productId} {entry.transactionId}");
                IAPShopBuy(entry.productId, entry.transactionId, 0, PayType.Repeat);
            }
            else if (mayBeOrder && row?.BaseProductId == order.ProductId)
            {
                granted = true;
                OnPurchaseSuccess(order, product);
            }
            else
                OnRestoreSuccess(entry.productId, entry.transactionId, row);
        }
        return granted;
    }

    private static void ListUnclaimed(
        Action<UnclaimedProductData[]> listed,
        Action<Exception> failed,
        Action? finished
    ) =>
        RequestManager.Get<UnclaimedProductData[]>(
            "/transactions/unclaimed",
            unclaimed =>
            {
                // The request layer would pass a fault in here off as a failed request, and finish a second time.
                Guarded.Run(listed, unclaimed ?? [], "Granting purchases");
                Guarded.Run(finished, "Purchase listing's finish action");
            },
            error =>
            {
                failed(error);
                finished?.Invoke();
            },
            ListingRetries
        );
}
