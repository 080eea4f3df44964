/*
 * Checks ray casts, sphere searches and overlaps of boxes, spheres and capsules. Some answers are
 * worked out by hand, and others come from a slow search with ClosestPoint over randomly scattered
 * shapes. Make puts one collider into the world, and Scattered builds on it with random places,
 * turns and scales. No frame is run between a change and the query after it, so queries must see
 * changes at once.
 */
namespace Keep.Engine.Tests;

public class QueryTests : TestWorld
{
    /// <summary>
    /// The fixed seed repeats the same scenes, so adding or moving a draw changes the ones that
    /// follow in the same test.
    /// </summary>
    private readonly Random m_Random = new(5);

    [Theory]
    [InlineData("box", 0, 3.8284f)]
    [InlineData("box", 1, 2.8284f)]
    [InlineData("box", 3, null)]
    [InlineData("sphere", 0, 3f)]
    [InlineData("sphere", 1.2f, 2.6f)]
    [InlineData("capsule", 0, 3.8284f)]
    [InlineData("capsule", -1.4142f, 4.4142f)]
    [InlineData("capsule", 3.5f, null)]
    public void A_ray_from_above_meets_a_turned_and_scaled_shape(string kind, float x, float? height)
    {
        // Scaled by 4 and centred at height 1, the box has a half diagonal of 2.8284, so its top
        // is at 3.8284 and x = 3 misses. The sphere's radius is 2, so at x = 1.2 it is met at 1 +
        // 1.6 = 2.6. The capsule's upper end is centred at (-1.4142, 2.4142) and adds its radius
        // of 2: 4.4142.
        Transform placed = Make(kind).Transform;
        (placed.Position, placed.LocalEuler, placed.LocalScale) = (Vector3.Up, new(0, 0, 45), new(4));

        bool found = Physics.CastLine(new(x, 999, 0), new(x, -999, 0), LayerMask.All, out RayHit hit);
        Assert.Equal(height is not null, found);
        Assert.Equal(height ?? 0, hit.Point.Y, 2e-3f);
    }

    [Fact]
    public void A_ray_takes_the_nearest_on_its_layers_within_reach_and_not_what_it_starts_in()
    {
        // The ray starts inside this box, which must not be reported.
        Make("box");
        Collider far = Make("sphere", new(0, 0, 9), layer: 31);
        Collider near = Make("capsule", new(0, 0, 5));
        near.IsTrigger = true;
        Assert.Same(near, Cast(LayerMask.All));
        Assert.Same(far, Cast(LayerMask.Of(31)));
        // The capsule's surface is 4.5 away, just out of reach.
        Assert.Null(Cast(LayerMask.All, 4.4f));

        near.SceneObject.Layer = 31;
        Assert.Same(near, Cast(LayerMask.Of(31)));
        near.Enabled = false;
        Assert.Same(far, Cast(LayerMask.All));

        static Collider? Cast(LayerMask layers, float reach = float.PositiveInfinity) =>
            Physics.CastRay(new Ray(default, Vector3.Forward), layers, out RayHit hit, reach) ? hit.Collider : null;
    }

    [Fact]
    public void Overlaps_agree_with_a_search_of_everything_while_things_move_grow_and_switch()
    {
        Collider[] all = [.. Enumerable.Range(0, 300).Select(i => Scattered(i, 30))];
        // The first fifty hang on the next fifty, so moving, scaling or switching a parent must
        // carry over to its child in the search as well.
        for (int i = 0; i < 50; i++)
            all[i].Transform.SetParent(all[i + 50].Transform, keepWorldPose: true);

        List<Collider> found = [];
        for (int round = 0; round < 500; round++)
        {
            all[m_Random.Next(300)].Transform.Position = Point(30);
            all[m_Random.Next(300)].Center = Point(5);
            // Every fiftieth round makes one shape huge, so it can be found from far beyond its
            // centre.
            all[m_Random.Next(300)].Transform.LocalScale = new(round % 50 == 0 ? 40 : 2);
            all[m_Random.Next(300)].SceneObject.Active ^= true;

            Vector3 center = Point(30);
            Assert.Equal(
                all.Where(one => one.IsRunning && Vector3.Distance(one.ClosestPoint(center), center) <= 6)
                    .OrderBy(one => one.Serial),
                Physics.FindInSphere(center, 6, LayerMask.All, found)
            );
        }
    }

    [Fact]
    public void Any_two_shapes_overlap_when_their_closest_points_meet()
    {
        for (int i = 0; i < 900; i++)
        {
            (Collider a, Collider b) = (Scattered(i, 1.5f), Scattered(i / 3, 1.5f));
            Vector3 point = a.Transform.Position;
            for (int bounce = 0; bounce < 1000; bounce++)
                point = a.ClosestPoint(b.ClosestPoint(point));

            float gap = Vector3.Distance(point, b.ClosestPoint(point));
            // Gaps between the two limits are skipped, as the bouncing may not have settled for
            // shapes that barely touch or barely miss.
            if (gap is < 1e-6f or > 0.02f)
                Assert.True(a.Shape.Overlaps(b.Shape) == gap < 1e-6f, $"{a} and {b} are {gap} apart.");
        }
    }

    private static Collider Make(string kind, Vector3 position = default, int layer = 0)
    {
        Collider collider = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider(),
        };
        new SceneObject(kind) { Layer = layer }
            .With(collider)
            .Spawn()
            .Transform.Position = position;
        return collider;
    }

    private Collider Scattered(int index, float spread)
    {
        Collider collider = Make(new[] { "box", "sphere", "capsule" }[index % 3], Point(spread));
        collider.Transform.LocalEuler = Point(180);
        // Gives each axis a scale between 0.5 and 2.5, so no shape is flattened or mirrored.
        collider.Transform.LocalScale = new Vector3(1.5f) + Point(1);
        return collider;
    }

    /// <summary>
    /// Each coordinate lies between -spread and spread.
    /// </summary>
    private Vector3 Point(float spread) =>
        (new Vector3(m_Random.NextSingle(), m_Random.NextSingle(), m_Random.NextSingle()) * 2 - Vector3.One) * spread;
}
