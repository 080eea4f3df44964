/*
 * Checks the geometry of transforms, the order of children and roots, the position used for
 * drawing, and the news given to listeners when something moves. Tests build small trees, change
 * local or world values, and compare with numbers worked out by hand or, in the random test, with
 * a matrix computed afresh. Reading matters as much as moving here: a read brings a transform up
 * to date and so decides which listeners hear of the next move.
 */
namespace Keep.Engine.Tests;

public class TransformTests : TestWorld
{
    /// <summary>
    /// In the third row the roll of 30 leaves forward alone, the pitch of 45 tips it to (0,
    /// -0.7071, 0.7071) and the yaw of 90 turns Z into X. Facing gets the vector three times as
    /// long, so its length must not matter; the second row looks straight down.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 90, 30, 0.7071f, -0.7071f, 0)]
    public void Space_is_left_handed_and_turns_about_z_then_x_then_y(
        float x,
        float y,
        float z,
        float fx,
        float fy,
        float fz
    )
    {
        var forward = new Vector3(fx, fy, fz);
        AssertNear(forward, Quaternion.FromEuler(x, y, z) * Vector3.Forward);
        AssertNear(forward, Quaternion.Facing(forward * 3) * Vector3.Forward);
    }

    /// <summary>
    /// At a pitch of 90 yaw and roll turn about the same axis, so only their combination can be
    /// read back; the second row expects all of it as yaw. A full 360 reads as 0.
    /// </summary>
    [Theory]
    [InlineData(-10, -90, 370, 350, 270, 10)]
    [InlineData(90, 135, 0, 90, 135, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z, float rx, float ry, float rz) =>
        AssertNear(new Vector3(rx, ry, rz), Quaternion.FromEuler(x, y, z).Euler, 0.01f);

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parent_without_moving()
    {
        Transform parent = new SceneObject("parent").Spawn().Transform;
        Transform child = new SceneObject("child").Spawn(parent).Transform;
        child.LocalPosition = Vector3.Forward;
        AssertNear(Vector3.Forward, child.Position);

        (parent.Position, parent.Euler, parent.LocalScale) = (Vector3.Up, new Vector3(0, 90, 0), new Vector3(2));
        // Forward is scaled to (0, 0, 2), turned by 90 into (2, 0, 0) and then raised by the
        // parent's position.
        AssertNear(new Vector3(2, 1, 0), child.Position);

        child.SetParent(null, keepWorldPose: true);
        AssertNear(new Vector3(2, 1, 0), child.LocalPosition);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void A_child_or_a_root_that_leaves_from_the_middle_leaves_the_others_in_their_order()
    {
        Transform parent = new SceneObject("parent").Spawn().Transform;
        Transform[] children = [.. Enumerable.Range(0, 5).Select(i => new SceneObject($"{i}").Spawn(parent).Transform)];

        // Takes one from the middle, then the front, then the back; each becomes a root, in that
        // order. The one that comes back later joins at the end and not in its old place.
        foreach (int leaving in new[] { 2, 0, 4 })
            children[leaving].SetParent(null);
        Assert.Equal(["1", "3"], parent.Children.ToArray().Select(child => child.SceneObject.Name));
        Assert.Equal((0, 1), (children[1].SiblingIndex, children[3].SiblingIndex));

        children[0].SetParent(parent);
        Assert.Equal(["parent", "2", "4"], Scenes.Active.Roots.Select(root => root.Name));
        Assert.Equal(2, children[0].SiblingIndex);
    }

    [Fact]
    public void What_moves_in_steps_is_drawn_at_an_even_pace_and_a_move_outside_them_is_drawn_at_once()
    {
        var hat = new SceneObject("hat");
        Transform walker = new SceneObject("walker").With(new Walker()).With(hat).Spawn().Transform;
        // Lets the walker get under way first, so that the drawn position already lies between
        // moves when measuring starts.
        Frames(3);

        for (int frame = 0; frame < 12; frame++)
        {
            float before = hat.Transform.DrawPosition.X;
            Frames();
            // The walker does one unit per second, so the even share of a frame is the frame's own
            // length. It is read from the hat, a child without a step hook, so smoothing must
            // reach down the tree.
            Assert.Equal(FrameTime, hat.Transform.DrawPosition.X - before, 1e-4f);
        }

        walker.Position = new Vector3(50, 0, 0);
        // No frame runs in between: a position set from outside must not be blended with the old
        // one.
        AssertNear(walker.Position, hat.Transform.DrawPosition);
    }

    [Fact]
    public void A_listener_hears_of_the_first_move_after_it_has_caught_up_and_a_parents_move_is_its_childs()
    {
        Transform parent = new SceneObject("parent").Spawn().Transform;
        Transform child = new SceneObject("child").Spawn(parent).Transform;
        List<string> heard = [];
        Ear[] ears = [.. "abcd".Select(name => new Ear(name.ToString(), heard))];
        for (int tag = 0; tag < ears.Length; tag++)
            child.AddDisplacementListener(ears[tag], tag);
        _ = child.WorldMatrix;

        string Heard(Action move)
        {
            heard.Clear();
            move();
            return string.Join(" ", heard);
        }

        // Both the parent and the child move, but each listener hears once, because nobody has
        // caught up after the first move.
        Assert.Equal("a0 b1 c2 d3", Heard(() => (parent.Position, child.LocalPosition) = (Vector3.Up, Vector3.Right)));

        // Another's read lets those beyond the first two hear again; the first two wait until they have caught up.
        _ = child.WorldMatrix;
        Assert.Equal("c2 d3", Heard(() => child.LocalPosition = Vector3.Left));
        AssertNear(Vector3.Up + Vector3.Left, child.CaughtUp(ears[1]).Translation);
        // The line above let b catch up, and c and d hear again after any read. Only a has not
        // caught up since its first call, so it stays silent.
        Assert.Equal("b1 c2 d3", Heard(() => parent.Position = Vector3.Zero));

        // One that leaves from the front, from the middle or from beyond the first two leaves the rest in order, each with
        // its own tag.
        foreach ((int leaving, string left) in new[] { (0, "b1 c2 d3"), (2, "b1 d3"), (3, "b1"), (1, "") })
        {
            // Every ear catches up after each removal, those removed included, and the angle
            // differs from turn to turn, so that each turn is a real move that all remaining
            // listeners are due to hear.
            child.RemoveDisplacementListener(ears[leaving]);
            foreach (Ear ear in ears)
                child.CaughtUp(ear);
            Assert.Equal(left, Heard(() => child.LocalEuler = new Vector3(0, 10 + leaving * 10, 0)));
        }
    }

    [Fact]
    public void Every_move_reaches_all_below_it_whichever_of_them_were_read_in_between()
    {
        Transform root = new SceneObject("root").Spawn().Transform;
        List<Transform> tree = [root];
        // The fixed seed gives the same moves on each run, so a failure can be repeated.
        var random = new Random(3);
        Vector3 Anywhere() =>
            new(random.NextSingle() * 4 - 2, random.NextSingle() * 4 - 2, random.NextSingle() * 4 - 2);

        for (int round = 0; round < 2000; round++)
        {
            Transform some = tree[random.Next(tree.Count)];
            switch (random.Next(6))
            {
                // Once the tree has 12 members this case no longer applies and a 0 falls through
                // to the read in default. Reads at random leave some transforms up to date and
                // others not when the next move comes.
                case 0 when tree.Count < 12:
                    tree.Add(new SceneObject($"{round}").Spawn(some).Transform);
                    break;
                case 1:
                    some.LocalPosition = Anywhere();
                    break;
                case 2:
                    some.LocalEuler = Anywhere() * 90;
                    break;
                default:
                    Transform read = tree[random.Next(tree.Count)];
                    Assert.Equal(Expected(read), read.WorldMatrix);
                    break;
            }
        }
        foreach (Transform each in tree)
            Assert.Equal(Expected(each), each.WorldMatrix);

        // Multiplies the local matrices up to the root without storing anything, the child's on
        // the left. The comparison has no tolerance, so WorldMatrix has to arrive at the very same
        // floats, and another order of multiplying could break it by rounding alone.
        static Matrix4x4 Expected(Transform transform) =>
            transform.Parent is { } parent ? transform.LocalMatrix * Expected(parent) : transform.LocalMatrix;
    }

    private sealed class Ear(string name, List<string> heard) : IDisplacementListener
    {
        public void OnDisplaced(int tag) => heard.Add($"{name}{tag}");
    }

    private sealed class Walker : Component
    {
        protected override void OnStep() => Transform.Position += Vector3.Right * Time.Delta;
    }
}
