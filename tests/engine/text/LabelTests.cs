/*
 * Checks what a label shows, where its letters and lines fall, and when its mesh is built again.
 * Show puts a label on the shared canvas in a rect of known size, and Shown turns its placed
 * letters back into text with a bar between lines, so that most layouts can be compared as
 * strings. Reddener, a mesh modifier, reports by its vertex count whether a rebuild took place,
 * which is why tests set Seen to 0 before the step they examine.
 */
namespace Keep.Engine.Tests;

public sealed class LabelTests : TestWorld
{
    private readonly Canvas m_Canvas = Canvas.ForScreen();

    public LabelTests()
    {
        m_Canvas.Transform.Root.SceneObject.Spawn();
        // Two sprites make 0 and 1 the valid indices, so the tag for sprite 9 stays in view as
        // plain text.
        TextSettings.Current = new TextSettings
        {
            InlineSprites = [new Sprite(new Texture(8, 8)), new Sprite(new Texture(8, 8))],
        };
    }

    [Theory]
    [InlineData("a<b>b</b><color=#ff9632ff>c</color>", "abc")]
    [InlineData("<sprite=1> 5", "\uFFFC 5")]
    [InlineData("</b></color></size>a", "a")]
    [InlineData("<NoKey>12", "<NoKey>12")]
    [InlineData("1 < 2 <b>x", "1 < 2 x")]
    [InlineData("<sprite=9><color=#12><size=NaN><>", "<sprite=9><color=#12><size=NaN><>")]
    public void Tags_vanish_and_anything_else_is_shown(string text, string shown) =>
        Assert.Equal(shown, Shown(Show(new Label { Text = text, Wraps = false })));

    [Fact]
    public void Tags_may_close_in_any_order()
    {
        Letter[] letters = Show(new Label { Text = "<size=3.6E1><color=#00FF00>a</size>b</color>c" }).Place().ToArray();

        // 3.6E1 reads as 36. The size closes before the colour, so b falls back to the untagged
        // size of 30 but is still green.
        Assert.Equal(
            [(36, new Color(0, 1, 0)), (30, new Color(0, 1, 0)), (30, null)],
            letters.Select(letter => (letter.Size, letter.Color))
        );
    }

    /// <summary>
    /// Spaces stay on the line they end and may hang past its width: "11 22 " takes six places in a
    /// room of five. With no room at all, a line still takes one character.
    /// </summary>
    [Theory]
    [InlineData("11 22 33", 5, "11 22 |33")]
    [InlineData("11    22", 3, "11    |22")]
    [InlineData("1234567", 3, "123|456|7")]
    [InlineData("1\n\n2", 9, "1\n|\n|2")]
    [InlineData("12", 0, "1|2")]
    public void Lines_break_at_spaces_and_inside_a_word_only_if_they_must(string text, int digits, string lines)
    {
        float digit = new Label { Text = "1" }.PreferredWidth;
        Label label = Show(new Label { Text = text }, digits * digit);

        Assert.Equal(lines, Shown(label));
        // A line of size 30 is 37.5 high, and an empty one counts too, so three lines make 112.5.
        Assert.Equal(lines.Split('|').Length * 37.5f, label.PreferredHeight, 0.01f);
    }

    [Fact]
    public void Text_shrinks_just_enough_and_does_not_split_a_word_to_fit()
    {
        Label label = Show(new Label { Text = "Congratulations", ShrinksTo = 0.3f }, width: 150);

        Assert.Equal("Congratulations", Shown(label));
        // The rect is 150 wide around 0, so its left edge is at -75. A first letter within 2 of it
        // means the word still fills the width and was not shrunk further than needed.
        Assert.InRange(label.Place()[0].Pen.X, -75, -73);
    }

    [Theory]
    [InlineData("/aa/", "/aa/bb/cc", "/aa/|bb/|cc")]
    [InlineData("C:\\aa\\", "C:\\aa\\bb", "C:\\aa\\|bb")]
    [InlineData("12/", "12/34", "12/34")]
    public void A_path_wraps_after_its_slashes_where_a_fraction_shrinks(string room, string text, string lines)
    {
        float width = new Label { Text = room }.PreferredWidth + 1;
        Label label = Show(new Label { Text = text, ShrinksTo = 0.3f }, width);

        Assert.Equal(lines, Shown(label));
    }

    [Fact]
    public void Modifiers_see_four_vertices_a_character_and_all_ink_goes_under_their_result()
    {
        Label label = Show(
            new Label
            {
                Text = "a b<sprite=0><sprite=1>",
                Outline = 0.1f,
                Shadow = new(0, -0.1f),
            }
        );
        Reddener modifier = label.SceneObject.Add<Reddener>();
        Frames();

        List<FlatVertex> drawn = [];
        label.Mesh.GetTriangles(drawn);
        // Four vertices for each of a, the space, b and the two sprites.
        Assert.Equal(20, modifier.Seen);
        // A quad is drawn with six vertices. Outline and shadow each add quads for the three text
        // characters but none for the sprites; they come first and keep a red of 0, as the
        // modifier does not see them.
        Assert.Equal(
            [.. Enumerable.Repeat(0, 2 * 3 * 6), .. Enumerable.Repeat(255, 5 * 6)],
            drawn.Select(vertex => (int)vertex.Color.R)
        );
        Assert.Equal(
            TextSettings.Current.InlineSprites.Select(sprite => sprite!.Texture),
            m_Canvas.Geometry.Batches.Select(batch => batch.Picture)
        );

        modifier.Seen = 0;
        // An equal string in a new object must not cause a rebuild, so Seen has to stay 0.
        label.Text = new string(label.Text);
        Frames();
        Assert.Equal(0, modifier.Seen);
    }

