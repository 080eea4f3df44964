/*
 * Resolves a table name to a row class and has the table component read the asset into a table of
 * that class, and also holds the parsers for column values in text form. TextRowReader uses both
 * separator arrays and the scalar and array parsers. The vector, colour and rectangle parsers cut
 * their text through Leading, which insists on enough comma-separated parts. Bad names end in a
 * warning, while malformed values throw.
 */
using System.Globalization;

namespace DIRida;

/// <summary>Loads a data table by name, and reads the values of the text form.</summary>
public static class DataTableExtension
{
    public const string DataRowClassPrefixName = "DIRida.DR";

    public static readonly char[] DataSplitSeparators = ['|'];
    public static readonly char[] DataTrimSeparators = ['"'];

    /// <summary>Loads the table "Item", or with "Item_Shop" a further table "Shop" of the same rows.</summary>
    public static void LoadDataTable(
        this DataTableComponent tables,
        string dataTableName,
        string dataTableAssetName,
        object? userData
    )
    {
        // "Item_Shop" splits into "Item" and "Shop"; "A_B_C" gives three parts and is refused. The
        // null check comes first because Split needs an instance.
        if (string.IsNullOrEmpty(dataTableName) || dataTableName.Split('_') is not { Length: <= 2 } parts)
        {
            Log.Warning("Data table name is invalid.");
            return;
        }

        // "Item" becomes "DIRida.DRItem", so renaming a row class, or moving it out of this
        // namespace or assembly, breaks the loading of its table.
        string className = DataRowClassPrefixName + parts[0];
        if (typeof(TableRow).Assembly.GetType(className) is not { } rowType)
        {
            Log.Warning($"Can not get data row type with class name '{className}'.");
            return;
        }

        // "Item" has no second part, so its table is created with an empty name.
        DataTable table = tables.CreateTable(rowType, parts.ElementAtOrDefault(1) ?? "");
        tables.ReadData(table, dataTableAssetName, Constant.AssetPriority.DataTableAsset, userData);
    }

    public static int ParseInt32(string value) => int.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float ParseSingle(string value) =>
        float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// An empty text still splits into one empty part, which int.Parse rejects, so an empty column
    /// throws instead of giving an empty array.
    /// </summary>
    public static int[] ParseInt32Array(string value) => Array.ConvertAll(value.Split(','), ParseInt32);

    public static float[] ParseSingleArray(string value) => Array.ConvertAll(value.Split(','), ParseSingle);

    public static PackedColor ParseColor32(string value)
    {
        byte[] parts = Array.ConvertAll(Leading(value, 4), byte.Parse);
        return new PackedColor(parts[0], parts[1], parts[2], parts[3]);
    }

    public static Color ParseColor(string value)
    {
        Vector4 parts = ParseVector4(value);
        return new Color(parts.X, parts.Y, parts.Z, parts.W);
    }

    public static Rect ParseRect(string value)
    {
        Vector4 parts = ParseVector4(value);
        return new Rect(parts.X, parts.Y, parts.Z, parts.W);
    }

    public static Quaternion ParseQuaternion(string value) => ParseVector4(value).AsQuaternion();

    public static Vector2 ParseVector2(string value) => new(LeadingSingles(value, 2));

    public static Vector3 ParseVector3(string value) => new(LeadingSingles(value, 3));

    public static Vector4 ParseVector4(string value) => new(LeadingSingles(value, 4));

    private static float[] LeadingSingles(string value, int count) =>
        Array.ConvertAll(Leading(value, count), ParseSingle);

    /// <summary>
    /// Parts beyond the count are dropped: "1,2,3" with count 2 gives "1" and "2", while "1"
    /// throws.
    /// </summary>
    private static string[] Leading(string value, int count) =>
        value.Split(',') is var parts && parts.Length >= count
            ? parts[..count]
            : throw new FormatException($"'{value}' has fewer than {count} parts.");
}
