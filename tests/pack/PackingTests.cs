/*
 * Packs small content folders and checks what comes out: sprite pixels and pages, cache misses,
 * sounds and table rows. Most tests write files or register sounds, then call Load, which builds,
 * saves and reopens the pack as the game does. The cache test calls Build directly, because it
 * needs the counts of each build. Neither call fails on reported problems, so the content only has
 * to be good enough to pack.
 */
using System.Reflection;

namespace Keep.Pack.Tests;

public sealed class PackingTests : TestContent
{
    [Fact]
    public void A_sprite_keeps_its_measures_and_orientation_and_its_edges_bleed_into_the_margin()
    {
        // The shared red rectangle covers the upper half of the blue sprite, which shows at once
        // whether the picture is upside down.
        Write("sprites/defs.svg", Svg("<defs><rect id='top' x='-5' y='-3' width='10' height='3' fill='#f00'/></defs>"));
        string body = "<rect x='-5' y='-3' width='10' height='6' fill='#00f'/><use href='#top'/>";
        Write("sprites/Item/flag.svg", Svg(body, "viewBox='-5 -3 10 6' data-border='1 2 3 4'"));

        AssetLibrary assets = Load();
        Sprite flag = assets.Load<Sprite>(Sprites.KeyOf("flag"))!;

        // The name key and both paths, with and without UIArt, must lead to one and the same
        // object.
        Assert.Same(flag, assets.Load(Art + "Sprites/Item/flag"));
        Assert.Same(flag, assets.Load(Art + "UIArt/Sprites/Item/flag"));
        Assert.Equal((new Vector2(10, 6), new Edges(1, 2, 3, 4)), (flag.Size, flag.Border));
        // Rows run upwards from the bottom of the picture, so the first corner is blue. The offset
        // -7.5 is the eighth pixel outside it, still in its colour. Red starts between 5.5 and
        // 6.5: half of the height of 6 is 3 units, drawn as 6 pixels.
        Assert.Equal([0, 0, 255, 255], Pixel(flag, new(0, 0), new(-7.5f)));
        Assert.Equal([0, 0, 255, 255], Pixel(flag, new(0, 0), new(0.5f, 5.5f)));
        Assert.Equal([255, 0, 0, 255], Pixel(flag, new(0, 0), new(0.5f, 6.5f)));
        Assert.Equal([255, 0, 0, 255], Pixel(flag, new(1, 1), new(7.5f)));
    }

    [Fact]
    public void A_full_page_spills_onto_the_next_and_a_backdrop_stands_alone_at_a_lower_density()
    {
        // Each sprite has its own width and a red value equal to its number, so even a neighbour's
        // bleed, one step off, would be noticed. The path is larger than the view box and fills it
        // to the edges.
        for (int i = 0; i < 12; i++)
            Write(
                $"sprites/Big/s{i}.svg",
                Svg($"<path d='M0 0h999v999H0' fill='rgb({i},0,0)'/>", $"viewBox='0 0 {300 + i} 300'")
            );
        Write("sprites/Big/backdrop.svg", Svg("", "viewBox='0 0 750 1334'"));

        AssetLibrary assets = Load();
        Sprite[] sprites = [.. Enumerable.Range(0, 12).Select(i => assets.Load<Sprite>(Sprites.KeyOf($"s{i}"))!)];
        Sprite backdrop = assets.Load<Sprite>(Sprites.KeyOf("backdrop"))!;

        Assert.Equal(2, sprites.DistinctBy(sprite => sprite.Texture).Count());
        Assert.All(sprites, (sprite, i) => Assert.Equal([(byte)i, 0, 0, 255], Pixel(sprite, new(0, 0), new(-7.5f))));
        Assert.All(sprites, (sprite, i) => Assert.Equal([(byte)i, 0, 0, 255], Pixel(sprite, new(1, 1), new(7.5f))));
        Assert.Equal((new Rect(0, 0, 1, 1), new Vector2(750, 1334)), (backdrop.Uv, backdrop.Size));
        // At the two pixels per unit of the other sprites, the width would be at least 1500.
        Assert.InRange(backdrop.Texture.Width, 750, 1000);
    }

