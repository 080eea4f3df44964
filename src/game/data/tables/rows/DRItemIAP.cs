namespace DIRida;

/// <summary>A product of the store.</summary>
public sealed class DRItemIAP : TableRow
{
    private readonly KeyedColumns<string> m_Tags = new("Tag", 2);

    /// <summary>The game's own id, used in orders, grants and analytics.</summary>
    public string ProductId { get; private set; } = "";
    public int ProductType { get; private set; }
    public int Platform { get; private set; }
    public string Name { get; private set; } = "";

    /// <summary>The text key of the name that players see.</summary>
    public int NameLocalId { get; private set; }

    /// <summary>The price shown while the store gives none.</summary>
    public string Prize { get; private set; } = "";
    public float PrizeValue { get; private set; }
    public string Rewards { get; private set; } = "";

    /// <summary>A text key, or "null" for no tag.</summary>
    public string Tag { get; private set; } = "";
    public string Tag2 { get; private set; } = "";
    public int TagType { get; private set; }
    public float OriginalPrize { get; private set; }
    public int RevType { get; private set; }

    /// <summary>The id by which the store and the server know it.</summary>
    public string BaseProductId { get; private set; } = "";
    public string EventName { get; private set; } = "";

    public int TagCount => m_Tags.Count;

    public string GetTag(int id) => m_Tags.ByKey(id);

    public string GetTagAt(int index) => m_Tags.At(index);

    protected override void ReadColumns(RowReader row)
    {
        ProductId = row.Text();
        ProductType = row.Int();
        Platform = row.Int();
        Name = row.Text();
        NameLocalId = row.Int();
        Prize = row.Text();
        PrizeValue = row.Float();
        Rewards = row.Text();
        Tag = row.Text();
        Tag2 = row.Text();
        TagType = row.Int();
        OriginalPrize = row.Float();
        RevType = row.Int();
        BaseProductId = row.Text();
        EventName = row.Text();
    }

    protected override void GeneratePropertyArray() => m_Tags.Fill(Tag2);
}
