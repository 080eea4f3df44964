/*
 * Counts what the player holds, in one dictionary of the user model keyed by UserModel.ItemKey.
 * Rewards enter through the AddItem that takes an ItemData, which passes items to the AddItem by
 * id and sends cards and equipment elsewhere. The one by id lets the row's kind decide what the
 * stored number means: a plain count, an end time or a mark of ownership. CostItem is the way out,
 * and both ways end in AnnounceItem, once the new number is in place.
 */
namespace DIRida;

// Items and currencies. The sources and the purchase flag that callers name have no effect on the profile.
public sealed partial class UserProxy
{
    // The kinds of row in the item table; any other is counted without being announced.
    private const int CurrencyKind = 1;
    private const int TimeLimitedKind = 2;
    private const int BoughtOnceKind = 3;

    public int EnergyCount => ItemCount(ItemType.energy);

    public int EnergyTime
    {
        // The stored number is a moment on the clock of Now, not a duration; GetTimelimitItem
        // turns it into seconds left.
        get => ItemCount(ItemType.energy_time);
        set => SetItemCount((int)ItemType.energy_time, value);
    }

    /// <summary>
    /// An item without an entry reads as 0, so nothing has to be created before it is asked for.
    /// </summary>
    public int ItemCount(int itemId) => Model.Items.GetValueOrDefault(UserModel.ItemKey(itemId));

    public int ItemCount(ItemType type) => ItemCount((int)type);

    public bool HasItem(int itemId) => ItemCount(itemId) > 0;

    public bool HasItem(ItemType type) => ItemCount(type) > 0;

    public bool EnoughItem(ItemType type, int count) => ItemCount(type) >= count;

    /// <summary>
    /// Overwrites the number without consulting the item table or announcing the change, so callers
    /// do both where needed.
    /// </summary>
    public void SetItemCount(int itemId, int count)
    {
        Model.Items[UserModel.ItemKey(itemId)] = count;
        Save();
    }

    /// <param name="count">For an item that is limited in time, seconds.</param>
    /// <returns>False when there is no such item.</returns>
    public bool AddItem(
        int itemId,
        int count = 1,
        bool autoSave = true,
        string source = "",
        int source_num = 0,
        bool purchase = false,
        bool notify = true
    )
    {
        if (GetDRItem(itemId) is not { } row)
            return false;

        // Here the count plays no part: the stored number becomes 1, or stays as it is when the
        // item is already held.
        if (row.Type == BoughtOnceKind)
            AddBuyUpItem(itemId);
        else if (row.Type == TimeLimitedKind)
            AddTimelimitItem(itemId, count);
        else
            Model.Items[UserModel.ItemKey(itemId)] = ItemCount(itemId) + count;

        AnnounceItem(itemId, notify);
        // Holding back the save matters only for plain counts, because the other two kinds have
        // already saved through SetItemCount.
        if (autoSave)
            Save();
        return true;
    }

    /// <returns>False when nothing was granted, as with random equipment that has not been drawn.</returns>
    public bool AddItem(
        ItemData item,
        bool autoSave = true,
        string source = "",
        int source_num = 0,
        bool purchase = false,
        bool notify = true
    )
    {
        switch (item.rewardType)
        {
            case RewardType.Item:
                return AddItem(item.id, item.num, autoSave, source, source_num, purchase, notify);
            case RewardType.Card:
                AddCard(item.id, item.num);
                return true;
            case RewardType.Equipment:
                // Neither cards nor equipment receive the autoSave and notify arguments.
                AddEquipment(item);
                return true;
            default:
                return false;
        }
    }

    public void AddItemDataList(
        IEnumerable<ItemData> items,
        bool autoSave = true,
        string source = "",
        int source_num = 0,
        bool purchase = false,
        bool notify = true
    )
    {
        foreach (ItemData item in items)
            AddItem(item, autoSave, source, source_num, purchase, notify);
    }

    /// <returns>False, with nothing spent, when too few are held or the item has never been held.</returns>
    public bool CostItem(int itemId, int count, bool justCheck = false, string source = "", int source_num = 0)
    {
        if (!Model.Items.TryGetValue(UserModel.ItemKey(itemId), out int held) || held < count)
            return false;
        if (justCheck)
            return true;

        SetItemCount(itemId, held - count);
        if (itemId == (int)ItemType.diamond)
            ProxyManager.TaskProxy.ConsumeDiamond(count);
        AnnounceItem(itemId, notify: true);
        return true;
    }

    /// <summary>
    /// Extends a spell that still runs and starts a lapsed one from now. With Now at 1000, adding
    /// 300 to an end of 1600 gives 1900, but to an end of 400 gives 1300.
    /// </summary>
    public void AddTimelimitItem(int itemId, int seconds) =>
        SetItemCount(itemId, Math.Max(ItemCount(itemId), Now) + seconds);

    /// <summary>The seconds that an item has left.</summary>
    public int GetTimelimitItem(int itemId) => Math.Max(ItemCount(itemId) - Now, 0);

    public bool AddBuyUpItem(int itemId)
    {
        if (HasItem(itemId))
        {
            Log.Info("已经购买过该物品");
            return false;
        }
        SetItemCount(itemId, 1);
        return true;
    }

    public bool ShopTabHasRedPoint() =>
        Enum.GetValues<ItemType>().Any(type => IsOpenedInShop(type) && HasItem(type))
        || GetCounter(Constant.Setting.FreeCoinCount) == 0;

    /// <summary>
    /// Compares numbers, ids 5 to 8, so a new ItemType value placed in that range would count as
    /// well.
    /// </summary>
    private static bool IsOpenedInShop(ItemType type) => type is >= ItemType.artifactKey and <= ItemType.epicBox;

    private void AnnounceItem(int itemId, bool notify)
    {
        if (notify && GetDRItem(itemId)?.Type == CurrencyKind)
            EventManager.Instance.NotifyEvent(Constant.Event.UserCurrencyChange, itemId);
        // The red points follow the count even when notify is false, which silences only the
        // currency event.
        if (IsOpenedInShop((ItemType)itemId))
            RefreshRedPoint(ShopTab);
        else if (itemId == (int)ItemType.coin)
            RefreshRedPoint(ArtifactTab);
    }
}
