/*
 * Carries one payment from the store's JSON into the purchase flow, adding to the inherited price
 * point the transaction id that is matched against the server's list.
 */
namespace DIRida;

/// <summary>The store's word on one payment.</summary>
public sealed record GameOrderInfo : GameProductInfo
{
    /// <summary>The transaction's id.</summary>
    public string BusOrderId = "";
    public string Uid = "";
    public string Attach = "";

    public GameOrderInfo() { }

    /// <summary>
    /// The record's copy constructor takes over the product's fields, while the order's own three
    /// start empty.
    /// </summary>
    public GameOrderInfo(GameProductInfo product)
        : base(product) { }

    public void DebugLog() =>
        Log.Debug(
            $"IAP ProductId: {ProductId}, ProductType: {ProductType}, Name: {Name}, Desc: {Desc}, Amount: {Amount}, "
                + $"FormattedPrice: {FormattedPrice}, Unit: {Unit}, OfferToken: {OfferToken}, "
                + $"BusOrderId: {BusOrderId}, Uid: {Uid}, Attach: {Attach}"
        );
}
