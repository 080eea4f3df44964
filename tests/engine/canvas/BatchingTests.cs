/*
 * Puts graphics on a canvas and checks the Geometry it draws them as: the batches, the vertices,
 * and the Version, which stays the same while nothing is batched again. A quad has four vertices
 * and six indices, so tests take the vertices in fours and read a graphic's left edge or colour
 * from the first, in drawing order. Letter counts its fills, Shift alters meshes and ByRed orders
 * children, which shows when and in what order the canvas calls them.
 */
namespace Keep.Engine.Tests;

public sealed class BatchingTests : TestCanvas
{
    [Fact]
    public void Pictures_glyphs_and_plain_colours_share_a_batch_until_a_texture_or_material_differs()
    {
        Sprite atlas = NewSprite();
        Show(new Image());
        Show(new Image { Sprite = atlas });
        Show(new Letter());
        Show(new Image());
        Show(new Image { Sprite = atlas });
        Show(new Image { Sprite = atlas, Material = Material.Grey });
        Show(new Image { Sprite = NewSprite(), Material = Material.Grey });
        Frames();

        // Five quads of six indices share the first batch, which has room for one picture texture
        // and one glyph texture. The grey material starts the second batch, and another texture
        // the third.
        Assert.Equal([30, 6, 6], Canvas.Geometry.Batches.Select(batch => batch.IndexCount));
        Assert.Equal(
            (atlas.Texture, Letter.Atlas),
            (Canvas.Geometry.Batches[0].Picture, Canvas.Geometry.Batches[0].Glyphs)
        );
        // GlyphEdge tells the kinds apart within the batch: Plain for no texture, 0 for a picture,
        // and for a glyph the 0.5 that Letter passes.
        Assert.Equal(
            [FlatVertex.Plain, 0, 0.5f, FlatVertex.Plain, 0],
            Canvas.Geometry.Vertices.Chunk(4).Take(5).Select(quad => quad[0].GlyphEdge)
        );
    }

    [Fact]
    public void Children_sorted_by_a_key_draw_in_its_order_with_ties_as_they_were_and_sorting_again_costs_nothing()
    {
        // The red of each square is its key; the green tells two of the same key apart.
        (int Key, int Tie)[] squares = [(3, 0), (1, 0), (2, 0), (1, 1), (0, 0)];
        foreach ((int key, int tie) in squares)
            Show(new Image { Color = new Color(key / 10f, tie / 10f, 0) });
        Frames();
        Assert.Equal(squares, Drawn());

        // (1, 0) has to stay before (1, 1), so the sort must be stable.
        Canvas.Transform.SortChildren(ByRed.Instance);
        Frames();
        Assert.Equal([(0, 0), (1, 0), (1, 1), (2, 0), (3, 0)], Drawn());

        int version = Canvas.Geometry.Version;
        // The least of three rounds counts, for the reason given above AllocatedIn50Frames.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedIn50Sorts()));
        Assert.Equal(version, Canvas.Geometry.Version);

        // Vertex colours come in steps of 1/255, so red 0.1 may come back as 26/255; times ten and
        // rounded, it is key 1 again.
        IEnumerable<(int Key, int Tie)> Drawn() =>
            Canvas
                .Geometry.Vertices.Chunk(4)
                .Select(quad => (Color)quad[0].Color)
                .Select(colour => ((int)MathF.Round(colour.R * 10), (int)MathF.Round(colour.G * 10)));

        long AllocatedIn50Sorts()
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 50; i++)
            {
                Canvas.Transform.SortChildren(ByRed.Instance);
                // A whole frame and a draw follow each sort, so that a rebuild which the sort had
                // only put off would show as well.
                Clock.Advance(FrameTime);
                World.Frame();
                World.Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
    }

