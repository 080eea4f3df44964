namespace DIRida;

/// <summary>One reward: so many of an item, a card or a piece of equipment.</summary>
public sealed class ItemData
{
    public RewardType rewardType;
    public int id;
    public int num;

    /// <summary>The grade, for equipment.</summary>
    public int level;

    private DRItem? m_Row;

    public ItemData() { }

    public ItemData(RewardType rewardType, int id, int num, int level = 0) =>
        (this.rewardType, this.id, this.num, this.level) = (rewardType, id, num, level);

    public ItemData(int rewardType, int id, int num, int level = 0)
        : this((RewardType)rewardType, id, num, level) { }

    /// <summary>Whether this is an item that gets no card among the rewards.</summary>
    public bool IsMarker() => rewardType == RewardType.Item && DRItem()?.IsMarker == true;

    public DRItem? DRItem() => m_Row ??= ProxyManager.UserProxy.GetDRItem(id);

    /// <summary>This reward, or for random equipment a piece drawn now.</summary>
    public ItemData Resolved() =>
        rewardType == RewardType.RandomEquipment
            ? new ItemData(RewardType.Equipment, ProxyManager.UserProxy.GetRandomEquipmentId(), num, level: id)
            : this;
}