    [Fact]
    public void A_link_is_found_on_each_of_its_lines_and_nowhere_else()
    {
        Label label = Show(new Label { Text = "11<link=\"https://a.test/?x=1\">22\n33</link>44" });
        Vector2[] places = [new(-20, 20), new(20, 20), new(-20, -20), new(20, -20), new(-20, -60)];

        Assert.Equal(
            [null, "https://a.test/?x=1", "https://a.test/?x=1", null, null],
            places.Select(place => label.LinkAt(label.CanvasRect.ScreenCenter + place))
        );
    }

    [Fact]
    public void A_glyph_is_stored_as_distances_with_its_hole_outside()
    {
        var atlas = new GlyphAtlas(128);
        Rect uv = atlas.UvOf(Font.Heavy.GlyphOf('O'));
        // The slice starts at column 0, which relies on the O, the first glyph in this fresh
        // atlas, lying at its left edge.
        Span<byte> row = atlas.Texture.Pixels.AsSpan((int)(uv.Center.Y * 128) * 128, (int)(uv.Width * 128));

        int crossings = 0;
        for (int x = 1; x < row.Length; x++)
        {
            Assert.InRange(Math.Abs(row[x] - row[x - 1]), 0, 11);
            crossings += row[x] > 127 != row[x - 1] > 127 ? 1 : 0;
        }
        // Across its middle an O goes from outside to ink, hole, ink and outside again, which
        // crosses the threshold four times.
        Assert.Equal(4, crossings);
    }

    [Fact]
    public void A_full_atlas_starts_afresh_and_has_its_users_rebuilt()
    {
        var atlas = new GlyphAtlas(128);
        Label label = Show(new Label { Text = "a" });
        Reddener modifier = label.SceneObject.Add<Reddener>();
        Frames();
        modifier.Seen = 0;
        // Registers the label as a user of this small atlas, so that it is rebuilt when the
        // letters below overflow it. Its one character then gives Seen a value of 4.
        atlas.Add(label);

        Assert.All("ABCDEFG", letter => Assert.InRange(atlas.UvOf(Font.Heavy.GlyphOf(letter)).Top, 0, 1));
        Frames();
        Assert.Equal(4, modifier.Seen);
    }

    [Fact]
    public void A_counted_number_shows_as_its_text_would_and_counting_allocates_nothing()
    {
        (Label counter, Label written) = (Show(new Label { Text = "x" }), Show(new Label { Text = "-1234567" }));
        counter.ShowNumber(-1234567);

        Assert.Equal(Places(written), Places(counter));
        Assert.Equal("-1234567", counter.Text);
        counter.ShowNumber(5);
        Frames();
        // The same text was set before counting began, so the setter must not take it for
        // unchanged while a number is showing.
        counter.Text = "x";
        Assert.Equal(("x", "x"), (counter.Text, Shown(counter)));

        // The first count meets every digit, whose glyphs the atlas draws once.
        long allocated = 0;
        for (int count = 1000; count < 1200; count++)
        {
            if (count == 1100)
                allocated = GC.GetAllocatedBytesForCurrentThread();
            counter.ShowNumber(count);
            Frames();
            World.Draw();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(("1199", "1199"), (Shown(counter), counter.Text));

        static (int, Vector2)[] Places(Label label) =>
            label.Place().ToArray().Select(letter => (letter.CodePoint, letter.Pen)).ToArray();
    }

    /// <summary>
    /// Letters of a line share one Pen.Y, and GroupBy keeps the order in which lines first occur.
    /// The cast to char suits these texts, which have no code point above U+FFFF; a sprite comes
    /// out as U+FFFC.
    /// </summary>
    private static string Shown(Label label) =>
        string.Join(
            '|',
            label
                .Place()
                .ToArray()
                .GroupBy(letter => letter.Pen.Y)
                .Select(line => string.Concat(line.Select(letter => (char)letter.CodePoint)))
        );

    private Label Show(Label label, float width = 400)
    {
        new SceneObject("Label", new CanvasRect { ExtraSize = new(width, 200) }).With(label).Spawn(m_Canvas.Transform);
        return label;
    }

    private sealed class Reddener : MeshModifier
    {
        public int Seen { get; set; }

        public override void Modify(VertexBuilder mesh)
        {
            Seen = mesh.VertexCount;
            foreach (ref FlatVertex vertex in mesh.Vertices)
                vertex.Color = new Color(1, 0, 0);
        }
    }
}
