using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Keep.Content;

/// <summary>
/// A designer's table: a line of column names, then a line for each row, with cells divided by bars. A column is named
/// after the public field that it sets, and an empty cell leaves that field as it is.
/// </summary>
public sealed class Sheet
{
    /// <summary>Starts the name of a column that sets no field, because the builder reads it itself.</summary>
    private const char ForTheBuilder = '@';

    private Sheet(string[] columns, Row[] rows) => (Columns, Rows) = (columns, rows);

    public IReadOnlyList<string> Columns { get; }
    public IReadOnlyList<Row> Rows { get; }

    /// <summary>Reads a file by its path under the content folder.</summary>
    public static Sheet Read(string path) => Parse(DataFiles.Read(path), path);

    public static Sheet Parse(string text, string path)
    {
        var lines = text.Split('\n', StringSplitOptions.TrimEntries)
            .Index()
            .Where(line => line.Item is not ("" or ['#', ..]))
            .Select(line =>
                (Place: $"{path}({line.Index + 1})", Cells: line.Item.Split('|', StringSplitOptions.TrimEntries))
            )
            .ToList();
        string[] columns = lines.Count > 0 ? lines[0].Cells : throw new FormatException($"{path} names no columns.");
        return new Sheet(columns, [.. lines.Skip(1).Select(line => new Row(line.Place, columns, line.Cells))]);
    }

    /// <summary>The row that has a value in a column, such as a name or an id.</summary>
    public Row RowWith<T>(string column, T value) =>
        Rows.FirstOrDefault(row => Equals(row.Get<T>(column), value))
        ?? throw new KeyNotFoundException($"No row has '{value}' in its column '{column}'.");

    /// <summary>Numbers, flags, texts and enumerations; the items of a list are divided by commas.</summary>
    private static object ValueOf(string cell, Type type)
    {
        if (type.IsEnum)
            return Enum.Parse(type, cell);
        if (!type.IsAssignableTo(typeof(IList)))
            return Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (string item in cell.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            list.Add(ValueOf(item, type.GenericTypeArguments[0]));
        return list;
    }

    /// <summary>One line of the table.</summary>
    public sealed class Row
    {
        private readonly string m_Place;
        private readonly Dictionary<string, string> m_Cells;

        internal Row(string place, string[] columns, string[] cells)
        {
            if (cells.Length != columns.Length)
                throw new FormatException($"{place}: The row has {cells.Length} cells for {columns.Length} columns.");
            (m_Place, m_Cells) = (place, columns.Zip(cells).ToDictionary());
        }

        public bool Has(string column) => m_Cells.GetValueOrDefault(column, "") != "";

        public T Get<T>(string column) => (T)Get(column, typeof(T));

        /// <summary>Puts each cell into the field of its column's name, on the first of the records that has one.</summary>
        public void Fill(params object[] records)
        {
            foreach (string column in m_Cells.Keys.Where(column => column[0] != ForTheBuilder && Has(column)))
            {
                object record =
                    records.FirstOrDefault(record => record.GetType().GetField(column) is not null)
                    ?? throw new FormatException($"{m_Place}: There is no field '{column}'.");
                FieldInfo field = record.GetType().GetField(column)!;
                field.SetValue(record, Get(column, field.FieldType));
            }
        }

        private object Get(string column, Type type)
        {
            try
            {
                return ValueOf(m_Cells[column], type);
            }
            catch (SystemException fault)
            {
                throw new FormatException($"{m_Place}: Column '{column}': {fault.Message}", fault);
            }
        }
    }
}
