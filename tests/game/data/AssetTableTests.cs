/*
 * Covers the path from asset table text to an asset's description: XMLParser reads the document,
 * AssetTableXMLProvider looks an id up in it, and the static AssetTable asks its registered
 * providers in turn. Document and Table build small tables from attribute strings, and Describe
 * flattens a parsed tree into one line for comparison. The last test reads ids and bundle names
 * from paths alone.
 */
namespace DIRida.Tests;

public sealed class AssetTableTests : TestWorld
{
    /// <summary>
    /// The cases fix how the reader treats unusual input. Either quote mark closes a value,
    /// entities stay undecoded, only the text after the last child is kept, a line break becomes
    /// part of the attribute name, and an element left open is accepted while its text is dropped.
    /// </summary>
    [Theory]
    [InlineData("<?xml a='>'?><!-- <b /> --><a x=\"1'  y='<!&amp;' />", "a(x=1 y=<!&amp;)")]
    [InlineData("<a>x<b />y</a>", "a(_text=y b())")]
    [InlineData("<a><![CDATA[<&]]></a>", "a(_text=<&)")]
    [InlineData("<a b/><a c=\"\" d=5 e></a>", "a(b=True) a(c= d= e=)")]
    [InlineData("<a x=\"1\"\ny=\"2\" z= \"3\" />", "a(x=1 \ny=2 z= \"3\"=True)")]
    [InlineData("<a><b>open", "a(b())")]
    public void The_reader_keeps_its_strict_rules(string xml, string tree) =>
        Assert.Equal(tree, Describe(new XMLParser().Parse(xml)));

    /// <summary>
    /// In the second case the attribute b and the child b claim the same key of one node.
    /// </summary>
    [Theory]
    [InlineData("</a>")]
    [InlineData("<a b=\"1\"><b /></a>")]
    public void A_malformed_document_is_refused(string xml) =>
        Assert.Throws<FormatException>(() => new XMLParser().Parse(xml));

    [Theory]
    [InlineData("PNG", "Dir/A#7.png")]
    [InlineData("14", "Dir/A#7.scene")]
    [InlineData("24", "Dir/A#7")]
    [InlineData("", "Dir/A#7")]
    public void The_first_entry_whose_id_reads_exactly_so_answers(string extension, string path)
    {
        // Ids are matched as text, so 007 does not answer for 7, and of the two entries with 7 the
        // earlier one wins.
        AssetTableXMLProvider table = Table(
            "AID='007' NWE='Padded'",
            $@"AID='7' NWE='A#7' GID='a-b' BDN='x\y/z' RPA='Dir' EXT='{extension}'",
            "AID='7' NWE='Second'"
        );

        AssetInfo info = table.AssetInfoByAssetID(7)!;
        Assert.Equal((path, "ab", "x_y_z"), (info.ProjectPath, info.GUID, info.BundleName));
        Assert.Same(info, table.AssetInfoByAssetID(7));
        Assert.Null(table.AssetInfoByAssetID(8));
    }

    [Fact]
    public void A_table_without_entries_says_so_and_answers_nothing()
    {
        Assert.Null(Table().AssetInfoByAssetID(1));
        Assert.Equal(["Can not find 'AssetInfo' node in AssetTable."], TakeErrors());
    }

    /// <summary>
    /// Registration is static and the read-only providers are still registered at the end, so this
    /// test must not share its state with others.
    /// </summary>
    [IsolatedFact]
    public void Writable_providers_answer_before_read_only_ones_and_the_newest_first()
    {
        AssetTableXMLProvider writable = Table("AID='1' NWE='writable'");
        AssetTable.RegisterProvider(writable);
        AssetTableXMLProvider.Init(Document("AID='1' NWE='old'", "AID='2' NWE='old'", "AID='3' NWE='old'"));
        // Id 3 still answers old below, so a second Init leaves the first table in place.
        AssetTableXMLProvider.Init(Document("AID='3' NWE='ignored'"));
        AssetTable.RegisterReadonlyProvider(Table("AID='2' NWE='new'"));

        Assert.Equal(
            ["writable", "new", "old"],
            ((int[])[1, 2, 3]).Select(id => AssetTable.AssetInfoByAssetID(id)!.Name)
        );
        // Registering a provider twice or removing it twice throws. Between the two, id 1 falls
        // back to the old read-only entry.
        Assert.Throws<InvalidOperationException>(() => AssetTable.RegisterProvider(writable));
        AssetTable.UnregisterProvider(writable);
        Assert.Equal("old", AssetTable.AssetInfoByAssetID(1)!.Name);
        Assert.Throws<InvalidOperationException>(() => AssetTable.UnregisterProvider(writable));
    }

    /// <summary>
    /// The id is the number after # in the file name, not in a folder's, and is -1 if there is
    /// none. The bundle is the path below Resources with underscores for slashes, and is empty for
    /// a file directly in that folder.
    /// </summary>
    [Theory]
    [InlineData("Assets/GameMain/Resources/UI/Forms/Main#100.PNG", 100, "UI_Forms_Main#100")]
    [InlineData("Assets/GameMain/Resources/Main#100.png", 100, "")]
    [InlineData("Assets/GameMain/Resources/U#1/Main#x.png", -1, "")]
    public void A_path_tells_the_id_and_the_bundle(string path, int id, string bundle)
    {
        var file = new AssetFileInfo(System.IO.Path.Combine(AppContext.BaseDirectory, path));
        Assert.Equal((id, id), (AssetTable.GetAssetId(path), file.AssetID));
        Assert.Equal((path, bundle, AssetExtension.png), (file.OriginPath, file.SigleBundleName, file.AssetExtension));
    }

    private static string Document(params string[] entries) =>
        $"<AssetTable>{string.Concat(entries.Select(entry => $"<AssetInfo {entry} />"))}</AssetTable>";

    private static AssetTableXMLProvider Table(params string[] entries) => new(Document(entries));

    private static string Describe(XMLNode node) =>
        string.Join(
            ' ',
            node.Where(entry => entry is not ({ Key: "_name" } or { Key: "_text", Value: "" }))
                .SelectMany(entry =>
                    entry.Value is XMLNodeList children
                        ? children.Select(child => $"{entry.Key}({Describe(child)})")
                        : [$"{entry.Key}={entry.Value}"]
                )
        );
}
