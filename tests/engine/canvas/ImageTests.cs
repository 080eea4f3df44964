/*
 * Checks the meshes that Image and CutOutMask build for fills, borders, tiles and holes. The tests
 * set up a graphic, let Frames() build the mesh and compare its bounds, area, vertex count or
 * texture coordinates with values worked out by hand. Bounds alone would miss gaps and overlaps,
 * so Area() sums the triangles as a second check.
 */
namespace Keep.Engine.Tests;

public sealed class ImageTests : TestCanvas
{
    /// <summary>
    /// A quarter of a full turn from the top, clockwise, is the upper right quadrant, which starts
    /// at (0, 0) and measures 50 by 50.
    /// </summary>
    [Theory]
    [InlineData(FillShape.Horizontal, FillOrigin.Left, true, 0.25f, -50, -50, 25, 100)]
    [InlineData(FillShape.Horizontal, FillOrigin.Right, true, 0.25f, 25, -50, 25, 100)]
    [InlineData(FillShape.Vertical, FillOrigin.Bottom, true, 0.25f, -50, -50, 100, 25)]
    [InlineData(FillShape.Vertical, FillOrigin.Top, true, 0.25f, -50, 25, 100, 25)]
    [InlineData(FillShape.FullTurn, FillOrigin.Top, true, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillShape.FullTurn, FillOrigin.Top, false, 0.25f, -50, 0, 50, 50)]
    [InlineData(FillShape.FullTurn, FillOrigin.Left, true, 0.5f, -50, 0, 100, 50)]
    [InlineData(FillShape.HalfTurn, FillOrigin.Bottom, true, 0.5f, -50, -50, 50, 100)]
    [InlineData(FillShape.HalfTurn, FillOrigin.Right, false, 0.5f, -50, 0, 100, 50)]
    [InlineData(FillShape.QuarterTurn, FillOrigin.Top, true, 1, -50, -50, 100, 100)]
    public void A_fill_covers_its_share_and_cuts_the_sprite_there(
        FillShape shape,
        FillOrigin origin,
        bool clockwise,
        float amount,
        float x,
        float y,
        float width,
        float height
    )
    {
        Image image = Show(new Image { Sprite = NewSprite(), Mode = ImageMode.Filled });
        (image.FillShape, image.FillOrigin, image.FillClockwise, image.FillAmount) = (shape, origin, clockwise, amount);
        Frames();

        AssertNear(new Rect(x, y, width, height), image.MeshBounds);
        Assert.Equal(width * height, Area(image), 0.1f);
        // Texture coordinates must match the place in the uncut 100 by 100 image, or the sprite
        // was squeezed into the filled part.
        foreach (FlatVertex vertex in image.Mesh.Vertices)
            AssertNear(vertex.Position, (vertex.Uv * 100 - new Vector2(50)).WithZ());
    }

    /// <summary>
    /// With borders of 10, a width of 10 has room only for two borders of 5, and the middle column
    /// drops out: 2 by 3 quads. The tiled middle of 50 by 20 takes tiles of 20, 20 and 10, so 5 by
    /// 3 quads.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Sliced, 100, 100, 9, 10)]
    [InlineData(ImageMode.Sliced, 10, 100, 6, 5)]
    [InlineData(ImageMode.Tiled, 70, 40, 15, 10)]
    public void Borders_keep_their_size_while_there_is_room(
        ImageMode mode,
        int width,
        int height,
        int quads,
        int corner
    )
    {
        Image image = Show(new Image { Sprite = NewSprite(border: 10), Mode = mode }, width, height);
        Frames();

        Span<FlatVertex> vertices = image.Mesh.Vertices;
        Assert.Equal(quads * 4, vertices.Length);
        Assert.Equal(width * height, Area(image), 0.1f);
        Assert.Equal(
            (new Vector2(corner), new Vector2(0.25f)),
            ((vertices[2].Position - vertices[0].Position).XY, vertices[2].Uv)
        );
    }

    [Fact]
    public void The_last_tile_is_cut_and_not_squeezed()
    {
        Image image = Show(new Image { Sprite = NewSprite(), Mode = ImageMode.Tiled }, 50, 40);
        Frames();
        // The second tile has 10 of its 40 units left, so its far corner is at 0.25 of the sprite.
        Assert.Equal((8, new Vector2(0.25f, 1)), (image.Mesh.VertexCount, image.Mesh.Vertices[6].Uv));
    }

    [Fact]
    public void A_sprite_keeps_its_proportions_or_takes_its_own_size()
    {
        Image image = Show(new Image { Sprite = NewSprite(80, 20), KeepAspect = true });
        Frames();
        AssertNear(Centered(100, 25), image.MeshBounds);

        image.CanvasRect.Stretch();
        image.TakeSpriteSize();
        Assert.Equal(new Vector2(80, 20), image.CanvasRect.Size);
    }

    [Fact]
    public void A_cut_out_follows_its_target_and_lets_the_pointer_through_the_hole_alone()
    {
        Image target = Show(new Image(), 200, 100);
        CutOutMask mask = Show(
            new CutOutMask
            {
                Target = target.CanvasRect,
                Margin = 10,
                CornerRadius = 50,
            },
            750,
            1334
        );
        mask.Softness = 0;
        target.CanvasRect.AnchoredPosition = new Vector2(0, 300);
        Frames();

        // The hole is the target plus the margin, 220 by 120. (105, 300) is in the margin beside
        // the target and hits nothing; (98, 348) is within the target but 53.7 from the centre of
        // the rounded corner, beyond its radius of 50, so the mask takes it.
        Assert.Equal<Graphic?>(
            [target, null, mask, mask],
            [HitAt(0, 300), HitAt(105, 300), HitAt(98, 348), HitAt(0, 0)]
        );
        // Rounding takes from each of the four corners a square of 50 less a quarter circle. The
        // tolerance of 20 leaves room for arcs made of straight edges.
        float hole = 220 * 120 - (4 - MathF.PI) * 50 * 50;
        Assert.Equal(750 * 1334 - hole, Area(mask), 20f);

        (mask.Margin, target.CanvasRect.Size) = (0, Vector2.Zero);
        Frames();
        // An empty target without a margin leaves no hole at all.
        Assert.Equal(750 * 1334, Area(mask));
    }

    /// <summary>
    /// Half the length of the cross product is a triangle's area whatever its winding, and
    /// overlapping triangles count twice.
    /// </summary>
    private static float Area(Graphic graphic)
    {
        List<FlatVertex> corners = [];
        graphic.Mesh.GetTriangles(corners);
        return corners
            .Chunk(3)
            .Sum(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length() / 2);
    }
}
