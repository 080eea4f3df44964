/*
 * Builds asset paths from a bare name by joining a root, a folder and an extension, without
 * checking that the asset exists. Data serves the kinds that come as text or as bytes.
 */
namespace DIRida;

/// <summary>The names of the assets that are found by folder and not by id.</summary>
public static class AssetUtility
{
    private const string Art = AssetTable.ART_RESOURCE_ASSETS_PATH;
    private const string Builtin = AssetTable.RESOURCE_ASSETS_PATH;

    public static string GetConfigAsset(string name, bool fromBytes) => Data("DataTables", name, fromBytes, "csv");

    public static string GetDataTableAsset(string name, bool fromBytes) => Data("DataTables", name, fromBytes, "txt");

    public static string GetJsonConfigAsset(string name, bool fromBytes) => Data("Configs", name, fromBytes, "txt");

    public static string GetDictionaryAsset(string name, bool fromBytes) =>
        Data("Localization", name, fromBytes, "csv");

    public static string GetFontAsset(string name) => $"{Builtin}Fonts/{name}.otf";

    public static string GetShaderAsset(string name) => $"{Builtin}Shader/{name}.shader";

    public static string GetAssetTable(string name) => $"{Art}DataTables/{name}.xml";

    /// <summary>
    /// The name serves as folder and file: Main gives Scenes/Main/Main and the extension.
    /// </summary>
    public static string GetSceneAsset(string name) => $"{Art}Scenes/{name}/{name}{AssetNames.SceneExtension}";

    public static string GetUIPrefab(string name) => $"{Art}Prefabs/UI/{name}.prefab";

    /// <summary>
    /// The short path must bring its own folder and extension.
    /// </summary>
    public static string GetAsset(string shortPath) => Art + shortPath;

    /// <summary>
    /// For the name Item, GetConfigAsset ends in DataTables/Item.csv, or in DataTables/Item.bytes
    /// with fromBytes, where it equals GetDataTableAsset's path.
    /// </summary>
    private static string Data(string folder, string name, bool fromBytes, string textExtension) =>
        $"{Art}{folder}/{name}.{(fromBytes ? "bytes" : textExtension)}";
}
