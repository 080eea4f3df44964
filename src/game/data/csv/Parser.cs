/*
 * Builds a Content in one pass over the text, cutting it into lines and each line into cells. The
 * rows already read steer the next: their count decides a row's kind, and the second row supplies
 * the types that convert data cells.
 */
namespace DIRida.CSV;

/// <summary>Reads a table whose first three rows give each column's name, type and explanation.</summary>
public static class Parser
{
    public enum CollectionType
    {
        Data = 0,
        Header = 1,
        Type = 2,
        Explain = 3,
    }

    /// <exception cref="FormatException">A quote is never closed, a row is too long, or a cell does not fit its type.</exception>
    public static Content Run(string text, char separator)
    {
        if (text.Count('"') % 2 != 0)
            throw new FormatException("A quote in the table is never closed.");

        List<Collection> rows = [];
        foreach (string line in Cut(text, '\n'))
        {
            // With 0, 1 or 2 rows read, the sum gives Header, Type or Explain; from the fourth row
            // on, it is Data.
            var kind = rows.Count < 3 ? CollectionType.Header + rows.Count : CollectionType.Data;
            List<string> cells = Cut(line.EndsWith('\r') ? line[..^1] : line, separator);
            Item[] items = [.. cells.Select((cell, column) => new Item(ValueOf(Unquoted(cell), column, kind, rows)))];
            // FirstOrDefault runs before Add, so the header row gets null as its header and later
            // rows get the header row.
            rows.Add(new Collection(items, rows.FirstOrDefault()));
        }
        return new Content(
            [.. rows.Skip(3)],
            rows.ElementAtOrDefault(0),
            rows.ElementAtOrDefault(1),
            rows.ElementAtOrDefault(2)
        );
    }

    private static List<string> Cut(string text, char separator) =>
        StringUtils.QuoteDelimitedListToStringList(text, '"', separator, trimTokens: false);

    private static string Unquoted(string cell)
    {
        cell = cell.StartsWith('"') ? cell[1..] : cell;
        return cell.EndsWith('"') ? cell[..^1] : cell;
    }

    /// <summary>
    /// A data row may have fewer cells than there are types, but not more. Row numbers in the error
    /// count the three describing rows, so the first data row is row 4.
    /// </summary>
    private static object? ValueOf(string cell, int column, CollectionType kind, List<Collection> above) =>
        kind switch
        {
            CollectionType.Type => CellTypes.Named(cell),
            CollectionType.Data when column < above[1].Length => CellTypes.Read(cell, above[1][column].To<Type>()!),
            CollectionType.Data => throw new FormatException($"Row {above.Count + 1} has more cells than types."),
            _ => cell,
        };
}
