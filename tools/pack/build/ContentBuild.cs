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

    public void Run()
    {
        Entries = Problems.Unique(
            catalog.Entries,
            entry => $"The path '{entry.ResourcePath}'",
            entry => entry.SourceFile
        );
        Parallel.Invoke(new SpriteStep(this).Run, new SoundStep(this).Run);
        foreach (string file in sources.DataFiles)
            Output.Add(DataFiles.PackFolder + file, File.ReadAllBytes(sources.PathOf(file)));
    }
}
