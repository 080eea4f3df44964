/*
 * Draws each SVG in parallel into a picture held in memory, then turns the pictures into atlas
 * pages and an index of where each sprite lies. Run waits for all drawing to end before it places
 * anything, because both kinds of page read the finished pictures. A sprite that needs its own
 * page becomes a file by itself, and the others are laid out folder by folder. Both paths feed one
 * index, which is written last.
 */
using System.Collections.Concurrent;

namespace Keep.Pack;

/// <summary>Draws the SVG files onto atlas pages, folder by folder, so that a screen loads only what it shows.</summary>
internal sealed class SpriteStep(ContentBuild build)
{
    private readonly ConcurrentDictionary<SpriteSource, byte[]> m_Pictures = [];
    private readonly ConcurrentBag<PackedSprite> m_Index = [];

    public void Run()
    {
        var shared = new SharedDefinitions();
        string sharedFile = build.Sources.PathOf("sprites/defs.svg");
        if (File.Exists(sharedFile))
            build.Problems.Try(sharedFile, "The shared definitions cannot be read", () => shared.Load(sharedFile));

        List<string> files = build.Problems.Unique(
            build.Sources.Find("sprites", "*.svg").Where(file => file != sharedFile),
            file => $"The sprite name '{Path.GetFileNameWithoutExtension(file)}'",
            file => file
        );
        // The shared definitions are loaded before this loop, since the sprites drawn at the same
        // time all use them. A sprite that fails leaves no picture, so later steps pass over it.
        Parallel.ForEach(
            files,
            file => build.Problems.Try(file, "The sprite cannot be drawn", () => Draw(file, shared))
        );

        // A concurrent dictionary has no dependable order, so sorting by name gives the layout the
        // same input on each run.
        SpriteSource[] sprites = [.. m_Pictures.Keys.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)];
        foreach (SpriteSource sprite in sprites.Where(sprite => sprite.NeedsOwnPage))
            AddAlone(sprite);
        Parallel.ForEach(
            sprites
                .Where(sprite => !sprite.NeedsOwnPage)
                .GroupBy(sprite => sprite.Folder)
                .SelectMany(folder => AtlasPage.LayOut(folder).Index()),
            page => AddPage(page.Item, page.Index)
        );

        IEnumerable<string> lines = m_Index.Select(sprite => sprite.ToLine()).Order(StringComparer.Ordinal);
        build.Output.Add(PackedSprite.IndexFile, string.Join('\n', lines));
    }

    private void Draw(string file, SharedDefinitions shared)
    {
        // "sprites/menu/play.svg" gives the folder "menu", and so does a file nested deeper, while
        // "sprites/play.svg" has too few parts and is rejected.
        if (build.Sources.Relative(file).Split('/') is not [_, var folder, _, ..])
            throw new InvalidDataException("It must lie in a folder under sprites/.");
        var sprite = new SpriteSource(file, folder, shared);
        m_Pictures[sprite] = build.Cache.Get(sprite.Svg, sprite.Render);
    }

    private void AddAlone(SpriteSource sprite)
    {
        string name =
            $"Atlas/{sprite.Folder}/{sprite.Name}{(sprite.Repeats ? PackedSprite.RepeatingPageEnding : ".png")}";
        build.Output.Add(name, m_Pictures[sprite]);
        AddToIndex(sprite, name, new Rect(0, 0, 1, 1));
    }

    private void AddPage(AtlasPage page, int number)
    {
        // Pages are laid out from one folder's sprites, so the first placement can name the
        // folder. Numbers restart at 0 in each folder.
        string name = $"Atlas/{page.Placements[0].Sprite.Folder}-{number}.png";
        byte[] file = build.Cache.Get(
            Fingerprint.Of(page.Placements.Select(place => place.Sprite.Svg)),
            () => TextureCodec.EncodePng(page.Compose(sprite => TextureCodec.Decode(m_Pictures[sprite])))
        );
        build.Output.Add(name, file);
        foreach (AtlasPage.Placement place in page.Placements)
            AddToIndex(place.Sprite, name, page.UvOf(place));
    }

    private void AddToIndex(SpriteSource sprite, string page, Rect uv) =>
        m_Index.Add(new PackedSprite(sprite.Folder, sprite.Name, page, uv, sprite.Size, sprite.Border));
}