    [Fact]
    public void An_idle_canvas_rebuilds_nothing_and_allocates_nothing()
    {
        TextSettings.Current = new TextSettings { InlineSprites = [NewSprite()] };
        ScrollView list = Show(new ScrollView(), 300, 300);
        list.SceneObject.With(new RectClip(), new Image());
        list.Content = Box(list, Centered(300, 0), new ColumnLayout(), new SizeFitter { FitsHeight = true });
        for (int i = 0; i < 20; i++)
            Box(list.Content, Centered(100, 50), Row(i), new Button());
        Show(new CutOutMask { Target = list.CanvasRect }, 750, 1334);
        Show(new Image { Sprite = NewSprite(border: 10), Mode = ImageMode.Sliced });
        Show(new Image { Sprite = NewSprite(), Mode = ImageMode.Tiled });
        Show(
            new Image
            {
                Mode = ImageMode.Filled,
                FillShape = FillShape.FullTurn,
                FillAmount = 0.3f,
            }
        );
        Show(new CanvasGroup { Alpha = 0.5f }).SceneObject.Add<Slider>();
        // Some frames go first, so that the layout settles and buffers reach their size before
        // anything is counted.
        for (int i = 0; i < 5; i++)
            Step();

        int version = Canvas.Geometry.Version;
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedIn50Frames()));
        Assert.Equal(version, Canvas.Geometry.Version);

        // The runtime's count for a thread now and then jumps by the unused rest of the room it had been given to
        // allocate in, with no allocation at all (about one run in twenty); what the canvas allocates shows in every run.
        long AllocatedIn50Frames()
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 50; i++)
                Step();
            return GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        void Step()
        {
            Clock.Advance(FrameTime);
            World.Frame();
            World.Draw();
        }

        // Rich text that wraps and shrinks, with the inks of an outline and a shadow.
        static Label Row(int i) =>
            new()
            {
                Text = $"<sprite=0> Row <b>{i}</b> <color=#ff0000>red</color>, on a line long enough to wrap",
                Outline = 0.2f,
                Shadow = new(0.05f, -0.05f),
                ShrinksTo = 0.5f,
            };
    }

    [Fact]
    public void Graphics_filled_again_in_every_frame_allocate_nothing_once_their_room_has_grown()
    {
        Graphic[] changing =
        [
            Show(new Image { Sprite = NewSprite(border: 10), Mode = ImageMode.Sliced }),
            Show(new Label { Text = "A bar's count, <b>12</b>", Outline = 0.2f }),
            Show(new Letter()),
        ];
        long allocated = 0;
        for (int frame = 0; frame < 8; frame++)
        {
            // Blue switches between 0 and 1, so the colour differs from the last frame's and the
            // graphics have to be filled again.
            foreach (Graphic graphic in changing)
                graphic.Color = new Color(1, 1, frame % 2);
            // Taken after the colours are set, and overwritten in each round, so only the eighth
            // frame counts; those before it may still grow the buffers.
            allocated = GC.GetAllocatedBytesForCurrentThread();
            Frames();
            World.Draw();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Moving_and_fading_fill_no_mesh_again_and_resizing_only_its_own()
    {
        (Letter bar, Letter neighbour) = (Show(new Letter()), Show(new Letter()));
        CanvasGroup group = bar.SceneObject.Add<CanvasGroup>();
        Frames();
        // Geometry is read once here, so that it has been built before the changes and has to
        // follow them.
        _ = Canvas.Geometry;

        bar.CanvasRect.AnchoredPosition = new Vector2(7, 0);
        group.Alpha = 0.5f;
        Frames();
        Assert.Equal((1, 1), (bar.Fills, neighbour.Fills));
        // The left edge is -50 + 7 = -43, and half of 255 rounds up to 128: place and alpha reach
        // the vertices without a new fill.
        Assert.Equal((-43f, 128), (Canvas.Geometry.Vertices[0].Position.X, (int)Canvas.Geometry.Vertices[0].Color.A));

        bar.CanvasRect.Size = new Vector2(20, 10);
        bar.Color = Color.Black;
        Frames();
        // Size and colour changed together cost one fill, not two.
        Assert.Equal((2, 1), (bar.Fills, neighbour.Fills));
    }

    /// <summary>
    /// The edges are in drawing order: -5 is the image 10 wide under the holder, -50 the one 100
    /// wide after it. An image that is hidden, or whose canvas has its own order, leaves this
    /// geometry. Moving the holder by 8 puts the edge at 8 - 5 = 3.
    /// </summary>
    [Theory]
    [InlineData("hide", "-50")]
    [InlineData("disable", "-50")]
    [InlineData("destroy", "-50")]
    [InlineData("clear", "-50")]
    [InlineData("own order", "-50")]
    [InlineData("reorder", "-50 -5")]
    [InlineData("move plain parent", "3 -50")]
    [InlineData("copy", "-5 -5 -50")]
    public void Every_kind_of_change_reaches_the_geometry(string change, string leftEdges)
    {
        SceneObject holder = new SceneObject("Holder").Spawn(Canvas.Transform);
        var image = new Image();
        Box(holder.Transform, Centered(10, 10), image);
        Show(new Image());
        Assert.Equal("-5 -50", Drawn());

        Action apply = change switch
        {
            "hide" => () => holder.Active = false,
            "disable" => () => image.Enabled = false,
            "destroy" => image.SceneObject.Destroy,
            "clear" => () => image.Alpha = 0,
            "own order" => () => image.SceneObject.Add<Canvas>().SortsItself = true,
            "reorder" => holder.Transform.MoveToLast,
            "move plain parent" => () => holder.Transform.LocalPosition = new Vector3(8, 0, 0),
            _ => () => image.Instantiate(holder.Transform),
        };
        apply();
        Assert.Equal(leftEdges, Drawn());

        string Drawn()
        {
            Frames();
            return string.Join(' ', Canvas.Geometry.Vertices.Chunk(4).Select(quad => quad[0].Position.X));
        }
    }

    [Fact]
    public void A_canvas_with_its_own_order_fades_with_the_groups_above_and_moves_without_batching_again()
    {
        CanvasGroup group = Show(new CanvasGroup());
        var nested = new Canvas { SortsItself = true };
        Box(group, Centered(10, 10), nested, new Image());
        Frames();
        (int outer, int inner) = (Canvas.Geometry.Version, nested.Geometry.Version);

        nested.CanvasRect.AnchoredPosition = new Vector2(50, 0);
        Frames();
        // Neither version changes, so the move is not written into the vertices of either canvas.
        Assert.Equal((outer, inner), (Canvas.Geometry.Version, nested.Geometry.Version));

        group.Alpha = 0.2f;
        // No frame runs in between, so reading Geometry must itself bring the alpha up to date:
        // 0.2 times 255 is 51.
        Assert.Equal(51, nested.Geometry.Vertices[0].Color.A);
    }

    [Fact]
    public void Nested_clips_intersect_for_drawing_and_for_the_pointer()
    {
        CanvasRect outer = Box(Canvas, Centered(200, 200), new RectClip());
        CanvasRect inner = Box(outer, new Rect(50, -20, 200, 40), new RectClip());
        CanvasRect image = Box(inner, Centered(900, 900), new Image());
        // Lies at x from 150 to 160, beyond the outer clip's edge at 100, so it adds no indices to
        // the batch.
        Box(inner, new Rect(0, 0, 10, 10), new Image());
        Frames();

        FlatBatch batch = Assert.Single(Canvas.Geometry.Batches);
        // The outer clip covers x from -100 to 100, the inner one x from 50 to 250 and y from -20
        // to 20. They share x from 50 to 100, which is 50 wide and 40 high.
        Assert.Equal((new Rect(50, -20, 50, 40), 6), (batch.Clip, batch.IndexCount));
        // The points lie left of the shared part, in it, right of it though still within the inner
        // clip, and above it.
        Assert.Equal(
            [null, image, null, null],
            new[] { HitAt(45, 0), HitAt(55, 0), HitAt(105, 0), HitAt(55, 25) }.Select(hit => hit?.Transform)
        );
    }

    [Fact]
    public void Modifiers_run_in_order_while_they_are_enabled()
    {
        Image image = Show(new Image());
        Shift first = image.SceneObject.Add(new Shift { Factor = 2 });
        image.SceneObject.Add(new Shift { Offset = 1 });
        Frames();
        // Twice -50 plus 1 is -99; the other order would give (-50 + 1) * 2 = -98. There are six
        // vertices, not four, since Shift writes back separate triangles.
        Assert.Equal((6, -99f), (image.Mesh.VertexCount, image.Mesh.Vertices[0].Position.X));

        first.Enabled = false;
        Frames();
        Assert.Equal(-49, image.Mesh.Vertices[0].Position.X);
    }

    private sealed class Letter : Graphic
    {
        public static Texture Atlas { get; } = new(4, 4, TextureFormat.Distance);

        public int Fills { get; private set; }

        public override Texture Glyphs => Atlas;

        protected override void Fill(VertexBuilder mesh)
        {
            Fills++;
            mesh.AddQuad(CanvasRect.Rect, Color, glyphEdge: 0.5f);
        }
    }

    private sealed class Shift : MeshModifier
    {
        public float Factor { get; init; } = 1;
        public float Offset { get; init; }

        public override void Modify(VertexBuilder mesh)
        {
            List<FlatVertex> triangles = [];
            mesh.GetTriangles(triangles);
            mesh.SetTriangles(
                triangles.ConvertAll(v => v with { Position = v.Position * Factor + new Vector3(Offset) })
            );
        }
    }

    private sealed class ByRed : IComparer<Transform>
    {
        /// <summary>
        /// One shared instance, so that the sorts being measured allocate no comparer.
        /// </summary>
        public static readonly ByRed Instance = new();

        public int Compare(Transform? x, Transform? y) => RedOf(x).CompareTo(RedOf(y));

        /// <summary>
        /// A child without an image counts as red 0.
        /// </summary>
        private static float RedOf(Transform? child) => child?.Get<Image>()?.Color.R ?? 0;
    }
}
