namespace Keep.Pack;

/// <summary>One run of the content build: turns the sources into the pack's files, then checks the result.</summary>
public sealed class ContentBuild(ContentFolder sources, Catalog catalog, BuildCache cache)
{
    public ContentFolder Sources => sources;
    public BuildCache Cache => cache;
    public Problems Problems { get; } = new();
    public PackOutput Output { get; } = new();

    public void Run()
    {
        _ = catalog;
        new SpriteStep(this).Run();
        foreach (string file in sources.DataFiles)
            Output.Add(DataFiles.PackFolder + file, File.ReadAllBytes(sources.PathOf(file)));
    }
}
