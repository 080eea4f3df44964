/*
 * Lists the store products and finds one by its shared id, taking the first match, or null for an
 * unknown id.
 */
namespace DIRida;

/// <summary>What each platform's store calls the products.</summary>
public sealed class TwIapSettings : Asset
{
    public const string Path = "Tarnwick/IapSettings";

    public List<TwIapItem> ipaItems = [];

    public TwIapItem? GetIpaItemByProductId(string productId) => ipaItems.Find(item => item.productId == productId);
}

public sealed record TwIapItem(string productId, string productIdAndroid, string productIdiOS);
