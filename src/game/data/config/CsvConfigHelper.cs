/*
 * Fills a ConfigComponent from either text or bytes, with one ParseData overload for each. Both
 * add entries one at a time and stop at the first that fails, so entries added before a failure
 * remain in the component. Failures are logged through Refuse and reported as false rather than
 * thrown.
 */
namespace DIRida;

/// <summary>Reads the configuration table: rows of "|note|name|value", or pairs of binary strings.</summary>
public sealed class CsvConfigHelper : ConfigReader
{
    public const int ColumnCount = 4;
    public const char ColumnSplitSeparator = '|';

    public static readonly string[] RowSplitSeparator = ["\r\n", "\r", "\n"];

    public override bool ParseData(ConfigComponent configManager, string? configString, object? userData)
    {
        try
        {
            // Dropping empty rows keeps row[0] in range; null or empty text has no rows and so
            // succeeds. Rows that start with '#' are skipped.
            return (configString ?? "")
                .Split(RowSplitSeparator, StringSplitOptions.RemoveEmptyEntries)
                .All(row => row[0] == '#' || AddRow(configManager, row, configString));
        }
        catch (FrameworkException exception)
        {
            return Refuse($"Can not parse config data with exception '{exception}'.");
        }
    }

    public override bool ParseData(
        ConfigComponent configManager,
        byte[] configBytes,
        int startIndex,
        int length,
        object? userData
    )
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(configBytes, startIndex, length, writable: false));
            // Position counts from startIndex, not from the start of the array, so it is compared
            // with length alone.
            while (reader.BaseStream.Position < length)
            {
                string name = reader.ReadString();
                if (!configManager.AddConfig(name, reader.ReadString()))
                    return Refuse($"Can not add config with config name '{name}' which may be invalid or duplicate.");
            }
            return true;
        }
        catch (Exception exception)
        {
            return Refuse($"Can not parse config bytes with exception '{exception}'.");
        }
    }

    private static bool AddRow(ConfigComponent config, string row, string? wholeText)
    {
        // The leading separator yields an empty first cell: "|note|speed|5" splits into "",
        // "note", "speed" and "5". A value that contains '|' makes a fifth cell and is refused.
        if (row.Split(ColumnSplitSeparator) is not ({ Length: ColumnCount } and [.., var name, var value]))
            return Refuse($"Can not parse config '{wholeText}'.");
        return config.AddConfig(name, value)
            || Refuse($"Can not add raw string with config name '{name}' which may be invalid or duplicate.");
    }

    private static bool Refuse(string warning)
    {
        Log.Warning(warning);
        return false;
    }
}
