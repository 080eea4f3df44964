/*
 * Finds the row types by reflection and compiles the text table of each to length-prefixed binary
 * records. CompileRow lets a row read itself through a RowCompiler, which writes each value as it
 * is read. The rows are also kept in the build, with their source lines. A table file that no row
 * type claims is reported at the end.
 */
using System.Reflection;

namespace Keep.Pack;

/// <summary>Compiles the text of each row type's table to the binary form that the game loads.</summary>
public sealed class TableStep(ContentBuild build)
{
    public static IEnumerable<Type> RowTypes =>
        typeof(TableRow).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TableRow)));

    /// <summary>
    /// Cuts by the prefix's length without comparing it, so a row type's full name must start with
    /// that prefix.
    /// </summary>
    public static string TableName(Type rowType) =>
        rowType.FullName![DataTableExtension.DataRowClassPrefixName.Length..];

    /// <summary>The columns after the id. A row type declares them in file order.</summary>
    public static PropertyInfo[] Columns(Type rowType) =>
        [.. rowType.GetProperties().Where(property => property.CanWrite).OrderBy(property => property.MetadataToken)];

    public void Run()
    {
        foreach (Type rowType in RowTypes)
            Compile(rowType, TableName(rowType));

        foreach (string file in build.Sources.Find("tables", "*.txt").Except(RowTypes.Select(SourceOf)))
            build.Problems.Add(file, "No row type reads this table.");
    }

    private string SourceOf(Type rowType) => build.Sources.PathOf($"tables/{TableName(rowType)}.txt");

    private void Compile(Type rowType, string name)
    {
        if (!build.Problems.Require(SourceOf(rowType), $"The table '{name}'"))
            return;

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // CompileRow writes to the table as a side effect of this enumeration, so the bytes may be
        // taken only after AddRange has drained it.
        build.Rows.AddRange(
            build.Problems.Unique(
                ContentFolder
                    .Lines(SourceOf(rowType))
                    .Select(line => CompileRow(rowType, line, writer))
                    .OfType<Sourced<TableRow>>(),
                row => $"The id {row.Value.Id}",
                row => row.Where
            )
        );
        build.Output.Add(AssetUtility.GetDataTableAsset(name, fromBytes: true), file.ToArray());
    }

    /// <summary>
    /// Gives null for a row that cannot be parsed, and the caller's OfType drops it.
    /// </summary>
    private Sourced<TableRow>? CompileRow(Type rowType, Sourced<string> line, BinaryWriter table)
    {
        var row = (TableRow)Activator.CreateInstance(rowType)!;
        var text = new TextRowReader(line.Value);
        // The fields go to a buffer of their own because their length must precede them, and
        // because a row that fails halfway must leave no bytes in the table.
        using var fields = new MemoryStream();
        try
        {
            row.Read(new RowCompiler(text, new BinaryWriter(fields)));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // Column counts from 1 and the id comes first, so column 2 is Columns[0] and column 4
            // is Columns[2].
            string column = text.Column == 1 ? nameof(row.Id) : Columns(rowType)[text.Column - 2].Name;
            build.Problems.Add(line.Where, $"Column '{column}': {exception.Message}");
            return null;
        }

        table.Write7BitEncodedInt((int)fields.Length);
        table.Write(fields.ToArray());
        return new(row, line.Where);
    }
}
