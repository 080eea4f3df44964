/*
 * Puts lines, trails, meshes and a camera into the world inherited from DrawingWorld, then checks
 * the geometry of the resulting draw calls or the camera's projections. Draw hands back the calls
 * to inspect, and Frames lets time pass first where a view builds its shape from movement. The
 * camera tests need no drawing: they compare screen points, depths and rays with values worked out
 * by hand.
 */
namespace Keep.Engine.Tests;

public class ViewTests : DrawingWorld
{
    [Fact]
    public void A_line_keeps_its_width_around_a_corner_and_a_single_point_draws_nothing()
    {
        LineView line = Put(new LineView { Width = 1, LiesFlat = true });
        line.SetPoints(new(0, 0, 0), new(2, 0, 0), new(2, 0, 2));

        List<FlatVertex> vertices = Assert.Single(Draw().BlendedCalls).Geometry!.Vertices;
        // Vertices 2 and 3 are the pair at the corner (2, 0, 0). Each lies half the width, 0.5,
        // from the edges of both segments. Offsetting by 0.5 along the diagonal instead would move
        // them only 0.35 on each axis and thin the line there.
        AssertNear(new(2.5f, 0, -0.5f), vertices[2].Position);
        AssertNear(new(1.5f, 0, 0.5f), vertices[3].Position);

        line.SetPoints(Vector3.Zero);
        Assert.Empty(Draw().BlendedCalls);
    }

    [Fact]
    public void A_trail_is_as_long_as_its_lifetime_and_a_reused_object_starts_without_one()
    {
        TrailView trail = Put(new TrailView { Lifetime = 0.25f, Spacing = 0.35f });
        // The object covers 0.1 a frame and ends at 3. A lifetime of 0.25 seconds is 15 frames, or
        // 1.5 units, so the tail must lie at 1.5. That is no multiple of the spacing, so the tail
        // cannot simply end at a spaced point.
        for (int frame = 1; frame <= 30; frame++)
        {
            trail.Transform.Position = new(frame * 0.1f, 0, 0);
            Frames();
        }

        Bounds strip = Draw().BlendedCalls[0].Geometry!.Bounds;
        Assert.Equal(1.5, strip.Min.X, 0.01);
        Assert.Equal(3, strip.Max.X, 0.01);

        // The jump back to zero happens while the object is off. Points kept from before would
        // draw a strip from 3 back to the start.
        trail.SceneObject.Active = false;
        trail.Transform.Position = Vector3.Zero;
        trail.SceneObject.Active = true;
        Frames();
        Assert.Empty(Draw().BlendedCalls);
    }

    [Fact]
    public void Merged_scenery_stands_where_its_pieces_stood_and_mirrored_ones_still_face_out()
    {
        SceneObject root = new SceneObject("Scenery").Spawn();
        root.Transform.Position = new(1, 0, 0);
        // The pieces stand at 2 and -2 in the world, the second mirrored by its scale of -1.
        // Attaching them with their world pose kept means that the root's own offset of 1 must not
        // show in the merged bounds.
        foreach (int side in (int[])[1, -1])
        {
            MeshView piece = Put(new MeshView { Mesh = Triangle.Copy(), Tint = new(1, 0, 0) }, new(2 * side, 0, 0));
            piece.Transform.LocalScale = new(side, 1, 1);
            piece.Transform.SetParent(root.Transform, keepWorldPose: true);
        }

        StaticScenery.Merge(root);

        DrawPass pass = Draw();
        Mesh merged = Assert.Single(pass.SolidCalls).Mesh!;
        Assert.Equal(Bounds.Around(default, new(5, 1, 0)), merged.Bounds.Transformed(pass.Instances[0].Matrix));
        Assert.All(merged.Vertices, vertex => Assert.Equal(new PackedColor(255, 0, 0, 255), vertex.Color));
        // The cross product of two edges gives the side that a triangle faces. Mirroring reverses
        // it, so the merge has to reverse the corner order of the mirrored piece for both to face
        // back.
        foreach (Vector3[] corners in merged.Indices.Select(index => merged.Vertices[index].Position).Chunk(3))
            AssertNear(Vector3.Back, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized());
    }

    [Fact]
    public void Screen_points_and_rays_follow_the_camera_when_it_moves_and_turns()
    {
        Vector2 middle = Camera.PixelSize / 2;
        // The Z of a screen point is its depth before the camera, here 20.
        AssertNear(middle.WithZ(20), Camera.WorldToScreen(Vector3.Zero));

        Camera.Transform.Position = new(2, 0, -20);
        Frames();
        Assert.True(Camera.WorldToScreen(Vector3.Zero).X < middle.X);
        AssertNear(new(2, 0, 0), Camera.ScreenToWorld(middle.WithZ(20)));

        // A quarter turn makes the camera look to the right, so from (2, 0, -20) the point (7, 0,
        // -20) lies 5 straight ahead.
        Camera.Transform.Rotation = Quaternion.FromEuler(new(0, 90, 0));
        Frames();
        Ray ray = Camera.ScreenRay(middle);
        AssertNear(Vector3.Right, ray.Direction.Normalized());
        AssertNear(middle.WithZ(5), Camera.WorldToScreen(new(7, 0, -20)));
    }

    [Fact]
    public void A_camera_changed_within_a_frame_projects_as_it_stands_now_and_a_copy_as_its_original()
    {
        // With a view of 90 degrees, a unit at a distance of 20 is a twentieth of half the screen's height.
        Vector2 middle = Camera.PixelSize / 2;
        float unitAtTwenty = Camera.PixelSize.Y / 2 / 20;
        (string Change, Action Make, Vector3 Point, Vector2 Seen)[] cases =
        [
            ("widened", () => Camera.FieldOfView = 90, new(0, 1, 0), middle + new Vector2(0, unitAtTwenty)),
            (
                "moved",
                () => Camera.Transform.Position = new(1, 0, -20),
                new(1, 1, 0),
                middle + new Vector2(0, unitAtTwenty)
            ),
            ("turned", () => Camera.Transform.Rotation = Quaternion.FromEuler(new(0, 180, 0)), new(1, 0, -40), middle),
            (
                "narrowed",
                () => Camera.FieldOfView = 2 * MathF.Atan(0.5f) * Maths.RadiansToDegrees,
                new(1, 1, -40),
                middle + new Vector2(0, 2 * unitAtTwenty)
            ),
        ];
        // The cases build on each other, so their order matters: the turned camera still stands at
        // (1, 0, -20), which puts (1, 0, -40) 20 units ahead. In the last case half the screen's
        // height covers 10 units at that distance, so a unit looks twice as tall.
        foreach ((string change, Action make, Vector3 point, Vector2 seen) in cases)
        {
            // Projecting before the change gives the camera something outdated to reuse. Without
            // this call a stale projection could go unnoticed.
            Camera.WorldToScreen(Vector3.Zero);
            make();
            Assert.True(Vector2.Distance(seen, Camera.WorldToScreen(point).XY) < 1e-3f, change);
            Assert.True(Vector3.Distance(point, Camera.ScreenToWorld(seen.WithZ(20))) < 1e-4f, change);
        }

        var copy = Camera.SceneObject.Instantiate().Get<Camera>()!;
        Assert.Equal(Camera.WorldToScreen(new(2, 1, -30)), copy.WorldToScreen(new(2, 1, -30)));
    }
}
