/*
 * Takes a path, absolute or relative to the program's base directory, and works out the file's
 * folder, extension, asset id and bundle names. The constructor settles the path with forward
 * slashes, and the properties are derived from it on each read. An asset is dynamic when it lies
 * below one of the two resource folders and its name carries an id. Those that are not have empty
 * bundle names.
 */
namespace DIRida;

/// <summary>What a project file's path says about it, for tools that maintain the asset table.</summary>
public sealed class AssetFileInfo
{
    private const string AssetsFolder = "Assets";

    public static readonly string AssetsRoot = Slashed(System.IO.Path.Combine(AppContext.BaseDirectory, AssetsFolder));

    private readonly FileInfo m_File;

    public AssetFileInfo(string path)
    {
        path = Slashed(path);
        // Cuts an absolute path down to start at "Assets": with the root "/game/Assets", 12
        // characters long, the cut is at 12 - 6 = 6, so "/game/Assets/UI/a.png" becomes
        // "Assets/UI/a.png". Other paths keep their start.
        OriginPath = path.StartsWith(AssetsRoot, StringComparison.Ordinal)
            ? path[(AssetsRoot.Length - AssetsFolder.Length)..]
            : path;
        // Resolved against the base directory, so the process's current directory has no say.
        m_File = new FileInfo(System.IO.Path.GetFullPath(OriginPath, AppContext.BaseDirectory));
    }

    public string OriginPath { get; }
    public bool IsDirectoryExists => Directory.Exists(m_File.FullName);
    /// <summary>
    /// FileInfo remembers its first answer, whereas IsDirectoryExists asks the disk on each read.
    /// </summary>
    public bool IsFileExists => m_File.Exists;

    public string DotExtension => m_File.Extension;
    public string Extension => DotExtension.Length < 2 ? DotExtension : DotExtension[1..];
    public bool IsMeta => Extension.Equals("meta", StringComparison.OrdinalIgnoreCase);
    public AssetExtension AssetExtension => AssetInfo.ParseExtension(Extension);

    public string FileName => m_File.Name;
    public string FileNameWithoutExtension => DotExtension == "" ? FileName : FileName.Replace(DotExtension, "");

    /// <summary>The file's folder from "Assets" onward.</summary>
    public string FullDirectoryName =>
        Slashed(System.IO.Path.GetRelativePath(AppContext.BaseDirectory, m_File.DirectoryName!));

    public bool IsResourcesAsset =>
        FullDirectoryName.StartsWith(AssetTable.RESOURCE_ASSETS_PATH, StringComparison.Ordinal)
        || FullDirectoryName.StartsWith(AssetTable.ART_RESOURCE_ASSETS_PATH, StringComparison.Ordinal);

    /// <summary>
    /// "hero#12.png" gives 12, and Notes gives "hero". A name without a number after the '#' gives
    /// -1.
    /// </summary>
    public int AssetID => AssetTable.IdInName(FileNameWithoutExtension);
    public bool IsDynamicAsset => IsResourcesAsset && AssetID != -1;
    public string Notes => FileNameWithoutExtension.Split('#')[0];
    public bool IsGUIDTrash => FullDirectoryName == "Assets/__DELETED_GUID_Trash";

    public string ResourceDirectory => IsResourcesAsset ? FullDirectoryName.Replace("Assets/Resources/", "") : "";
    public string ResourcePath => IsResourcesAsset ? $"{ResourceDirectory}/{FileNameWithoutExtension}" : "";

    /// <summary>
    /// A file in "Assets/GameMain/Resources/UI/Icons" gets "UI_Icons"; SigleBundleName adds the
    /// file's name, as in "UI_Icons_hero#12".
    /// </summary>
    public string MultiBundleName =>
        IsDynamicAsset ? FullDirectoryName.Replace(AssetTable.RESOURCE_ASSETS_PATH, "").Replace('/', '_') : "";

    public string SigleBundleName => IsDynamicAsset ? $"{MultiBundleName}_{FileNameWithoutExtension}" : "";

    private static string Slashed(string path) => path.Replace('\\', '/');
}
