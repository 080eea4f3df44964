namespace Keep.Server;

/// <summary>Payments, each listed as unclaimed until the game says that it has granted the goods. All can be repeated safely.</summary>
internal static class Purchases
{
    private const string PurchaseType = "1";

    /// <summary>The store's word that a payment was made. The store is simulated, so there is no receipt to verify.</summary>
    public static object Record(Caller caller, Payment payment)
    {
        int recorded = caller.Database.Execute(
            """
            INSERT INTO transactions (id, player, product, paid_at) VALUES (?1, ?2, ?3, ?4)
            ON CONFLICT (id) DO UPDATE SET id = id WHERE player = ?2 AND product = ?3
            """,
            Limits.CheckName(payment.TransactionId),
            caller.Id,
            Limits.CheckName(payment.ProductId),
            caller.Now
        );
        return recorded > 0
            ? Listing(caller, payment.TransactionId, payment.ProductId)
            : throw Refusal.TransactionTaken;
    }

    public static object Unclaimed(Caller caller) =>
        caller.Database.Query(
            "SELECT id, product FROM transactions WHERE player = ?1 AND claimed_at IS NULL ORDER BY rowid",
            row => Listing(caller, row.GetString(0), row.GetString(1)),
            caller.Id
        );

    public static object Buy(Caller caller, Report report) =>
        Claim(caller, report.TransactionId)
            ? new
            {
                myUserId = caller.Id,
                iapLevel = 0,
                isCorePlayer = false,
                isLegendPlayer = false,
            }
            : throw Refusal.UnknownTransaction;

    /// <summary>False when the player has no such transaction.</summary>
    public static bool Claim(Caller caller, string transactionId) =>
        caller.Database.Execute(
            "UPDATE transactions SET claimed_at = coalesce(claimed_at, ?3) WHERE id = ?1 AND player = ?2",
            transactionId,
            caller.Id,
            caller.Now
        ) > 0;

    private static object Listing(Caller caller, string transactionId, string productId) =>
        new
        {
            myUserId = caller.Id,
            productId,
            type = PurchaseType,
            transactionId,
        };

    public sealed record Payment(string TransactionId, string ProductId);

    public sealed record Report(string TransactionId);
}
