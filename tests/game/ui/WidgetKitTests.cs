/*
 * Tests separate interface widgets: shapes and mesh effects, a ring's hit area, a time picker, a
 * masonry wall and an object pool. Shapes come from named factories in s_Shapes, and one theory
 * builds each, lets a frame run and measures the resulting mesh. The other tests set up their own
 * widget and act on it directly.
 */
using Keep.Engine.Tests;
using Nestrove.UI.MasonryFlowLayout;

namespace DIRida.Tests;

public sealed class WidgetKitTests : TestCanvas
{
    /// <summary>
    /// Keyed by name because attribute arguments must be constants; a factory makes new components
    /// for each case. The graphic comes before the effects that change its mesh.
    /// </summary>
    private static readonly Dictionary<string, Func<Component[]>> s_Shapes = new()
    {
        ["square"] = () => [new RegularPolygon { side = 4 }],
        ["square ring"] = () => [new RegularPolygon { side = 4, innerPercent = 0.5f }],
        ["chart short of values"] = () =>
            [
                new Cobweb
                {
                    // One value is given for four corners, and the other three count as the
                    // minimum, 0.5. With radius 30 the area is 450 * (0.5 + 0.25 + 0.25 + 0.5) =
                    // 675.
                    side = 4,
                    m_MinPercent = 0.5f,
                    m_Percents = [1],
                },
            ],
        ["disc"] = () => [new CircleImage { segements = 4 }],
        ["part of a disc"] = () => [new CircleImage { segements = 4, fillPercent = 0.75f }],
        ["ring"] = () =>
            [
                new CircleImage
                {
                    // Four segments make a square with half-diagonal 50 and area 5000; the hole,
                    // with half-diagonal 40, takes 3200 and leaves 1800.
                    segements = 4,
                    fill = false,
                    thickness = 10,
                },
            ],
        ["disc of no segments"] = () => [new CircleImage { segements = 0 }],
        ["hollow frame"] = () =>
            [
                new RoundRect
                {
                    // The border of 10 leaves a hole of 80 by 40, so 6000 - 3200 = 2800 remains.
                    Sprite = NewSprite(border: 10),
                    radius = 20,
                    FillCenter = false,
                },
            ],
        ["quarters"] = () => [new Image(), new Mirror { mirrorType = MirrorType.Quarter }],
        ["mirrored slices"] = () =>
            [new Image { Sprite = NewSprite(border: 10), Mode = ImageMode.Sliced }, new Mirror()],
        ["outline"] = () => [new Image(), new OutlineShadow()],
        ["notched mask"] = () => Masked(new(0, 10), new(0, 20), new(20, 0), new(-20, 0), new(-20, 10)),
        ["mask of an unknown kind"] = () => [new Image(), new PolygonMask { maskType = (MaskType)2 }],
        ["underlined nothing"] = () => [new Label(), new Underline()],
        ["underlined triangle"] = () =>
            [new Label { Text = "A" }, .. Masked(new(0, 0), new(0, 10), new(10, 0))[1..], new Underline()],
    };

    /// <summary>
    /// Each shape is built in a box of 100 by 60. The polygon fits the shorter side: half-diagonal
    /// 30 gives 1800, and the ring loses a quarter of it for a hole at half the size, leaving 1350.
    /// The outline draws the rectangle six times, 6 * 6000 = 36000. The underline adds no triangles
    /// to text that the mask has replaced.
    /// </summary>
    [Theory]
    [InlineData("square", 5, 4, 1800)]
    [InlineData("square ring", 8, 8, 1350)]
    [InlineData("chart short of values", 5, 4, 675)]
    [InlineData("disc", 5, 4, 5000)]
    [InlineData("part of a disc", 4, 2, 2500)]
    [InlineData("ring", 8, 8, 1800)]
    [InlineData("disc of no segments", 0, 0, 0)]
    [InlineData("hollow frame", 48, 24, 2800)]
    [InlineData("quarters", 24, 8, 6000)]
    [InlineData("mirrored slices", 108, 36, 6000)]
    [InlineData("outline", 36, 12, 36000)]
    [InlineData("notched mask", 9, 3, 400)]
    [InlineData("mask of an unknown kind", 0, 0, 0)]
    [InlineData("underlined nothing", 0, 0, 0)]
    [InlineData("underlined triangle", 3, 1, 50)]
    public void A_shape_covers_its_area_with_its_triangles(string shape, int vertices, int triangles, float area)
    {
        VertexBuilder mesh = Box(Canvas, Centered(100, 60), s_Shapes[shape]()).Require<Graphic>().Mesh;
        Frames();

        List<FlatVertex> corners = [];
        mesh.GetTriangles(corners);
        // Half the length of the cross product is a triangle's area whatever its winding.
        // Overlapping triangles count again, so a doubled surface would not pass for a single one.
        float covered = corners
            .Chunk(3)
            .Sum(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length() / 2);
        Assert.Equal((vertices, triangles), (mesh.VertexCount, corners.Count / 3));
        Assert.Equal(area, covered, tolerance: 0.1f);
    }

