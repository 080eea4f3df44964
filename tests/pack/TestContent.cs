namespace Keep.Pack.Tests;

/// <summary>A tiny content folder with one item, its icon and its text, for tests to extend or to break.</summary>
public abstract class TestContent : IDisposable
{
    protected const string Art = AssetTable.ART_RESOURCE_ASSETS_PATH;

    private readonly string m_Root = Directory.CreateTempSubdirectory("keep-pack-").FullName;

    protected TestContent()
    {
        foreach (Type rowType in TableStep.RowTypes)
            Write($"tables/{TableStep.TableName(rowType)}.txt", "");
        Write("tables/Item.txt", "#|Id|Desc\n|3|Coins|coins|1|coin|0");
        Write("tables/GlobalConfig.csv", "||MaxLevel|40");
        Write("tables/BuildInfo.json", "{}");
        Write("text/English/items.txt", "coins|Coins");
        Write(
            "text/DefaultDictionary.xml",
            "<Dictionaries><Dictionary Language='English'><String Key='play' Value='Play'/></Dictionary></Dictionaries>"
        );
        Write("sprites/Item/coin.svg", Svg("<rect width='8' height='8'/>"));
        Write("sprites/General/card_bg_0.svg", Svg(""));
    }

    protected Catalog Catalog { get; } = new([]);

    public void Dispose() => Directory.Delete(m_Root, recursive: true);

    protected static string Svg(string body, string attributes = "viewBox='0 0 8 8'") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>";

    protected string PathOf(string file) => Path.GetFullPath(Path.Combine(m_Root, "content", file));

    /// <summary>Replaces a file; null deletes it.</summary>
    protected void Write(string file, string? text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        if (text is null)
            File.Delete(PathOf(file));
        else
            File.WriteAllText(PathOf(file), text);
    }

    protected ContentBuild Build()
    {
        var cache = new BuildCache(Path.Combine(m_Root, "cache"), salt: "");
        var build = new ContentBuild(new ContentFolder(PathOf("")), Catalog, cache);
        build.Run();
        cache.RemoveUnused();
        return build;
    }

    /// <summary>Builds, and loads the saved pack as the game does.</summary>
    protected AssetLibrary Load()
    {
        string pack = Path.Combine(m_Root, ContentPack.FileName);
        Build().Output.Save(pack);
        return GameContent.AddTo(new AssetLibrary(), ContentPack.Open(pack), Catalog.Entries);
    }

    /// <summary>The problems that a change adds. The fixture is no whole game, so it starts with some.</summary>
    protected string[] ProblemsAfter(Action change)
    {
        Problem[] before = [.. Build().Problems.All];
        change();
        return [.. Build().Problems.All.Except(before).Select(problem => $"{problem.Where.Short}: {problem.Message}")];
    }
}
