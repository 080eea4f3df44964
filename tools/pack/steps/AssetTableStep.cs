/*
 * Turns the catalog entries that have an id into one XML text, a line for each entry. Run picks
 * and orders the entries, and Element derives the attributes of each from its project path alone,
 * apart from the id. Paths that the table cannot hold are reported while the text is being built.
 */
using static DIRida.AssetTableXMLProvider;

namespace Keep.Pack;

/// <summary>Writes the asset table: an entry for every asset of the catalog that has an id.</summary>
internal sealed class AssetTableStep(ContentBuild build)
{
    public void Run()
    {
        // A negative id means that the entry has none. Sorting by id keeps the table's order
        // independent of the catalog's.
        List<CatalogEntry> entries = build.Problems.Unique(
            build.Entries.Where(entry => entry.AssetId >= 0).OrderBy(entry => entry.AssetId),
            entry => $"The asset id {entry.AssetId}",
            entry => entry.SourceFile
        );
        build.Output.Add(
            AssetUtility.GetAsset(ASSET_TABLE_RES_PATH),
            $"<{TAG_ASSET_TABLE}>\n{string.Concat(entries.Select(Element))}</{TAG_ASSET_TABLE}>\n"
        );
    }

    private string Element(CatalogEntry entry)
    {
        string path = entry.ProjectPath;
        // Without a slash LastIndexOf gives -1, which Max lifts to 0, so the folder is empty
        // instead of the range throwing.
        string folder = path[..Math.Max(0, path.LastIndexOf('/'))];
        string extension = Path.GetExtension(path).TrimStart('.');
        // The game's reader knows no escapes, and would drop an extension that it does not know.
        if (path.AsSpan().ContainsAny('"', '\'') || AssetInfo.ParseExtension(extension).ToString() != extension)
            build.Problems.Add(entry.SourceFile, $"The asset table cannot hold the path '{path}'.");

        (string Name, object Value)[] attributes =
        [
            (TAG_ASSET_ID, entry.AssetId),
            (TAG_NAME_WITHOUT_EXT, Path.GetFileNameWithoutExtension(path)),
            (TAG_GUID, Fingerprint.Of(path)),
            (TAG_BUNDLE_NAME, folder.Replace(AssetTable.RESOURCE_PATH, "")),
            (TAG_RESOURCE_PATH, folder),
            (TAG_EXTENSION, extension),
        ];
        return $"  <{TAG_ASSET_INFO} {string.Concat(attributes.Select(pair => $"{pair.Name}=\"{pair.Value}\" "))}/>\n";
    }
}