    [Fact]
    public void A_ring_lets_clicks_through_its_hole_and_its_corners()
    {
        Image behind = Show(new Image());
        CircleImage ring = Show(
            new CircleImage
            {
                sprite = NewSprite(),
                fill = false,
                thickness = 20,
            }
        );
        Frames();

        // The points lie about 7, 40, 40 and 65 from the centre: the first falls in the hole and
        // the last outside the circle, so both reach the image behind.
        Assert.Equal<Graphic?>(
            [behind, ring, ring, behind],
            [HitAt(5, 5), HitAt(40, 3), HitAt(-3, -40), HitAt(46, 46)]
        );
    }

    [Fact]
    public void A_time_picker_logs_once_for_each_scroll()
    {
        ScrollView hours = Show(new ScrollView());
        hours.Content = Box(hours, Centered(100, 900));
        hours.SceneObject.Add(new TimePicker { m_HourScrollRect = hours });
        Frames(10);
        // Drops what was logged while the picker settled, so the single line below belongs to the
        // scroll.
        Lines.Clear();

        hours.VerticalPosition = 0.2f;
        Frames(10);

        Assert.Single(Lines);
    }

    [Fact]
    public void A_wall_fills_its_shortest_column_and_keeps_the_items_that_it_adopts_again()
    {
        ScrollView view = Show(new ScrollView(), 330, 400);
        view.Content = Box(view, Centered(330, 0));
        CanvasRect[] items = [.. new[] { 100, 160, 60, 40 }.Select(height => Box(view.Content, Centered(200, height)))];
        MasonryFlowLayout wall = view.SceneObject.Add(new MasonryFlowLayout());
        Frames();

        wall.AdaptExitsItems();
        Frames();

        Assert.All(items, item => Assert.True(item.IsAlive()));
        // Items shrink from width 200 to 100, so their heights become 50, 80, 30 and 20. The first
        // three fill one column each; the fourth goes under the third, the shortest, at -(10 + 30
        // + 10) = -50.
        Assert.Equal(
            [new(10, -10), new(120, -10), new(230, -10), new Vector2(230, -50)],
            items.Select(item => item.AnchoredPosition)
        );
        // The tallest column decides: 10 + 80 + 10.
        Assert.Equal(100, view.Content.ExtraSize.Y);
    }

    [Fact]
    public void A_pool_refuses_an_element_returned_twice_in_a_row_and_forgets_what_is_out_when_cleared()
    {
        var pool = new WidgetPool<List<int>>(actionOnRecycle: list => list.Clear());
        List<int> a = pool.Get();
        List<int> b = pool.Get();
        a.Add(1);
        pool.Recycle(a);

        var twice = Assert.Throws<InvalidOperationException>(() => pool.Recycle(a));
        // With b on top, a can be returned a second time, since the check concerns only the
        // element returned last.
        pool.Recycle(b);
        pool.Recycle(a);
        // Clearing also forgets that b is out, so returning b later is accepted without having
        // been counted.
        pool.Clear();
        pool.Recycle(pool.Get());
        pool.Recycle(b);

        Assert.Equal("Internal error. Trying to destroy object that is already released to pool.", twice.Message);
        Assert.Empty(a);
        // One list was created after the clearing and two were returned, so the active count is 1
        // - 2 = -1.
        Assert.Equal((1, 2, -1), (pool.count, pool.inactiveCount, pool.activeCount));
    }

    private static Component[] Masked(params Vector2[] points)
    {
        var outline = new FlatOutline { Points = points };
        // The collider and the mask share one outline. The image stays first, so a caller can
        // slice it off and put another graphic in its place.
        return [new Image(), outline, new PolygonMask { polygonCollider2D = outline }];
    }
}