    [Fact]
    public void Only_what_changed_is_rendered_again()
    {
        string Definitions(string colour) => Svg($"<defs><circle id='dot' r='4' fill='{colour}'/></defs>");
        Write("sprites/defs.svg", Definitions("red"));
        Write("sprites/Item/dot.svg", Svg("<use href='#dot'/>"));
        // These files are never compiled, as the lambdas supply the clips; only their text matters
        // to the cache.
        foreach (string file in (string[])["A", "B", "kit"])
            Write($"sounds/{file}.cs", "");
        Catalog.Sound("A", 1, () => new SoundClip([0], 8000), PathOf("sounds/A.cs"));
        Catalog.Sound("B", 2, () => new SoundClip([0], 8000), PathOf("sounds/B.cs"));
        Build();

        // Build opens a new BuildCache on the same folder, so the misses start from 0 while the
        // stored results remain.
        Assert.Equal(0, Build().Cache.Misses);
        Write("sprites/defs.svg", Definitions("blue"));
        Assert.Equal(2, Build().Cache.Misses); // The sprite that uses it, and that sprite's page.
        Write("sounds/A.cs", "changed");
        Assert.Equal(1, Build().Cache.Misses);
        // No sound is registered from kit.cs, yet a change to it renders both sounds again.
        Write("sounds/kit.cs", "changed");
        Assert.Equal(2, Build().Cache.Misses);
    }

    [Fact]
    public void Music_stays_in_the_pack_and_reads_as_the_same_samples_while_a_short_sound_is_held_whole()
    {
        foreach (string file in (string[])["Long", "Short"])
            Write($"sounds/{file}.cs", "");
        // At 44100 samples a second this is about 13.6 seconds, against two samples for the short
        // sound.
        float[] music = [.. Enumerable.Range(0, 600_000).Select(i => MathF.Sin(i * 0.01f) * 0.8f)];
        Catalog.Sound("Long", 1, () => new SoundClip(music, 44100), PathOf("sounds/Long.cs"));
        Catalog.Sound("Short", 2, () => new SoundClip([0.5f, -0.5f], 8000), PathOf("sounds/Short.cs"));

        AssetLibrary library = Load();
        SoundClip Clip(string name) => library.Load<SoundClip>(library.Paths.Single(path => path.Contains(name)))!;
        Assert.NotNull(Clip("Long").Recording);
        Assert.Null(Clip("Short").Recording);
        // Encoding may round the samples, so the expected ones take the same way through Wav
        // instead of being compared with the raw floats.
        Assert.Equal(
            Wav.Decode(Wav.Encode(new SoundClip(music, 44100))).Samples.ToArray(),
            Clip("Long").Samples.ToArray()
        );
    }

    [Fact]
    public void Every_column_of_every_table_comes_back_from_the_binary_form()
    {
        foreach (Type rowType in TableStep.RowTypes)
            Write($"tables/{TableStep.TableName(rowType)}.txt", "note|-300|" + string.Join('|', Samples(rowType)));

        AssetLibrary assets = Load();

        // The loops would also pass if reflection found too few row types, so the number is fixed
        // here. A new table must raise it.
        Assert.Equal(18, TableStep.RowTypes.Count());
        foreach (Type rowType in TableStep.RowTypes)
        {
            byte[] bytes = assets.Load<TextAsset>($"{Art}DataTables/{TableStep.TableName(rowType)}")!.Bytes;
            var table = DataTable.Create(rowType);
            table.ParseBytes(bytes, 0, bytes.Length);
            TableRow row = Assert.Single((IEnumerable<TableRow>)table);
            Assert.Equal(-300, row.Id);
            Assert.Equal(Samples(rowType), TableStep.Columns(rowType).Select(column => Shown(column.GetValue(row))));
        }

        static string? Shown(object? value) =>
            value is Array list ? StringUtils.CollectionToCommaDelimitedString(list) : value?.ToString();
    }

    private static IEnumerable<string> Samples(Type rowType) => TableStep.Columns(rowType).Select(Sample);

    /// <summary>
    /// The value depends on the column's position, so swapped columns show up. Column 2 gets "200",
    /// "2.5", "True", "2,-1", "2.25,2" or "é 2" according to its type. Halves and quarters are
    /// exact in binary and come back as the same text.
    /// </summary>
    private static string Sample(PropertyInfo column, int i) =>
        column.PropertyType.Name switch
        {
            "Int32" => $"{i * 100}",
            "Single" => $"{i}.5",
            "Boolean" => $"{i % 2 == 0}",
            "Int32[]" => $"{i},-1",
            "Single[]" => $"{i}.25,2",
            _ => $"é {i}",
        };

    /// <summary>The pixel that lies some pixels away from a point of the sprite.</summary>
    private static byte[] Pixel(Sprite sprite, Vector2 fraction, Vector2 offset)
    {
        // At scales the fraction into page coordinates from 0 to 1, and the page size turns them
        // into pixels. The cast truncates, so offsets ending in .5 hit the middle of a pixel: a
        // corner at 8 with -7.5 gives 0.5, which is pixel 0. Each pixel takes four bytes.
        Texture page = sprite.Texture;
        Vector2 at = sprite.Uv.At(fraction) * new Vector2(page.Width, page.Height) + offset;
        return page.Pixels.AsSpan(((int)at.Y * page.Width + (int)at.X) * 4, 4).ToArray();
    }
}
