namespace DIRida;

/// <summary>
/// Reads reward strings: entries between semicolons, each "item,count" or "type,id,count" with an optional grade.
/// </summary>
public static class StoreUtils
{
    /// <summary>A faulty entry is logged and ends the list.</summary>
    /// <param name="dealRandomEquipment">Draws random equipment now; otherwise whoever grants it must.</param>
    public static List<ItemData> GetItems(string? rewardStr, bool removeRepeat = false, bool dealRandomEquipment = true)
    {
        List<ItemData> items = [];
        if (rewardStr is null or "" or "-1" or "-1.0")
            return items;

        try
        {
            foreach (ItemData item in rewardStr.Split(';').Select(ParseEntry))
                items.Add(dealRandomEquipment ? item.Resolved() : item);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Error($"解析异常 ex:{exception.Message}   reward:{rewardStr}");
            return items;
        }
        return removeRepeat ? GetItemsByFilter(items) : items;
    }

    /// <summary>Folds rewards of one id, whatever their type, into the first of them, which is changed.</summary>
    public static List<ItemData> GetItemsByFilter(IEnumerable<ItemData> items)
    {
        List<ItemData> merged = [];
        foreach (ItemData item in items)
        {
            if (merged.Find(earlier => earlier.id == item.id) is { } first)
                first.num += item.num;
            else
                merged.Add(item);
        }
        return merged;
    }

    public static ItemData? GetItemData(IEnumerable<ItemData> list, ItemType itemType) =>
        list.FirstOrDefault(item => item.id == (int)itemType);

    public static DRItemIAP? GetItemIAP(string? pId) =>
        ProxyManager.UserProxy.ItemIAPTables.FirstOrDefault(row => row.ProductId == pId);

    private static ItemData ParseEntry(string entry) =>
        entry.Split(',').Take(4).Select(DataTableExtension.ParseInt32).ToArray() switch
        {
            [var id, var num] => new ItemData(RewardType.Item, id, num),
            [var type, var id, var num] => new ItemData(type, id, num),
            [var type, var id, var num, var level] => new ItemData(type, id, num, level),
            _ => throw new FormatException($"The entry '{entry}' has no count."),
        };
}
