namespace DIRida;

/// <summary>Reads a line of "|"-separated columns. The column before the first "|" is free for a note.</summary>
public sealed class TextRowReader(string line) : RowReader
{
    private readonly string[] m_Columns = line.Split(DataTableExtension.DataSplitSeparators);

    /// <summary>The column asked for last; the id is column 1.</summary>
    public int Column { get; private set; }

    public override int Int() => DataTableExtension.ParseInt32(Text());

    public override float Float() => DataTableExtension.ParseSingle(Text());

    public override bool Bool() => bool.Parse(Text());

    public override string Text() =>
        ++Column < m_Columns.Length
            ? m_Columns[Column].Trim(DataTableExtension.DataTrimSeparators)
            : throw new FormatException($"The row ends before column {Column}.");

    public override int[] Ints() => DataTableExtension.ParseInt32Array(Text());

    public override float[] Floats() => DataTableExtension.ParseSingleArray(Text());
}
