/*
 * Puts paid goods into the profile and then reports the transaction to the server. A purchase that
 * polling settles enters through OnPurchaseSuccess, and another listed transaction through
 * OnRestoreSuccess; both call Grant, which records the transaction id, and then UploadShopBuy,
 * which saves the profile together with the claim. IAPShopBuy grants nothing and serves
 * transactions that the profile already records. Granting has to come before the upload, because
 * the saved profile must already hold the goods.
 */
namespace DIRida;

// Putting paid goods into the profile, and telling the server so.
public sealed partial class TwIAPManager
{
    private const string FirstPayKey = "is_first_pay";

    private static string LanguageName => GameEntry.Localization.Language.ToString();

    private void OnPurchaseSuccess(GameOrderInfo order, DRItemIAP row)
    {
        // Held in a local because ResetFunction clears the field, and the action may run only
        // after the goods are in.
        Action<string>? success = IapSuccessAction;
        ResetFunction();
        User.RemovePurchasingList(row.ProductId);
        TLog.payment_msg(
            row.ProductId,
            order.BusOrderId,
            PayType.Purchase,
            $"准备发奖了, 当前回调状态={success is not null}"
        );
        CloseBusyForm();

        // The counters hear of it when the reward dialog's icons land.
        GrantedRewards = Grant(row, order.BusOrderId, notify: false);
        // Comes after GrantedRewards is set, because the action shows what that list holds.
        Guarded.Run(success, row.ProductId, "Purchase's success action");
        OnUploadProductInfo(order, row);
    }

    private static void OnUploadProductInfo(GameOrderInfo order, DRItemIAP row)
    {
        Log.Warning($"IAP granted: {order.ProductId} {order.BusOrderId}");
        // With no stored value this reads true, so the first purchase reported here counts as the
        // first payment and later ones do not. Restored purchases leave the flag alone.
        bool isFirstPay = GameEntry.Setting.GetBool(FirstPayKey, true);
        if (isFirstPay)
            GameEntry.Setting.SetBool(FirstPayKey, false);
        TLog.payment_success(
            currency_type: order.Unit,
            pay_amount: order.FormattedPrice,
            payment_price_usd: order.Amount,
            payment_name: order.Name,
            payment_id: row.ProductId,
            is_first_pay: isFirstPay,
            pay_type: 1,
            pay_source: "",
            transaction_id: order.BusOrderId
        );
        UploadShopBuy(row.ProductId, order.BusOrderId, 0, PayType.Purchase);
    }

    /// <summary>
    /// Without a row nothing is granted, recorded or uploaded, and just the purchasing entry goes.
    /// Counters are notified at once, since no reward dialog follows here.
    /// </summary>
    private static void OnRestoreSuccess(string productId, string transactionId, DRItemIAP? row)
    {
        User.RemovePurchasingList(productId);
        if (row is null)
            return;
        Grant(row, transactionId, notify: true);
        TLog.payment_msg(productId, transactionId, PayType.Restore, "补发成功, 准备上报shop/buy");
        UploadShopBuy(productId, transactionId, 0, PayType.Restore);
    }

    /// <summary>
    /// The rewards are built once and that same list is returned, because a second call could roll
    /// different random equipment. Recording the transaction makes HasTransactionID true, so a
    /// later listing of it goes to IAPShopBuy instead of being granted again.
    /// </summary>
    private static List<ItemData> Grant(DRItemIAP row, string transactionId, bool notify)
    {
        List<ItemData> rewards = row.GetItemDatas();
        User.AddItemDataList(rewards, notify: notify);
        UserProxy.AddTransaction(transactionId);
        ProxyManager.TaskProxy.Purchase();
        return rewards;
    }

    /// <summary>The server takes the profile and the claim together, or neither.</summary>
    private static void UploadShopBuy(string id, string transactionID, int activityid, string paytype)
    {
        if (StoreUtils.GetItemIAP(id) is not { } row)
            return;
        var purchase = new ProxyManager.UserPurchaseRequestBody
        {
            lang = LanguageName,
            itemId = row.Id,
            activityId = activityid,
            transactionId = transactionID,
            type = paytype,
            productId = id,
        };
        Report("添加到队列,等待数据上传服务端shop/buy");
        ProxyManager.SaveAllData(
            true,
            purchase,
            () => Report("服务端shop/buy成功了"),
            () => Report("服务端shop/buy失败")
        );

        void Report(string step) => TLog.payment_msg(id, transactionID, paytype, step);
    }

    /// <summary>Claims a transaction whose goods the profile already holds.</summary>
    private static void IAPShopBuy(string pId, string tId, int activityId, string type)
    {
        if (StoreUtils.GetItemIAP(pId) is not { } row)
            return;

        // The profile goes first: a later start may prefer the server's copy, and a claimed payment is never restored.
        ProxyManager.SaveAllData(force: true, success: Claim, failure: () => Report("上报failed"));

        // Runs as the save's success callback, so a failed save sends no claim. The transaction
        // then stays recorded in the profile, and the next listing that contains it leads back
        // here.
        void Claim() =>
            RequestManager.Post<BuyRespData>(
                "/shop/buy",
                new BuyData
                {
                    itemId = row.Id,
                    lang = LanguageName,
                    activityId = activityId,
                    transactionId = tId,
                },
                _ => Report("上报success"),
                _ => Report("上报failed")
            );

        void Report(string step) => TLog.payment_msg(pId, tId, type, step);
    }

    /// <summary>How a transaction came to be reported.</summary>
    private static class PayType
    {
        /// <summary>
        /// These go into the payment log, and UploadShopBuy also sends them as the request's type;
        /// the body that IAPShopBuy posts has no such field.
        /// </summary>
        public const string Purchase = "1";
        public const string Restore = "2";
        public const string Repeat = "3";
    }
}
