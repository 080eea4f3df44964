using System.Collections;

namespace Keep.Framework;

/// <summary>The rows of one type, by id and in file order.</summary>
public sealed class DataTable<TRow>(string name = "") : DataTable(typeof(TRow), name), IReadOnlyCollection<TRow>
    where TRow : DataRow, new()
{
    private readonly List<TRow> m_Rows = [];
    private readonly Dictionary<int, TRow> m_ById = [];

    public int Count => m_Rows.Count;

    /// <summary>In file order.</summary>
    public IReadOnlyList<TRow> Rows => m_Rows;

    /// <summary>The row of an id that is known to be there.</summary>
    public TRow this[int id] => Find(id) ?? throw new FrameworkException($"Data table '{this}' has no row '{id}'.");

    public bool Has(int id) => m_ById.ContainsKey(id);

    public TRow? Find(int id) => m_ById.GetValueOrDefault(id);

    public List<TRow> FindAll(Predicate<TRow> condition) => m_Rows.FindAll(condition);

    public IEnumerator<TRow> GetEnumerator() => m_Rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected override void AddRow(Func<DataRow, bool> parse)
    {
        var row = new TRow();
        bool parsed;
        try
        {
            parsed = parse(row);
        }
        catch (Exception exception)
        {
            // A row's own reader, or the integer reader under it, knows what it met, but not which row it was in.
            throw new FrameworkException(
                $"Can not parse row {Count + 1} of data table '{this}': {exception.Message}",
                exception
            );
        }
        if (!parsed)
            throw new FrameworkException($"Can not parse row {Count + 1} of data table '{this}'.");
        if (!m_ById.TryAdd(row.Id, row))
            throw new FrameworkException($"Already exist '{row.Id}' in data table '{this}'.");
        m_Rows.Add(row);
    }
}
