/*
 * The constructor spawns one root object with the components that reading needs, and each test
 * then reads shipped files or small made-up ones. A fault in the data mostly shows as a logged
 * warning and not as an exception, so the tests compare what was kept with what was logged. The
 * binary and numbered-column tests go to the row classes and the reader extension directly,
 * without the components.
 */
using Keep.Content;

namespace DIRida.Tests;

/// <summary>Tables, configuration and dictionaries, read through the framework as the game reads them.</summary>
public sealed class DataFileTests : TestWorld
{
    private const string Art = AssetTable.ART_RESOURCE_ASSETS_PATH;

    private readonly DataTableComponent m_Tables = new();
    private readonly ConfigComponent m_Config = new() { ReaderType = typeof(CsvConfigHelper) };
    private readonly LocalizationComponent m_Texts = new() { ReaderType = typeof(CsvLocalizationHelper) };
    private readonly SceneObject m_Root;

    public DataFileTests() =>
        m_Root = new SceneObject("Root")
            .With(
                new BaseComponent { ResourceMode = ResourceLoadMode.Resource },
                new BuiltinResourceComponent(),
                new EventComponent(),
                new ResourceComponent(),
                m_Tables,
                m_Config,
                m_Texts
            )
            .Spawn();

    /// <summary>
    /// Evaluated anew at each use, so it has to be read after the step under test.
    /// </summary>
    private IEnumerable<string> Warnings =>
        Lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message);

    [Fact]
    public void The_shipped_files_load_without_a_complaint()
    {
        GameContent.AddTo(World.Assets);
        BuiltinDataComponent builtin = m_Root.Add(BuiltinData.Build());

        builtin.InitBuildInfo();
        builtin.InitDefaultDictionary();
        m_Config.ReadData(Art + "DataTables/GlobalConfig.csv");
        m_Tables.LoadDataTable("Item", Art + "DataTables/Item.bytes", null);
        m_Tables.LoadDataTable("Sound", Art + "DataTables/Sound.bytes", null);
        // The CSV texts are read by the helper that this reset leaves in force.
        m_Texts.ResetDefaultLocalizationHelper();
        m_Texts.ReadData(Art + "Localization/uiText_English.csv");
        var assets = new AssetTableXMLProvider(World.Assets.Load<TextAsset>(Art + "DataTables/AssetTable")!.Text);

        Assert.Empty(Warnings);
        Assert.NotEmpty(builtin.BuildInfo!.GameVersion);
        Assert.True(m_Texts.HasRawString("policy.text"));
        Assert.True(m_Config.GetInt(Constant.Config.MaxLevel) > 0);
        Assert.Equal("Coins", m_Texts.GetString(m_Tables.Table<DRItem>()[3].Localizaiton));
        // Follows a sound id through three tables' worth of links: sound row to asset id, asset id
        // to project path, and that path to a resource that must load as a clip.
        string click = assets.AssetInfoByAssetID(m_Tables.Table<DRSound>()[SoundId.ButtonClick].AssetId)!.ProjectPath;
        Assert.True(World.Assets.Load<SoundClip>(AssetNames.ResourcePath(click))!.Length > 0);
        Assert.True(File.Exists(new Uri(Constant.ConstValue.PrivacyPolicyUrl).LocalPath));
    }

    [Fact]
    public void A_table_name_chooses_the_row_type_and_may_name_a_further_table()
    {
        // The # line is skipped and the first cell ignored. Then come the id 7, a name that loses
        // its quotes and a number that loses its spaces; the surplus cell does no harm.
        World.Assets.Register("Assets/T", () => new TextAsset("#|1\nnote|7|\"\"Hi there\"\"| 3 |surplus"));

        // Scene_Shop means row type DRScene and table Shop. An empty name or one with three parts
        // is invalid, and Nothing has no row class, so one table is left.
        foreach (string name in (string[])["Scene_Shop", "", "Scene_A_B", "Nothing"])
            m_Tables.LoadDataTable(name, "Assets/T.txt", null);

        DRScene row = Assert.Single(m_Tables.Table<DRScene>("Shop"));
        Assert.Equal((7, "Hi there", 3, 1), (row.Id, row.AssetName, row.BackgroundMusicId, m_Tables.Count));
        Assert.Equal(
            [
                "Data table name is invalid.",
                "Data table name is invalid.",
                "Can not get data row type with class name 'DIRida.DRNothing'.",
            ],
            Warnings
        );
    }

    /// <summary>
    /// Numbers are little-endian, four bytes each: 02000000 is a count of 2. A count of -1 fails,
    /// and so does FFFFFF7F, 2147483647, with a single element behind it.
    /// </summary>
    [Theory]
    [InlineData("02000000 01000000 FFFFFFFF", new[] { 1, -1 })]
    [InlineData("00000000", new int[0])]
    [InlineData("FFFFFFFF", null)]
    [InlineData("FFFFFF7F 01000000", null)]
    public void A_binary_array_is_a_count_and_its_elements_and_a_damaged_count_fails(string hex, int[]? expected)
    {
        using var reader = new BinaryReader(new MemoryStream(Convert.FromHexString(hex.Replace(" ", ""))));
        if (expected is null)
            Assert.True(Record.Exception(reader.ReadInt32Array) is InvalidDataException or EndOfStreamException);
        else
            Assert.Equal(expected, reader.ReadInt32Array());
    }

    /// <summary>
    /// The first byte is the id 7, then a length and that many bytes of text. Five bytes with the
    /// top bit set are more than a 7-bit encoded int may have, and a length of 5 with two bytes
    /// left ends too early.
    /// </summary>
    [Theory]
    [InlineData("07 02 4869 03", "Hi")]
    [InlineData("07 8080808080 01", "7 bit encoded int is invalid.")]
    [InlineData("07 05 4869", "The row ends inside a text.")]
    public void A_binary_text_is_counted_like_an_int(string hex, string says)
    {
        var row = new DRScene();
        byte[] bytes = Convert.FromHexString(hex.Replace(" ", ""));
        Exception? fault = Record.Exception(() => row.ParseDataRow(bytes, 0, bytes.Length, null));
        // One expected string serves both outcomes: the message if parsing threw, otherwise the
        // text that was read.
        Assert.Equal(says, fault?.Message ?? row.AssetName);
    }

    [Fact]
    public void Numbered_columns_are_found_by_number_and_by_position()
    {
        var row = new DREquipment();
        // The eight additions hold 2 to 9, so number 2 and position 0 are the same cell and
        // position 8 is past the end. Skill 6 holds 60, while 5 is no column's number.
        row.ParseDataRow("|1|0|0|0|0|0|2|3|4|5|6|7|8|9|30|60|90", null);

        Assert.Equal((2f, 2f, 9f), (row.GetAddition(2), row.GetAdditionAt(0), row.GetAdditionAt(7)));
        Assert.Equal((60, 90), (row.GetSkill(6), row.GetSkillAt(2)));
        Assert.Equal("GetSkill with invalid id '5'.", Record.Exception(() => row.GetSkill(5)).Message);
        Assert.Equal("GetAdditionAt with invalid index '8'.", Record.Exception(() => row.GetAdditionAt(8)).Message);
    }

    /// <summary>
    /// Entries before the fault stay and those after it are not read, so c is missing from the
    /// second and third cases. Spaces in a name and quotes in a value are kept. In the .bytes cases
    /// each text follows its length, and the last one promises five bytes but has one.
    /// </summary>
    [Theory]
    [InlineData("#|||||\r\n||a|1\r\r|| b|\"2\"\n||c|", "a=1; b=\"2\";c=", null)]
    [InlineData("||a|1\n||b|2|3\n||c|3", "a=1", "Can not parse config '")]
    [InlineData("||a|1\n||a|2\n||c|3", "a=1", "Can not add raw string with config name 'a'")]
    [InlineData("|||1", "", "Can not parse config data with exception")]
    [InlineData("\u0001a\u00011\u0001a\u00012", "a=1", "Can not add config with config name 'a'", ".bytes")]
    [InlineData("\u0001a\u00011\u0005b", "a=1", "Can not parse config bytes with exception", ".bytes")]
    public void Configuration_is_read_up_to_its_first_fault(
        string file,
        string kept,
        string? warning,
        string form = ".csv"
    )
    {
        World.Assets.Register("Assets/C", () => new TextAsset(file));
        m_Config.ReadData("Assets/C" + form);

        Assert.Equal(kept, string.Join(';', m_Config.Names.Select(name => $"{name}={m_Config.GetString(name)}")));
        // No warning reads as none, which is also what a null expectation becomes; more than one
        // warning makes SingleOrDefault throw.
        Assert.StartsWith(warning ?? "none", Warnings.SingleOrDefault("none"));
    }

    [Fact]
    public void The_game_dictionary_skips_its_header_and_bad_lines_and_stops_at_a_taken_key()
    {
        // The first line is the header. The key keeps its trailing space, the value is trimmed and
        // its written \n becomes a line break. The blank line is logged as an error and passed
        // over, but the second b ends the reading, so c is never added.
        Assert.False(m_Texts.ParseData("head|x\r a | one\\ntwo |more\r\n\nb|2\nb|3\nc|4"));

        Assert.Equal(["a ", "b"], m_Texts.Keys);
        Assert.Equal(("one\ntwo", "2"), (m_Texts.GetString("a "), m_Texts.GetString("b")));
        Assert.EndsWith("length = 1", Assert.Single(TakeErrors()));
        Assert.Contains("key 'b'", Assert.Single(Warnings));
    }

    [Fact]
    public void The_default_dictionary_gives_only_the_current_language_and_is_not_reshaped()
    {
        const string Word = "سلام";
        m_Texts.Language = Language.Arabic;
        m_Texts.ParseData($"\ngame|{Word}");
        m_Texts.ChangeToXmlLocalizationHelper();

        // Fails because of the entry without a Value, yet the Arabic entry before it is kept and
        // the English one is left out. Text from the game's own format comes back reshaped for
        // Arabic, text from this XML unchanged.
        Assert.False(
            m_Texts.ParseData(
                $"""
                <Dictionaries>
                  <Dictionary Language="English"><String Key="other" Value="x"/></Dictionary>
                  <Dictionary Language="Arabic"><String Key="default" Value="{Word}"/><String Key="bad"/></Dictionary>
                </Dictionaries>
                """
            )
        );

        Assert.Equal(["game", "default"], m_Texts.Keys);
        Assert.NotEqual(Word, m_Texts.GetString("game"));
        Assert.Equal(Word, m_Texts.GetString("default"));
        Assert.StartsWith("Can not parse dictionary data", Assert.Single(Warnings));
    }
}
