namespace DIRida.CSV;

/// <summary>One row of cells.</summary>
/// <param name="header">Its table's header row; null for the header row itself.</param>
public sealed class Collection(Item[] items, Collection? header)
{
    private readonly Item[] m_Items = items;

    public int Length => m_Items.Length;

    public Item this[int index] => m_Items[index];

    /// <exception cref="KeyNotFoundException">No column has that name.</exception>
    public Item this[string column] =>
        Array.IndexOf(GetHeaders(), column) is >= 0 and var index
            ? m_Items[index]
            : throw new KeyNotFoundException($"The table has no column '{column}'.");

    public string[] GetHeaders() => Array.ConvertAll((header ?? this).m_Items, item => item.To<string>() ?? "");
}
