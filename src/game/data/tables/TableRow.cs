namespace DIRida;

/// <summary>The base of the game's rows. Each lists its columns once, and that serves both forms of the file.</summary>
public abstract class TableRow : DataRow
{
    private int m_Id;

    public sealed override int Id => m_Id;

    public sealed override bool ParseDataRow(string dataRowString, object? userData) =>
        Read(new TextRowReader(dataRowString));

    public sealed override bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData)
    {
        using var reader = new BinaryReader(new MemoryStream(dataRowBytes, startIndex, length, writable: false));
        return Read(new BinaryRowReader(reader));
    }

    /// <summary>Fills the row from any source of columns. A malformed one throws.</summary>
    public bool Read(RowReader row)
    {
        m_Id = row.Int();
        ReadColumns(row);
        GeneratePropertyArray();
        return true;
    }

    /// <summary>Reads the columns after the id, in file order.</summary>
    protected abstract void ReadColumns(RowReader row);

    /// <summary>Gathers numbered columns into lists, for the rows that have any.</summary>
    protected virtual void GeneratePropertyArray() { }
}
