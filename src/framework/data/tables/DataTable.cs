namespace Keep.Framework;

/// <summary>A table whose row type is known only at run time. <see cref="DataTable{TRow}"/> has the rows.</summary>
[Shared]
public abstract class DataTable
{
    private protected DataTable(Type rowType, string name) => (RowType, Name) = (rowType, name);

    public Type RowType { get; }

    /// <summary>Empty, except for a further table of the same row type.</summary>
    public string Name { get; }

    public static DataTable Create(Type rowType, string name = "") =>
        (DataTable)Activator.CreateInstance(typeof(DataTable<>).MakeGenericType(rowType), name)!;

    /// <summary>Adds a row for each line that is neither empty nor a "#" comment.</summary>
    public void ParseText(string text, object? userData = null)
    {
        foreach (string line in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line[0] != '#')
                AddRow(row => row.ParseDataRow(line, userData));
        }
    }

    /// <summary>Adds a row for each record: a 7-bit-encoded length, then that many bytes.</summary>
    public void ParseBytes(byte[] bytes, int startIndex, int length, object? userData = null)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes, startIndex, length, writable: false));
        Stream stream = reader.BaseStream;
        while (stream.Position < length)
        {
            int size = RowLength(reader);
            int offset = (int)stream.Position;
            if (size < 0 || size > length - offset)
                throw new FrameworkException($"The row at byte {offset} runs past the end of data table '{this}'.");
            AddRow(row => row.ParseDataRow(bytes, startIndex + offset, size, userData));
            stream.Position += size;
        }
    }

    private int RowLength(BinaryReader reader)
    {
        long at = reader.BaseStream.Position;
        try
        {
            return SevenBit.Read(reader);
        }
        catch (Exception exception) when (exception is FrameworkException or EndOfStreamException)
        {
            throw new FrameworkException(
                $"The row length at byte {at} of data table '{this}' is invalid: {exception.Message}",
                exception
            );
        }
    }

    public override string ToString() => Name == "" ? RowType.FullName! : $"{RowType.FullName}.{Name}";

    private protected abstract void AddRow(Func<DataRow, bool> parse);
}
