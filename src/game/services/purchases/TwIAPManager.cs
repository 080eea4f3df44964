namespace DIRida;

/// <summary>
/// Sells the rows of "ItemIAP", one at a time. The store takes the money, but goods are granted only for a transaction
/// that the game server lists, and the profile remembers each so that none is granted twice.
/// </summary>
public sealed partial class TwIAPManager : Singleton<TwIAPManager>
{
    public const string BaseProductPrefix = "ad_base_sale_";

    private const string ProductType = "inapp";
    private const string PaymentFailedText = "16";

    /// <summary>The price points, which are all that the store sells.</summary>
    public static readonly string[] prize =
    [
        "0.99",
        "1.99",
        "2.99",
        "3.99",
        "4.99",
        "5.99",
        "9.99",
        "19.99",
        "24.99",
        "39.99",
        "69.99",
        "99.99",
        "49.99",
        "6.99",
    ];

    public int loadingInterval = 8;
    public bool initInterval;

    /// <summary>Given the product's id and the reason.</summary>
    public Action<string, string>? IapFailAction;

    private readonly List<GameProductInfo> productInfos = [];
    private DRItemIAP? purchasingItem;
    private Action<string>? IapSuccessAction;

    /// <summary>What the latest purchase gave, with its random equipment as it was rolled: what a success action should show.</summary>
    public List<ItemData> GrantedRewards { get; private set; } = [];

    private static UserProxy User => ProxyManager.UserProxy;

    public void Initialize() => InitializePurchasing();

    public void OnQueryProductDetailsResult(string json) =>
        productInfos.AddRange(Json.ReadOrNull<QueryProductDetailsResult>(json)?.productDetailsList ?? []);

    public GameProductInfo? GetProductInfo(string productId) => productInfos.Find(info => info.ProductId == productId);

    public string GetProductPrice(DRItemIAP itemIAP) =>
        GetProductInfo(itemIAP.BaseProductId)?.FormattedPrice ?? itemIAP.Prize;

    public string? GetProductPrice(string productId) =>
        GetProductInfo(productId)?.FormattedPrice ?? StoreUtils.GetItemIAP(productId)?.Prize;

    /// <param name="IapSuccessAction">Given the product's id, once its goods are in the profile.</param>
    public void BuyProductID(DRItemIAP itemIAP, Action<string>? IapSuccessAction)
    {
        purchasingItem = itemIAP;
        string productId = itemIAP.ProductId;
        if (GetProductInfo(itemIAP.BaseProductId) is not { } details)
        {
            Log.Error($"The store has no details of the product {productId}.");
            return;
        }

        TLog.payment_init(details.Unit, details.Amount, details.FormattedPrice, itemIAP.Name, productId, "");
        this.IapSuccessAction = IapSuccessAction;
        string userId = UserProxy.UserId;
        string orderId = Md5Utils.ComputeMD5($"{userId}|{productId}|{TimeUtils.GetTimeStamp()}");
        Log.Info($"IAP ShopBuy start: {productId} {orderId}");
        string attach = Json.Write(new PurchaseAttachment(productId, userId));
        NativeSample.Purchase(itemIAP.BaseProductId, orderId, userId, attach);
        GameEntry.UI.OpenUIForm(UIFormType.LoadingUI);
        User.AddPurchasingList(productId);
    }

    public void OnPaySuccess(GameOrderInfo? order)
    {
        if (order is null)
            OnPayFail(null);
        else if (purchasingItem is { } product && product.BaseProductId == order.ProductId)
            Scheduler.RunUnlessRunning(PollingPurchasedProducts(order, product), nameof(PollingPurchasedProducts));
        else
            RestorePurchases(null); // Nobody is waiting for this payment, but its goods are owed all the same.
    }

    public void OnPayFail(GameOrderInfo? order)
    {
        CloseBusyForm();
        MessageManager.Instance.ToastLocalization(PaymentFailedText);
        if (order is null)
            return;

        string? productId = purchasingItem?.ProductId;
        if (productId is not null && User.RemovePurchasingList(productId) is not null)
            IapFailAction?.Invoke(productId, "");
        TLog.payment_fail(order.Unit, order.Amount, order.Name, productId, "", "", "");
        ResetFunction();
    }

    public void ResetFunction() => (purchasingItem, IapSuccessAction) = (null, null);

    private static void InitializePurchasing()
    {
        IEnumerable<GameProductInfo> wanted = prize.Select(price => new GameProductInfo
        {
            ProductId = BaseProductPrefix + price,
            ProductType = ProductType,
            Amount = price,
        });
        NativeSample.QueryProductDetails(ProductType, Json.Write(wanted.ToList()));
    }

    private static void CloseBusyForm() => GameEntry.UI.CloseUIForm(UIFormType.LoadingUI);
}
