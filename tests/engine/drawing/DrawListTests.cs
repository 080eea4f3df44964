/*
 * Checks what drawing a world puts in its draw list: how many calls, in which order, with which
 * instances or vertices, and at what cost in memory. Tests put components in the world through the
 * base class, call Draw for a single pass or World.Draw for the whole list, and compare the calls.
 * First and Count of a solid call point into the instances of the pass, those of a blended call
 * into the indices of its geometry. Tests that expect no allocation draw beforehand, so that
 * buffers have grown before BytesToDraw measures.
 */
using System.Runtime.CompilerServices;

namespace Keep.Engine.Tests;

public class DrawListTests : DrawingWorld
{
    /// <summary>
    /// One call draws the crowd and one its shadow, while the triangle count has each instance's
    /// triangle only once. The loop keeps just the third frame's allocation, as earlier frames may
    /// still grow buffers.
    /// </summary>
    [Fact]
    public void Two_thousand_moving_instances_take_two_calls_and_drawing_them_allocates_nothing()
    {
        Put(new Sun()).Transform.Euler = new(50, 30, 0);
        MeshView[] crowd = [.. Enumerable.Range(0, 2000).Select(_ => Put(new MeshView { Mesh = Triangle }))];
        long allocated = 0;
        for (int frame = 0; frame < 3; frame++)
        {
            // A grid of 40 columns and 50 rows: i = 85 is column 5 of row 2, at (0.5, 0.1). The
            // depth is the frame's number, so the check for 2 at the end would catch instances
            // left from an earlier frame.
            foreach ((int i, MeshView view) in crowd.Index())
                view.Transform.Position = new(i % 40 * 0.1f, i / 40 * 0.05f, frame);
            Frames();
            allocated = BytesToDraw();
        }

        DrawList list = World.Draw();
        Assert.Equal((2, 2000, 0), (list.CallCount, list.TriangleCount, allocated));
        Assert.All(list.Passes[0].Instances, instance => Assert.Equal(2, instance.Matrix.Translation.Z));
    }

    [Fact]
    public void Looks_that_come_in_turn_each_draw_their_own_instances_in_the_order_that_they_came()
    {
        // The copies have the same shape but are meshes of their own, which is enough to make them
        // separate looks.
        Mesh[] meshes = [Triangle, Triangle.Copy(), Triangle.Copy()];
        for (int i = 0; i < 2500; i++)
            Put(new MeshView { Mesh = meshes[i % 3] }, new(i * 1e-3f, 0, 0));

        DrawPass pass = Draw();

        // The 2,500 views split into 834, 833 and 833, each look's instances lying in one run from
        // First. M41 is the x of an instance and tells which view it came from. The comparer is
        // needed because tuples would compare the two sequences by reference.
        Assert.Equal(
            meshes.Select(
                (mesh, look) => (mesh, Enumerable.Range(0, 2500).Where(i => i % 3 == look).Select(i => i * 1e-3f))
            ),
            pass.SolidCalls.Select(call =>
                (call.Mesh!, pass.Instances.GetRange(call.First, call.Count).Select(instance => instance.Matrix.M41))
            ),
            (a, b) => a.Item1 == b.Item1 && a.Item2.SequenceEqual(b.Item2)
        );
    }

    [Fact]
    public void A_look_keeps_the_room_for_its_instances_whatever_order_the_looks_come_in()
    {
        MeshView[] crowd = [.. Enumerable.Range(0, 300).Select(_ => Put(new MeshView { Mesh = Triangle }))];
        Put(new MeshView { Mesh = Triangle.Copy() });
        List<long> allocated = [];
        // The first draw meets the crowd of 300 before the lone view, the later two meet the lone
        // view first. If room went by turn alone, the crowd would then get the room that had held
        // one instance and have to grow it, so only the first figure may be above zero.
        for (int frame = 0; frame < 3; frame++)
        {
            allocated.Add(BytesToDraw());

            // Enabled again, the crowd comes after the lone one.
            foreach (MeshView view in crowd)
                view.Enabled = false;
            foreach (MeshView view in crowd)
                view.Enabled = true;
        }

        Assert.Equal([0, 0], allocated[1..]);
    }

