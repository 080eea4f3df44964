namespace Keep.Engine.Tests;

public sealed class ScreenShadeTests : TestCanvas
{
    private static readonly Color s_Night = new(0.1f, 0.1f, 0.25f);

    [Fact]
    public void Dimmers_shade_the_screens_edges_as_faded_in_as_they_are_drawn_stacked_in_order_until_a_ground_covers_them()
    {
        Show(new Image { Sprite = NewSprite() }, 750, 1334);
        CanvasGroup behind = Form(order: 1, Dimmer(0.75f));
        Assert.Equal(ScreenShade.Of(s_Night, 0.75f), Shade());

        // Halfway through its fade the dimmer shades half as much, as it does over the screen.
        behind.Alpha = 0.5f;
        Assert.Equal(ScreenShade.Of(s_Night, 0.375f), Shade());

        // A second form in front, with two layers of its own.
        CanvasGroup front = Form(order: 2, Dimmer(0.5f));
        Box(front, Centered(2150, 2734), Dimmer(0.2f));
        ScreenShade stacked = ScreenShade
            .Of(s_Night, 0.2f)
            .Over(ScreenShade.Of(s_Night, 0.5f))
            .Over(ScreenShade.Of(s_Night, 0.375f));
        Assert.Equal(stacked, Shade());
        Assert.Equal(0.75f, stacked.Strength, 1e-5f);

        // What does not lie evenly over the whole screen does not shade its edges: a panel, a translucent picture, a
        // plain colour filled in part or reshaped, and one clipped to a list.
        Form(order: 3, Dimmer(0.5f), 700, 1200);
        Form(order: 4, new Image { Sprite = NewSprite(), Color = s_Night.WithAlpha(0.5f) });
        Form(order: 5, new Image { Mode = ImageMode.Filled, Color = s_Night.WithAlpha(0.5f) });
        Form(order: 6, Dimmer(0.5f)).SceneObject.Transform.Children[0].SceneObject.Add<Reshaper>();
        CanvasRect list = Box(Form(order: 7, Dimmer(0)), Centered(700, 1200), new RectClip());
        Box(list, Centered(2150, 2734), Dimmer(0.5f));
        Assert.Equal(stacked, Shade());

        // A page opened in front hides them, and one behind does not.
        CanvasGroup page = Form(order: 8, new Image { Sprite = NewSprite() }, 750, 1334);
        Assert.Equal(default, Shade());
        page.SceneObject.Get<Canvas>()!.SortingOrder = 0;
        Assert.Equal(stacked, Shade());

        front.SceneObject.Active = false;
        behind.Alpha = 0;
        Assert.Equal(default, Shade());
    }

    [Theory]
    [InlineData(0, 1)]
    // A circle as wide as the screen and less, as a shutter closes: only the long edges reach into it.
    [InlineData(1000, 0.6826f)]
    [InlineData(750, 1)]
    [InlineData(3900, 0)]
    public void A_mask_shades_the_share_of_the_screens_edges_that_its_opening_leaves_covered(float opening, float share)
    {
        var mask = new CutOutMask { Color = s_Night, CornerRadius = float.MaxValue };
        Form(order: 1, mask, 750, 1334);
        mask.Hole = opening > 0 ? Centered(opening, opening) : null;

        Assert.Equal(share, Shade().Strength, 1e-3f);
        AssertNear(ScreenShade.Of(s_Night, share).Light, Shade().Light);
    }

    [Fact]
    public void A_hole_in_a_mask_away_from_the_edges_leaves_them_shaded_while_a_canvas_off_the_screen_leaves_them_clear()
    {
        var guide = new CutOutMask { Color = s_Night.WithAlpha(0.7f) };
        Form(order: 1, guide, 750, 1334);
        guide.Hole = Centered(120, 80);
        Assert.Equal(ScreenShade.Of(s_Night, 0.7f), Shade());

        Canvas.Camera!.Enabled = false;
        Assert.Equal(default, Shade());
        Canvas.Camera.Enabled = true;
        Canvas.Space = CanvasSpace.World;
        guide.MarkMeshDirty();
        Assert.Equal(default, Shade());
    }

    // A form as the game opens one: a canvas of its own over the whole screen, with a group that fades it. What it
    // shows is by default larger than the screen, as a dialog's dimmer is so that it covers while the dialog is small.
    private CanvasGroup Form(int order, Graphic graphic, float width = 2150, float height = 2734)
    {
        var group = new CanvasGroup();
        CanvasRect form = Box(
            Canvas,
            Centered(750, 1334),
            new Canvas { SortsItself = true, SortingOrder = order },
            group
        );
        Box(form, Centered(width, height), graphic);
        return group;
    }

    private static Image Dimmer(float alpha) => new() { Color = s_Night.WithAlpha(alpha) };

    private ScreenShade Shade()
    {
        Frames();
        return World.Draw().Shade;
    }

    private sealed class Reshaper : MeshModifier
    {
        public override void Modify(VertexBuilder mesh) => mesh.Vertices[0] = mesh.Vertices[0] with { Color = default };
    }
}
