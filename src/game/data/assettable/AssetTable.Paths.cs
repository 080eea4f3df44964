namespace DIRida;

public sealed partial class AssetTable
{
    public const string RESOURCE_PATH = "Assets/GameMain/";
    public const string RESOURCE_BASE = "Resources";
    public const string ART_RESOURCE_ASSETS_PATH = RESOURCE_PATH + "ArtResources/";
    public const string RESOURCE_ASSETS_PATH = RESOURCE_PATH + RESOURCE_BASE + "/";

    /// <summary>The asset id that follows the first '#' of a file's name; -1 when there is none.</summary>
    public static int GetAssetId(string filePath) => IdInName(System.IO.Path.GetFileNameWithoutExtension(filePath));

    internal static int IdInName(string name) =>
        name.Split('#', 2) is [_, var digits] && int.TryParse(digits, out int id) ? id : -1;
}
