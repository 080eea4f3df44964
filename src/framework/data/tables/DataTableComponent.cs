namespace Keep.Framework;

/// <summary>The data tables of the run, by row type and name.</summary>
public sealed class DataTableComponent : DataComponent<DataTable>
{
    private readonly Dictionary<(Type RowType, string Name), DataTable> m_Tables = [];

    public int Count => m_Tables.Count;

    public DataTable CreateTable(Type rowType, string name = "")
    {
        var table = DataTable.Create(rowType, name);
        return m_Tables.TryAdd((rowType, name), table)
            ? table
            : throw new FrameworkException($"Already exist data table '{table}'.");
    }

    /// <summary>Ends in <see cref="TableLoaded"/> or <see cref="TableLoadFailed"/>.</summary>
    public void ReadData(DataTable table, string assetName, int priority = 0, object? userData = null) =>
        Load(table, assetName, priority, userData);

    /// <summary>The table, or null when it was never created.</summary>
    public DataTable<TRow>? FindTable<TRow>(string name = "")
        where TRow : DataRow, new() => (DataTable<TRow>?)m_Tables.GetValueOrDefault((typeof(TRow), name));

    /// <summary>A table that is known to have been created.</summary>
    public DataTable<TRow> Table<TRow>(string name = "")
        where TRow : DataRow, new() =>
        FindTable<TRow>(name) ?? throw new FrameworkException($"There is no data table of {typeof(TRow).Name}.");

    protected override void OnCreate() => InstallReader(typeof(TableReader), "Data Table Helper");

    private protected override GameEvent Success(string assetName, object? userData) =>
        new TableLoaded(assetName, userData);

    private protected override GameEvent Failure(string assetName, string message, object? userData) =>
        new TableLoadFailed(assetName, message, userData);

    private sealed class TableReader : DataReader<DataTable>
    {
        protected override string Kind => "Data table";

        public override bool ParseData(DataTable table, string text, object? userData)
        {
            table.ParseText(text, userData);
            return true;
        }

        public override bool ParseData(DataTable table, byte[] bytes, int startIndex, int length, object? userData)
        {
            table.ParseBytes(bytes, startIndex, length, userData);
            return true;
        }
    }
}
