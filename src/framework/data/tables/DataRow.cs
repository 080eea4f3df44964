namespace Keep.Framework;

/// <summary>One row of a data table: filled once from either form of the file, then shared and never changed.</summary>
[Shared]
public abstract class DataRow
{
    public abstract int Id { get; }

    /// <summary>Fills the row from one line of the text form. A malformed one throws.</summary>
    public abstract bool ParseDataRow(string dataRowString, object? userData);

    /// <summary>Fills the row from one record of the binary form. A malformed one throws.</summary>
    public abstract bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData);
}
