namespace DIRida;

/// <summary>A plain list of items as a document of its own. The game keeps its items in <see cref="UserProxy"/> instead.</summary>
public sealed class ItemProxy : BaseProxy
{
    public ItemProxy(string? proxyName, ItemModel? data = null)
        : base(proxyName, data) => Data = SavedDocuments.Load<ItemModel>(ProxyName) ?? data ?? new ItemModel();

    public ItemModel Model => (ItemModel)Data!;

    public override void OnRegister() { }

    public override void OnReloadTable() { }

    public ItemModel.Item? GetItem(int itemId) => Model.items.Find(item => item.itemId == itemId);

    public int ItemCount(int itemId) => GetItem(itemId)?.count ?? 0;

    public bool HasItem(int itemId) => ItemCount(itemId) > 0;

    public bool AddItem(int itemId, int count)
    {
        if (!IsItem(itemId))
            return false;
        if (GetItem(itemId) is { } item)
            item.count += count;
        else
            Model.items.Add(new ItemModel.Item { itemId = itemId, count = count });
        Save();
        return true;
    }

    /// <summary>The count may fall below 0.</summary>
    public bool UseItem(int itemId, int cnt) => GetItem(itemId) is not null && AddItem(itemId, -cnt);

    public void SwitchItem2Prop() { }

    private static bool IsItem(int itemId) => GameEntry.DataTable.Table<DRItem>().Has(itemId);
}
