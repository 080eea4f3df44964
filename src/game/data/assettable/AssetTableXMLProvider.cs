/*
 * Parses the XML text once, when the provider is made, and answers lookups by id from the entries
 * found. Init makes the shared instance and registers it with AssetTable as read-only, so writable
 * providers are asked before it. An AssetInfo is built when its id is first looked up and then
 * comes from the cache. Fault checks the same entries and the raw text for damage that a lookup
 * would not report, and the editing and query methods throw.
 */
namespace DIRida;

/// <summary>The asset table that the build wrote, read from its XML text. It cannot be changed.</summary>
public sealed class AssetTableXMLProvider(string document) : IAssetTableProvider
{
    public const string ASSET_TABLE_RES_PATH = "DataTables/AssetTable.xml";
    public const string TAG_ASSET_TABLE = "AssetTable";
    public const string TAG_ASSET_INFO = "AssetInfo";
    public const string TAG_ASSET_ID = "AID";
    public const string TAG_NAME_WITHOUT_EXT = "NWE";
    public const string TAG_GUID = "GID";
    public const string TAG_BUNDLE_NAME = "BDN";
    public const string TAG_RESOURCE_PATH = "RPA";
    public const string TAG_EXTENSION = "EXT";

    /// <summary>
    /// Null when the document has no table or the table has no entry list. Lookups then find
    /// nothing and the count is 0.
    /// </summary>
    private readonly XMLNode[]? mAssetInfos = ReadEntries(document);
    /// <summary>
    /// Holds hits only, and is never emptied because the entries do not change after construction.
    /// </summary>
    private readonly Dictionary<int, AssetInfo> mAssetTableCache = [];

    public static AssetTableXMLProvider? Instance { get; private set; }

    /// <summary>Makes and registers the one provider of the run. Later calls are ignored.</summary>
    public static void Init(string document)
    {
        if (Instance is not null)
            return;
        Instance = new AssetTableXMLProvider(document);
        AssetTable.RegisterReadonlyProvider(Instance);
    }

    public AssetInfo? AssetInfoByAssetID(int assetID)
    {
        if (mAssetTableCache.TryGetValue(assetID, out AssetInfo? info))
            return info;
        // Ids are compared as text, so an entry written "007" is not found for the id 7 if that is
        // turned into "7". A miss is not remembered: asking again searches the entries again.
        if (FindEntry(StringUtils.ToUniString(assetID)) is not { } entry)
            return null;

        return mAssetTableCache[assetID] = new AssetInfo(
            assetID,
            Utility.Xml.GetStringAttribute(entry, TAG_GUID),
            Utility.Xml.GetStringAttribute(entry, TAG_NAME_WITHOUT_EXT),
            Utility.Xml.GetStringAttribute(entry, TAG_BUNDLE_NAME),
            Utility.Xml.GetStringAttribute(entry, TAG_RESOURCE_PATH),
            AssetInfo.ParseExtension(Utility.Xml.GetStringAttribute(entry, TAG_EXTENSION))
        );
    }

    public int CountOfAssetInfo() => mAssetInfos?.Length ?? 0;

    /// <summary>
    /// Why the table can not be trusted whole, or null: an entry whose id is no number or that has no name, or a
    /// document that stops before its closing tag, as a copy cut short does. The reader itself forgives all three.
    /// </summary>
    public string? Fault()
    {
        // Stops at the first bad entry and numbers entries from 1 in the message. A missing list
        // counts as empty, which leaves the check of the closing tag below.
        foreach ((int index, XMLNode entry) in (mAssetInfos ?? []).Index())
        {
            string id = Utility.Xml.GetStringAttribute(entry, TAG_ASSET_ID);
            // NumberStyles.None takes digits alone, so "-5", "+5" and " 5" are reported, as is a
            // number too large for an int.
            if (!int.TryParse(id, System.Globalization.NumberStyles.None, Culture.Fixed, out _))
                return $"Entry {index + 1} has the asset id '{id}', which is no number.";
            if (Utility.Xml.GetStringAttribute(entry, TAG_NAME_WITHOUT_EXT) == "")
                return $"Entry {index + 1}, of the asset id {id}, has no name.";
        }
        // Looks at the raw text, which is why the provider holds on to the document after parsing.
        // White space after the closing tag is allowed.
        return document.AsSpan().TrimEnd().EndsWith($"</{TAG_ASSET_TABLE}>", StringComparison.Ordinal)
            ? null
            : $"It stops before its closing tag, after {CountOfAssetInfo()} entries.";
    }

    /// <summary>
    /// AssetTable.Reload calls this on every registered provider, so it must do nothing rather than
    /// throw like the methods below.
    /// </summary>
    public void Reload() { }

    public AssetInfo[] AssetInfosByAssetIDRange(int first, int last) => throw Unsupported("Range Query AssetInfo");

    public AssetInfo[] AssetInfosByKeywords(params string[] keywords) => throw Unsupported("Keyword Query AssetInfo");

    public void AddAssetInfo(AssetInfo info) => throw Unsupported("Add AssetInfo");

    public void UpdateAssetInfo(AssetInfo info) => throw Unsupported("Update AssetInfo");

    public void DeleteAssetInfo(int assetID) => throw Unsupported("Delete AssetInfo");

    public void ClearAll() => throw Unsupported("Clear All");

    public void DelaySave() => throw Unsupported("Delay Save");

    public void Save() => throw Unsupported("Save");

    /// <summary>
    /// Searches in document order, so of two entries with the same id the first wins.
    /// </summary>
    private XMLNode? FindEntry(string id) =>
        mAssetInfos?.FirstOrDefault(entry => Utility.Xml.GetStringAttribute(entry, TAG_ASSET_ID) == id);

    /// <summary>
    /// Only the first table is read. The list pattern fails on null and on an empty list alike, and
    /// both give null.
    /// </summary>
    private static XMLNode[]? ReadEntries(string document) =>
        Children(new XMLParser().Parse(document), TAG_ASSET_TABLE) is [var table, ..]
            ? Children(table, TAG_ASSET_INFO)?.ToArray()
            : null;

    private static XMLNodeList? Children(XMLNode parent, string name)
    {
        // A null list is logged and handed on, so a bad document leaves an empty provider instead
        // of stopping Init here.
        XMLNodeList? children = parent.GetNodeList(name);
        if (children is null)
            Log.Error($"Can not find '{name}' node in AssetTable.");
        return children;
    }

    private static NotSupportedException Unsupported(string operation) =>
        new($"AssetTableXMLProvider Not Support {operation} Method.");
}
