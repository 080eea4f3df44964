/*
 * Keeps the facts of one asset entry and derives from them the names and paths that belong to it.
 * The constructor tidies the GUID and the bundle name at once, while Name, ResourcePath and
 * ProjectPath are built on first read and then kept, which holds because the fields they come from
 * are read-only. ParseExtension turns text into the enum, and WithExtension turns the enum back
 * into text.
 */
namespace DIRida;

/// <summary>One entry of the asset table: an asset id and where its asset lies.</summary>
public sealed class AssetInfo(
    int assetID,
    string guid,
    string nameWithoutExtension,
    string bundleName,
    string resourceDir,
    AssetExtension extension
)
{
    private readonly int mAssetID = assetID;
    private readonly string mGUID = guid.Replace("-", "");
    private readonly string mNameWithotExtension = nameWithoutExtension;
    /// <summary>
    /// Both kinds of slash become underscores, so "ui/icons" gives the bundle name "ui_icons".
    /// </summary>
    private readonly string mBundleName = bundleName.Replace('\\', '_').Replace('/', '_');
    private readonly string mResourceDir = resourceDir;
    private readonly AssetExtension mExtension = extension;
    private string? mName;
    private string? mResourcePath;
    private string? mProjectPath;

    public int AssetID => mAssetID;
    public string GUID => mGUID;
    public string NameWithoutExtension => mNameWithotExtension;
    public string BundleName => mBundleName;
    public string ResourceDir => mResourceDir;
    /// <summary>
    /// The enum member's own name is the text, so renaming a member changes the paths built with
    /// it.
    /// </summary>
    public string Extension => mExtension == AssetExtension.none ? "" : mExtension.ToString();
    public string Name => mName ??= WithExtension(mNameWithotExtension);
    public string ResourcePath => mResourcePath ??= $"{mResourceDir}/{mNameWithotExtension}";

    /// <summary>The name by which the asset is loaded.</summary>
    public string ProjectPath => mProjectPath ??= WithExtension(ResourcePath);

    /// <summary>The extension that a text names or numbers, in any letter case; none for any other text.</summary>
    public static AssetExtension ParseExtension(string text) =>
        !text.Contains(',') && Enum.TryParse(text, ignoreCase: true, out AssetExtension found) && Enum.IsDefined(found)
            ? found
            : AssetExtension.none;

    public override string ToString() =>
        $"[AssetInfo:\n AssetID={AssetID}, GUID={GUID},\n Name={Name},\n NameWithoutExtension={NameWithoutExtension},\n"
        + $" Extension={Extension},\n BundleName={BundleName},\n ProjectPath={ProjectPath},\n"
        + $" ResourcePath={ResourcePath}\n]";

    /// <summary>
    /// With none, no dot is added: "hero" stays "hero", while with png it becomes "hero.png".
    /// </summary>
    private string WithExtension(string path) => mExtension == AssetExtension.none ? path : $"{path}.{Extension}";
}
