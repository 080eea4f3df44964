namespace DIRida;

/// <summary>The saved state of <see cref="ItemProxy"/>.</summary>
public sealed class ItemModel
{
    public List<Item> items = [];

    /// <summary>How many of one item are held.</summary>
    public sealed class Item
    {
        public int itemId;
        public int count;
    }
}
