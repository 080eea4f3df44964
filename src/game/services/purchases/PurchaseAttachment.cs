namespace DIRida;

/// <summary>Travels with a payment, since the store itself knows only the price point.</summary>
public sealed record PurchaseAttachment(string productId, string userId);