    [Fact]
    public void Pieces_that_touch_at_rest_keep_their_own_bones_in_the_shadow_and_the_outline()
    {
        // Two triangles lie in one place, the second on bone 1, and the third is the second turned
        // round. Welding by position alone would leave three corners that all follow one bone.
        MeshVertex[] corners = [.. Triangle.Vertices, .. Triangle.Vertices.Select(corner => corner with { Bone = 1 })];
        Mesh hull = new Mesh(corners, [0, 1, 2, 3, 4, 5, 5, 4, 3]).Hull;

        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 1, 1], hull.Indices.Select(index => hull.Vertices[index].Bone));
    }

    [Fact]
    public void A_hull_has_a_corner_at_each_place_with_each_face_counted_once_and_little_else_to_build()
    {
        // Forty cubes of separate triangles, one corner nudged by less than the weld: three faces meet at each corner,
        // each of them in one or two triangles.
        MeshVertex[] vertices = [.. Enumerable.Range(0, 40).SelectMany(cube => Cube(new(3 * cube, 0, 0)))];
        vertices[0].Position += new Vector3(2e-5f, 0, 0);
        var mesh = new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);

        // The hull is built on its first use, and the mesh's own arrays exist by now, so the
        // difference is what building the hull costs.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Mesh hull = mesh.Hull;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(40 * 8, hull.Vertices.Length);
        // Rounding x / 3 finds the cube a corner belongs to: 3.5 / 3 is about 1.17, so its centre
        // is at 3. The expected normal is the plain sum of three face normals, such as (1, -1, 1),
        // and not of unit length. Adding one normal per triangle would give a 2 wherever a face
        // has two triangles at the corner.
        Assert.All(
            hull.Vertices,
            corner =>
                Assert.Equal(
                    Sign(corner.Position - new Vector3(3 * MathF.Round(corner.Position.X / 3), 0, 0)),
                    corner.Normal
                )
        );
        Assert.All(
            mesh.Indices,
            (index, at) =>
                Assert.True(
                    Vector3.Distance(vertices[index].Position, hull.Vertices[hull.Indices[at]].Position) < 1e-4f
                )
        );
        // The hull itself and a few plain numbers for each vertex of the mesh.
        int hullBytes = hull.Vertices.Length * Unsafe.SizeOf<MeshVertex>() + hull.Indices.Length * sizeof(int);
        // Forty cubes of 36 vertices make 1,440, so at most 57,600 bytes may go on anything
        // besides the hull's own arrays.
        Assert.InRange(allocated, hullBytes, hullBytes + 40 * vertices.Length);
    }

    /// <summary>
    /// Moving the parts of the axis round by one and by two gives the half edges of a face: for X,
    /// u is (0, 0.5, 0) and v is (0, 0, 0.5). The square is cut from corner 0 to corner 2, so those
    /// two are in both triangles and the other two in one. Triangles share no vertices, which
    /// leaves the welding to the hull.
    /// </summary>
    private static IEnumerable<MeshVertex> Cube(Vector3 centre)
    {
        foreach (Vector3 axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            foreach (float side in (float[])[-0.5f, 0.5f])
            {
                (Vector3 u, Vector3 v) = (
                    new Vector3(axis.Z, axis.X, axis.Y) / 2,
                    new Vector3(axis.Y, axis.Z, axis.X) / 2
                );
                Vector3[] square = [-u - v, u - v, u + v, v - u];
                foreach (int corner in (int[])[0, 1, 2, 0, 2, 3])
                    yield return new(centre + axis * side + square[corner], 2 * side * axis, PackedColor.White);
            }
        }
    }

    private static Vector3 Sign(Vector3 vector) =>
        new(MathF.Sign(vector.X), MathF.Sign(vector.Y), MathF.Sign(vector.Z));

    [Fact]
    public void A_copy_and_new_colours_keep_the_hull_and_a_new_shape_gets_its_own()
    {
        // Asked for before the copy is made, so that there is already a hull for the copy to
        // share.
        Mesh hull = Triangle.Hull;
        Mesh fading = Triangle.Copy();
        int version = fading.Version;
        fading.Vertices[0].Color = Color.Black;
        // The colour was written straight into the array, so this call is what tells the mesh of
        // it and raises its version.
        fading.Recoloured();
        Assert.Equal((hull, version + 1), (fading.Hull, fading.Version));

        // Even the same arrays handed in again count as a new shape. The hull was shared until
        // now, so the last check makes sure that the first mesh keeps it.
        fading.Set(fading.Vertices, fading.Indices);
        Assert.NotSame(hull, fading.Hull);
        Assert.Same(hull, Triangle.Hull);
    }

    /// <summary>
    /// The sun shines straight down. At (0, 12) the mesh is above the view, but its shadow falls
    /// down through it, so it casts without being drawn. At 90 to the side neither the mesh nor its
    /// shadow can be seen, and at quality 0 the mesh is drawn without a shadow.
    /// </summary>
    [Theory]
    [InlineData(0, 0, DrawQuality.Highest, 1, 1)]
    [InlineData(0, 12, DrawQuality.Highest, 0, 1)]
    [InlineData(90, 0, DrawQuality.Highest, 0, 0)]
    [InlineData(0, 0, 0, 1, 0)]
    public void A_mesh_is_drawn_if_in_view_and_casts_if_its_shadow_may_be(
        float x,
        float y,
        int quality,
        int drawn,
        int cast
    )
    {
        DrawQuality.Level = quality;
        Put(new Sun()).Transform.Euler = new(90, 0, 0);
        Put(new MeshView { Mesh = Triangle }, new(x, y, 0));

        DrawPass pass = Draw();

        Assert.Equal((drawn, cast), (pass.SolidCalls.Count, pass.ShadowCalls.Count));
    }

    /// <summary>
    /// The scenery is put between two moving meshes, so it can't owe its first place to the order
    /// of adding. One of the three shadow calls is still, and it draws the hull of the merged mesh,
    /// not the mesh itself.
    /// </summary>
    [Fact]
    public void The_shadows_of_merged_scenery_come_before_those_of_what_moves_and_are_counted()
    {
        Put(new Sun()).Transform.Euler = new(90, 0, 0);
        Put(new MeshView { Mesh = Triangle }, new(1, 0, 0));
        SceneObject scenery = new SceneObject("Scenery").Spawn();
        Put(new MeshView { Mesh = Triangle.Copy() }).Transform.SetParent(scenery.Transform);
        StaticScenery.Merge(scenery);
        Put(new MeshView { Mesh = Triangle.Copy() }, new(-1, 0, 0));

        MeshView merged = scenery.GetAllBelow<MeshView>().Single(view => view.IsStill);

        DrawPass pass = Draw();

        Assert.Equal((3, 1), (pass.ShadowCalls.Count, pass.StillShadowCalls));
        Assert.Same(merged.Mesh!.Hull, pass.ShadowCalls[0].Mesh);
    }

    [Fact]
    public void Blended_things_go_by_order_then_far_to_near_then_as_enabled()
    {
        SpriteView Add(int order, float z) =>
            Put(new SpriteView { Sprite = NewSprite(), SortingOrder = order }, new(0, 0, z));
        // These twenty take the early places and leave once near has come. If nearToo were given a
        // freed place ahead of near, the tie between them at depth 0 would come out the wrong way
        // round.
        SpriteView[] gone = [.. Enumerable.Range(0, 20).Select(_ => Add(0, 0))];
        (SpriteView top, SpriteView near) = (Add(1, 9), Add(0, 0));
        Array.ForEach(gone, view => view.Enabled = false);
        (SpriteView nearToo, SpriteView far, SpriteView hidden) = (Add(0, 0), Add(0, 5), Add(0, 0));
        hidden.Enabled = false;

        // Each sprite has a picture of its own, which keeps the calls apart and tells whose they
        // are. The one called top is the farthest away and still comes last, because sorting order
        // goes before depth.
        Assert.Equal(
            new[] { far, near, nearToo, top }.Select(view => view.Sprite!.Texture),
            Draw().BlendedCalls.Select(call => call.Picture)
        );
    }

    [Fact]
    public void A_figure_that_shows_through_cover_comes_after_what_can_hide_it_with_its_silhouettes_first()
    {
        Mesh body = Triangle.Copy();
        Mesh bow = Triangle.Copy();
        Mesh keep = Triangle.Copy();
        Mesh coin = Triangle.Copy();
        var seen = new Material(Shading.Lit) { SilhouetteColor = Color.White };

        // Added first and the smallest, so that only its material puts it after the figure.
        Put(
            new MeshView
            {
                Mesh = coin,
                Material = new Material(Shading.Lit) { HidesFigures = false },
            },
            new(0, 0, 4)
        );
        Put(new MeshView { Mesh = body, Material = seen }, new(0, 0, 5));
        Put(new MeshView { Mesh = bow, Material = seen }, new(0.2f, 0, 5));
        Put(new MeshView { Mesh = body, Material = seen }, new(3, 0, 5));

        // Much larger, so that it would be drawn last of all if the figure were sorted among the rest by size.
        Put(new MeshView { Mesh = keep }, new(0, 0, 2)).Transform.LocalScale = new Vector3(8);

        // The order is cover, then the silhouettes of the whole figure, then its meshes, then what
        // does not hide figures. The two views of body share mesh and material and so make one
        // call of two instances, in both rounds.
        DrawPass pass = Draw();
        Assert.Equal(
            [(keep, false, 1), (body, true, 2), (bow, true, 1), (body, false, 2), (bow, false, 1), (coin, false, 1)],
            pass.SolidCalls.Select(call => (call.Mesh!, call.IsSilhouette, call.Count))
        );

        // A silhouette draws the very instances of its mesh's own call.
        Assert.Equal(pass.SolidCalls[1].First, pass.SolidCalls[3].First);
        Assert.Equal(pass.SolidCalls[2].First, pass.SolidCalls[4].First);
    }

    [Fact]
    public void What_is_drawn_in_front_comes_after_all_else_blended_in_calls_of_its_own()
    {
        Sprite sprite = NewSprite();
        var inFront = new Material(Shading.Unlit) { InFront = true };
        SpriteView Add(float x, int order, float z, Material? material = null) =>
            Put(
                new SpriteView
                {
                    Sprite = sprite,
                    SortingOrder = order,
                    Material = material ?? Material.Unlit,
                },
                new(x, 0, z)
            );
        // By order and depth the second sprite would come first, with -10 and the greatest
        // distance, so only its material can put it last. At two triangles a sprite, the calls
        // have 4 and 2.
        Add(0, order: 0, z: 0);
        Add(2, order: -10, z: 5, inFront);
        Add(4, order: 1, z: 0);

        // Side by side, one picture: all three would share one call if the call did not tell the renderer otherwise.
        Assert.Equal([(false, 4), (true, 2)], Draw().BlendedCalls.Select(call => (call.InFront, call.TriangleCount)));
    }

    /// <summary>
    /// Sprites 0.05 high and 0.1 apart don't overlap, so each picture needs one call. On top of
    /// each other they must keep their order, and as the pictures alternate, all 60 become calls.
    /// Additive blending gives the same sum in any order, so two calls are enough again.
    /// </summary>
    [Theory]
    [InlineData(0.1f, Shading.Unlit, 2)]
    [InlineData(0, Shading.Unlit, 60)]
    [InlineData(0, Shading.Additive, 2)]
    public void Alternating_pictures_share_calls_unless_that_would_change_what_covers_what(
        float spacing,
        Shading shading,
        int calls
    )
    {
        Sprite[] sprites = [NewSprite(), NewSprite()];
        for (int i = 0; i < 60; i++)
        {
            var view = new SpriteView
            {
                Sprite = sprites[i % 2],
                Size = new(0.05f),
                Material = new(shading),
            };
            Put(view, new(0, i * spacing, i * 0.01f));
        }

        DrawList list = World.Draw();

        // The parts of a tuple are worked out from left to right, so the counts are read from the
        // list before BytesToDraw draws again.
        Assert.Equal((calls, 120, 0), (list.CallCount, list.TriangleCount, BytesToDraw()));
    }

    [Fact]
    public void Merged_geometry_grows_by_buffers_below_a_large_object_and_each_call_draws_from_one()
    {
        // Alternating pictures that cover each other: every sprite is a call of its own.
        Sprite[] sprites = [NewSprite(), NewSprite()];
        SpriteView[] views =
        [
            .. Enumerable
                .Range(0, 1500)
                .Select(i => Put(new SpriteView { Sprite = sprites[i % 2], Size = new(0.05f) }, new(0, 0, i * 1e-3f))),
        ];
        // Drawing 500 sprites and then all 1,500 makes the geometry grow after it has been in use,
        // not only on a first filling.
        foreach (SpriteView view in views[500..])
            view.Enabled = false;
        World.Draw();
        foreach (SpriteView view in views[500..])
            view.Enabled = true;

        DrawPass pass = Draw();

        Assert.Equal((1500, 3000), (pass.BlendedCalls.Count, pass.BlendedCalls.Sum(call => call.TriangleCount)));
        Assert.All(
            pass.BlendedCalls,
            call =>
                Assert.All(
                    call.Geometry!.Indices.GetRange(call.First, call.Count),
                    index => Assert.InRange(index, 0, call.Geometry.Vertices.Count - 1)
                )
        );
        FlatGeometry[] shared = [.. pass.BlendedCalls.Select(call => call.Geometry!).Distinct()];
        Assert.InRange(shared.Length, 3, 4);
        // The runtime puts objects of 85,000 bytes or more on the large object heap, which is
        // collected only with the oldest generation. The vertices are therefore spread over
        // several buffers that each stay below that size.
        Assert.All(
            shared,
            geometry => Assert.InRange(geometry.Vertices.Capacity * Unsafe.SizeOf<FlatVertex>(), 1, 84_999)
        );
    }

    [Fact]
    public void Merged_geometry_keeps_each_piece_s_place_colour_and_texture_offset()
    {
        Sprite sprite = NewSprite();
        var red = new Material(Shading.Unlit) { Color = new(1, 0, 0), TextureOffset = new(0.25f, 0) };
        Put(new SpriteView { Sprite = sprite });
        Put(new SpriteView { Sprite = sprite, Material = red }, new(2, 0, 0));

        DrawCall call = Assert.Single(Draw().BlendedCalls);

        // A sprite has six indices, so index 6 is the first of the second sprite. Its corner is
        // half a unit left of and below (2, 0, 0). Colour and texture offset are stored in the
        // vertices, which is why two materials can share the call.
        FlatVertex corner = call.Geometry!.Vertices[call.Geometry.Indices[6]];
        Assert.Equal(new FlatVertex(new(1.5f, -0.5f, 0), red.Color, new(0.25f, 0)), corner);
    }

    [Fact]
    public void Borrowed_room_is_lent_again_next_frame_and_a_small_borrower_takes_a_larger_room_left_over()
    {
        Borrower[] borrowers =
        [
            Put(new Borrower { Quads = 3 }),
            Put(new Borrower { Quads = 4 }),
            Put(new Borrower { Quads = 16 }),
        ];
        World.Draw();
        FlatGeometry[] lent = [.. borrowers.Select(borrower => borrower.Lent!)];
        // This frees the room for 16 quads, and the newcomer needs only 2. No room of its size
        // exists, so drawing without allocating means that it must take the large one. The rooms
        // for 3 and 4 go back to the borrowers that had them.
        borrowers[2].Enabled = false;
        Borrower small = Put(new Borrower { Quads = 2 });

        long allocated = BytesToDraw();

        Assert.Equal(0, allocated);
        Assert.Equal([lent[0], lent[1], lent[2]], [borrowers[0].Lent!, borrowers[1].Lent!, small.Lent!]);
        Assert.Equal(3, lent.Distinct().Count());
    }

    [Fact]
    public void A_camera_with_a_texture_draws_first_sees_its_own_layers_and_is_not_the_main_one()
    {
        // Switched off and on again around the preview's arrival, this camera is the later one to
        // be enabled, so it can't be the main one just by coming first. The preview's order of 5
        // likewise shows that it is the texture that makes it draw first.
        Camera.Enabled = false;
        Camera.Sees = ~LayerMask.Of(Layers.Effects);
        var preview = new Camera
        {
            Target = new(64, 32),
            Order = 5,
            Sees = LayerMask.Of(Layers.Effects),
        };
        Put(preview, new(0, 0, -5));
        Camera.Enabled = true;
        Put(new MeshView { Mesh = Triangle }).SceneObject.Layer = Layers.Effects;

        Assert.Equal(
            [(preview, 1), (Camera, 0)],
            World.Draw().Passes.Select(pass => (pass.Camera, pass.SolidCalls.Count))
        );
        Assert.Same(Camera, Camera.Main);
    }

    private sealed class Borrower : Drawable
    {
        public int Quads { get; init; }
        public FlatGeometry? Lent { get; private set; }

        /// <summary>
        /// Runs while the world is drawn, so Lent is null before the first draw and still names the
        /// last room after the borrower is disabled.
        /// </summary>
        protected override void Submit(DrawPass pass) => Lent = pass.Borrow(Quads);
    }

    /// <summary>
    /// The counter covers only the calling thread, so allocations made on other threads would not
    /// show here.
    /// </summary>
    private long BytesToDraw()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        World.Draw();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
