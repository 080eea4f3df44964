/*
 * Checks how anchored rectangles get their place and size from their parent, and how a canvas maps
 * its units to pixels. The tests build a small tree with Box and Show, change a parent, a position
 * or the screen, and read the result. After a screen resize they call Frames() before reading.
 */
namespace Keep.Engine.Tests;

public sealed class CanvasRectTests : TestCanvas
{
    [Fact]
    public void Anchored_children_follow_a_parent_that_changes_size()
    {
        CanvasRect parent = Box(Canvas, Centered(200, 100));
        CanvasRect stretched = Box(parent, default);
        stretched.Stretch(new Edges(10, 20, 30, 40));
        CanvasRect corner = Box(stretched, new Rect(-25, -15, 20, 10));
        // The anchored position stays (-15, -10) but now counts from the upper right corner, which
        // ends at (370, 260).
        corner.SetAnchors(Vector2.One);

        // The anchored position stays zero, so this puts the parent's lower left corner at the
        // canvas centre.
        parent.Pivot = Vector2.Zero;
        parent.Size = new Vector2(400, 300);

        AssertNear(new Rect(10, 20, 360, 240), stretched.RectIn(Canvas.Transform));
        AssertNear(new Rect(345, 245, 20, 10), corner.RectIn(Canvas.Transform));
        Assert.Equal((new Vector2(10, 20), new Vector2(-30, -40)), (stretched.OffsetMin, stretched.OffsetMax));
    }

    [Fact]
    public void A_fault_in_a_resize_listener_is_logged_and_the_canvas_goes_on()
    {
        Box(Canvas, default, new Brittle()).Stretch();
        Image backdrop = Show(new Image());
        backdrop.CanvasRect.Stretch();
        // Drops whatever the setup may have logged, so that the single error below comes from the
        // resize.
        TakeErrors();

        World.Screen.Resize(1500, 1334);
        Frames();

        Assert.Single(TakeErrors());
        Assert.Equal(1500, backdrop.MeshBounds.Width);
    }

    [Fact]
    public void A_move_in_the_world_becomes_the_anchored_position_and_a_new_parent_keeps_that()
    {
        CanvasRect rect = Box(Canvas, Centered(10, 10));
        rect.SetAnchors(Vector2.Zero);
        // From the canvas corner at (-375, -667) this is (400, 700); from the new parent's corner
        // at (-50, -50) the same offset gives (350, 650).
        rect.Position = new Vector3(25, 33, 0);
        Assert.Equal(new Vector2(400, 700), rect.AnchoredPosition);

        rect.SetParent(Box(Canvas, Centered(100, 100)));
        AssertNear(new Vector3(350, 650, 0), rect.Position);
    }

    [Theory]
    [InlineData(750, 1334, 750, 1334)]
    [InlineData(375, 667, 750, 1334)]
    [InlineData(2668, 667, 5336, 1334)]
    public void At_any_screen_size_a_canvas_unit_is_a_world_unit_and_pixels_find_their_point(
        int width,
        int height,
        float unitsWide,
        float unitsHigh
    )
    {
        CanvasRect rect = Box(Canvas, new Rect(100, 200, 40, 20));
        rect.LocalEuler = new Vector3(0, 0, 90);
        // The zero depth leaves the full matrix without an inverse, and ScreenToLocal must still
        // answer.
        rect.LocalScale = new Vector3(2, 2, 0);
        World.Screen.Resize(width, height);
        Frames();

        AssertNear(Centered(unitsWide, unitsHigh), Canvas.CanvasRect.Rect);
        AssertNear(new Vector3(120, 210, 0), rect.Position);
        AssertNear(Pixel(120, 210).WithZ(), rect.ScreenCenter.WithZ(), 0.01f);
        // 20 units up, turned back by 90 degrees and halved by the scale, is 10 along local x.
        Assert.True(rect.ScreenToLocal(Pixel(120, 230), out Vector2 local));
        AssertNear(new Vector3(10, 0, 0), local.WithZ(), 0.01f);

        rect.LocalScale = Vector3.Zero;
        Assert.False(rect.ContainsScreenPoint(Pixel(120, 210)));
    }

    private sealed class Brittle : Component, IResizeListener
    {
        public void OnResized() => throw new InvalidOperationException("Broken.");
    }
}
