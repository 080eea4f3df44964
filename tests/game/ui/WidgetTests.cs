/*
 * Runs UI parts in a scene and reads what they leave behind: a clipped bar's mesh, a process bar's
 * foreground width and a flashing material's colour. The two bars hang under a canvas, whose root
 * is then spawned, while the flash is an object of its own. The mesh and the flash are read after
 * frames have run, but the process bar's width is read straight after its value is set.
 */
namespace DIRida.Tests;

public sealed class WidgetTests : TestWorld
{
    [Theory]
    [InlineData(0.05f, 3, 10, 0.1f)]
    [InlineData(0.5f, 6, 100, 0.8f)]
    [InlineData(0.95f, 9, 190, 0.9f)]
    [InlineData(1f, 9, 200, 1f)]
    public void A_clipped_bar_cuts_its_ends_and_squeezes_only_its_middle(
        float fill,
        int quads,
        float width,
        float lastU
    )
    {
        // The bar is 200 wide with ends of 20. At 0.5 the whole middle, U 0.2 to 0.8, is squeezed
        // into 80 units, and with no right column 6 of the 9 quads remain. At 0.95 the right end,
        // which starts at 180, is cut to 10 units, so U stops at 0.8 + 0.1.
        var bar = new ExtendImage
        {
            Sprite = new Sprite(new Texture(100, 100)) { Border = new Edges(20, 20, 20, 20) },
            Mode = ImageMode.Filled,
            FillAmount = fill,
            m_SlicedClipMode = true,
        };
        var rect = new CanvasRect();
        Canvas canvas = Canvas.ForScreen();
        canvas.SceneObject.With(new SceneObject("Bar", rect).With(bar)).Transform.Root.SceneObject.Spawn();
        rect.ExtraSize = new Vector2(200, 60);
        Frames();

        FlatVertex[] corners = [.. bar.Mesh.Vertices];
        Assert.Equal(quads * 4, corners.Length);
        // The rect reaches from -100 to 100, so a filled width of 10 has its last corner at X -90.
        Assert.Equal(width - 100, corners.Max(corner => corner.Position.X), tolerance: 1e-3f);
        Assert.Equal(lastU, corners.Max(corner => corner.Uv.X), tolerance: 1e-3f);
    }

    // A bar set to the share it already shows is left alone; its first share is shown even when it is the one that
    // the bar was made with, and each later one as it comes.
    [Fact]
    public void A_process_bar_sizes_its_foreground_for_each_share_set()
    {
        var foreground = new CanvasRect();
        var process = new UIProcess { m_ProcessFg = foreground };
        Canvas canvas = Canvas.ForScreen();
        canvas.SceneObject.With(new SceneObject("Fg", foreground));
        foreground.ExtraSize = new Vector2(200, 20);
        canvas.SceneObject.With(new SceneObject("Bar").With(process)).Transform.Root.SceneObject.Spawn();

        List<float> widths = [];
        // NaN empties the bar even after a shown half, and a share above 1 fills it to the same
        // 200 as 1 does.
        foreach (float share in (float[])[0, 0, 0.5f, 0.5f, float.NaN, 2, 1])
        {
            process.Value = share;
            widths.Add(foreground.ExtraSize.X);
        }
        Assert.Equal([0, 0, 100, 100, 0, 200, 200], widths);
    }

    [Fact]
    public void A_flash_swings_between_its_colours_and_ends_on_the_first()
    {
        Material material = Material.Unlit.Copy();
        var flash = new MaterialColor
        {
            begin = Color.Black,
            end = Color.White,
            interval = 0.25f,
        };
        new SceneObject("Flash").With(flash).Spawn();
        flash.StartFlash(material, totalTime: 1);

        // The counts add up, since Select runs frames as the assertion reads the values. A frame
        // is a fifth of the interval, so red falls by 0.2 a frame to 0 after five. Eight frames
        // give 0.4 and not 0.6, as one frame goes to the turn. After 21 frames, 1.05 seconds, the
        // flash is over.
        Assert.Equal([0.8f, 0.4f, 0, 0.4f, 0], new[] { 1, 2, 2, 3, 13 }.Select(RedAfter));
        Assert.False(flash.Enabled);

        float RedAfter(int frames)
        {
            // A little under 0.05, so that five frames stay just short of the interval of 0.25 and
            // rounding in the sum does not decide when the colour turns.
            Frames(frames, seconds: 0.04999);
            return MathF.Round(material.Color.R, 1);
        }
    }
}
