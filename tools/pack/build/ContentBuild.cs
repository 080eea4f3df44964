namespace Keep.Pack;

/// <summary>One run of the content build: turns the sources into the pack's files, then checks the result.</summary>
public sealed class ContentBuild(ContentFolder sources, Catalog catalog, BuildCache cache)
{
    public ContentFolder Sources => sources;
    public BuildCache Cache => cache;
    public Problems Problems { get; } = new();
    public PackOutput Output { get; } = new();

    /// <summary>The catalog's assets, without those whose path was taken.</summary>
    public IReadOnlyList<CatalogEntry> Entries { get; private set; } = [];

    /// <summary>The well-formed rows of every table.</summary>
    public List<Sourced<TableRow>> Rows { get; } = [];

    public Dictionary<string, Sourced<string>> Config { get; } = [];

    /// <summary>The English texts of both dictionaries, by key.</summary>
    public Dictionary<string, Sourced<string>> Texts { get; } = [];

    public void Run()
    {
        Entries = Problems.Unique(
            catalog.Entries,
            entry => $"The path '{entry.ResourcePath}'",
            entry => entry.SourceFile
        );
        Parallel.Invoke(
            new SpriteStep(this).Run,
            new SoundStep(this).Run,
            new TableStep(this).Run,
            new ConfigStep(this).Run,
            new TextStep(this).Run,
            new AssetTableStep(this).Run,
            CopyDataFiles
        );
        ContentCheck.Run(this);
    }

    private void CopyDataFiles()
    {
        foreach (string file in sources.DataFiles)
            Output.Add(DataFiles.PackFolder + file, File.ReadAllBytes(sources.PathOf(file)));
    }
}
