using DIRida;

namespace Keep.Content;

/// <summary>The rows of a data table for builders, which run before the game has loaded any.</summary>
public static class TableRows
{
    public static DataTable<T> Of<T>()
        where T : TableRow, new()
    {
        string name = typeof(T).FullName![DataTableExtension.DataRowClassPrefixName.Length..];
        string path = AssetNames.ResourcePath(AssetUtility.GetDataTableAsset(name, fromBytes: true));
        byte[] bytes = AssetLibrary.Current.Load<TextAsset>(path)!.Bytes;

        var table = new DataTable<T>();
        table.ParseBytes(bytes, 0, bytes.Length);
        return table;
    }
}
