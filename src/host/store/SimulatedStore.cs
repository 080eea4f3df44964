/*
 * Answers product queries and plays out purchases. Describe remembers each product, and Purchase
 * looks it up again, puts a sheet on the host screen and waits for a button. Buying posts the
 * payment to the game server and reports success only when that post succeeds; cancelling or a
 * failed post reports failure. Results reach the game as JSON through BridgeHelper, deferred by
 * Later.Run.
 */
using DIRida;

namespace Keep.Host;

/// <summary>A store in which no money moves. It asks the player, and tells the game server of each payment as a real one would.</summary>
public sealed class SimulatedStore(HostScreen screen)
{
    private const int RecordRetries = 2;
    private const int RecordTimeout = 5;

    private readonly Dictionary<string, GameProductInfo> m_Products = [];

    /// <summary>Every product that the game asks about is on sale, at the price that it names.</summary>
    public void Describe(string list)
    {
        var result = new QueryProductDetailsResult();
        // A list that reads as null still gets an answer, with no products in it.
        foreach (GameProductInfo asked in Json.ReadOrNull<List<GameProductInfo>>(list) ?? [])
        {
            // Kept by id because Purchase is given only the id. Asking again replaces the stored
            // entry.
            GameProductInfo product = m_Products[asked.ProductId] = asked with
            {
                Name = $"Rida's Keep pack ({asked.Amount})",
                Desc = "A simulated purchase",
                FormattedPrice = "$" + asked.Amount,
                Unit = "USD",
            };
            result.productDetailsList.Add(product);
        }
        Later.Run(() => BridgeHelper.Instance.OnQueryProductDetails(Json.Write(result)));
    }

    public void Purchase(string productId, string orderId, string uid, string attach)
    {
        GameProductInfo? product = m_Products.GetValueOrDefault(productId);
        // An unknown product still gets an order, so that Fail has one to report.
        var order = new GameOrderInfo(product ?? new() { ProductId = productId })
        {
            // The game's order ids repeat within a second.
            BusOrderId = $"{orderId}-{Guid.NewGuid():N}",
            Uid = uid,
            Attach = attach,
        };
        // The id inside the attachment, not the store's own, finds the goods and is what the
        // server records.
        string bought = Json.ReadOrNull<PurchaseAttachment>(attach)?.productId ?? "";
        // Fails at once if the product was never described, another sheet holds the screen, or the
        // attachment leads to no goods.
        if (product is null || screen.IsTaken || StoreUtils.GetItemIAP(bought) is not { } goods)
        {
            Fail(order);
            return;
        }

        screen.Show(StoreSheet.Build(goods, order.FormattedPrice, out Button buy, out Button cancel));
        buy.Clicked += () => Decide(() => Pay(order, bought));
        cancel.Clicked += () => Decide(() => Fail(order));

        void Decide(Action outcome)
        {
            // Closed first, so the screen is free and game time runs again before the outcome
            // starts.
            screen.Close();
            outcome();
        }
    }

    /// <summary>
    /// The id made unique in Purchase serves as the transaction id.
    /// </summary>
    private static void Pay(GameOrderInfo order, string productId) =>
        RequestManager.Post<UnclaimedProductData>(
            "/transactions/record",
            new { transactionId = order.BusOrderId, productId },
            _ => Later.Run(() => BridgeHelper.Instance.OnPaySuccess(Json.Write(order))),
            _ => Fail(order),
            RecordRetries,
            RecordTimeout
        );

    private static void Fail(GameOrderInfo order) =>
        Later.Run(() => BridgeHelper.Instance.OnPayFail(Json.Write(order)));
}
