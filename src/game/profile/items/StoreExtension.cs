namespace DIRida;

/// <summary>What a product of the store gives.</summary>
public static class StoreExtension
{
    /// <summary>Random equipment is drawn anew by every call.</summary>
    public static List<ItemData> GetItemDatas(this DRItemIAP drItemIAP) => StoreUtils.GetItems(drItemIAP.Rewards);
}
