namespace DIRida.CSV;

/// <summary>A parsed table: its data rows, and the three rows that describe its columns.</summary>
public sealed class Content(Collection[] rows, Collection? header, Collection? types, Collection? explain)
{
    public Content(Collection[] rows)
        : this(rows, null, null, null) { }

    public Collection? Header => header;
    public Collection? Types => types;
    public Collection? Explain => explain;
    public int Length => rows.Length;

    public Collection this[int index] => rows[index];
}
