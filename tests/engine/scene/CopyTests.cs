/*
 * Checks what Instantiate copies, redirects, shares or leaves out. BuildTower makes a small tree
 * whose Tower component holds references to its own child in a list, a tuple inside a record and a
 * dictionary key, next to references that lead out of the tree. The tests copy it from a loaded
 * asset, from a live object or from an object not yet spawned, and compare both sides by
 * reference.
 */
namespace Keep.Engine.Tests;

public class CopyTests : TestWorld
{
    [Fact]
    public void An_instance_has_its_own_records_points_at_its_own_parts_and_shares_the_rest()
    {
        var outside = new SceneObject("outside").Spawn();
        World.Assets.Register("Tower", () => BuildTower(outside));
        Tower template = World.Assets.Load<Tower>("Tower")!;

        Tower tower = template.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity);
        tower.Levels[0].Costs.Add(99);

        Transform muzzle = tower.Transform.Find("Muzzle")!;
        Assert.Same(template, World.Assets.Load<Tower>("Tower"));
        Assert.Equal([10], template.Levels[0].Costs);
        Assert.Same(muzzle, tower.Levels[0].Aim.Muzzle);
        // The key and the value must both lead to the copy's own parts, and the level found here
        // must be the very one in the list. Same is needed because records compare by value.
        Assert.Same(tower.Levels[0], tower.ByMuzzle[muzzle]);
        Assert.Same(template.Look, tower.Look);
        Assert.Same(outside, tower.Outside);
        // The template has run no hooks, so its CreatedAt is still null. The copy has its place
        // and its redirected muzzle by the time OnCreate runs.
        Assert.Equal((null, new Vector3(1, 2, 3)), (template.CreatedAt, tower.CreatedAt));
        Assert.Equal((false, true), (template.WasEnabled, tower.WasEnabled));
    }

    [Fact]
    public void A_copy_of_a_live_object_leaves_listeners_and_run_time_state_behind()
    {
        Tower live = BuildTower(null).Spawn().Require<Tower>();
        live.Fired = () => { };
        live.Shots = 7;
        live.Transform.LocalScale = new Vector3(2);

        Tower copy = live.Instantiate();

        // Shots is marked NotCopied, so the copy has the 1 of its field initializer and not the 7
        // of the live object.
        Assert.Equal((null, 1, true), (copy.Fired, copy.Shots, copy.IsRunning));
        Assert.Equal(new Vector3(2), copy.Transform.Find("Muzzle")!.WorldScale);
    }

    [Fact]
    public void Copies_in_turn_and_a_copy_made_inside_another_each_point_at_their_own_parts()
    {
        SceneObject template = BuildTower(null);
        // Must be set before any Nest is constructed, because Nest copies this tree in a field
        // initializer. That puts a second copy inside the first, and mixing up their records of
        // old and new parts would make a tower aim at another's muzzle.
        Nest.Inner = BuildTower(null);
        template.Add(new Nest());

        Tower first = template.Instantiate().Require<Tower>();
        Tower second = template.Instantiate().Require<Tower>();

        foreach (Tower tower in new[] { first, second, first.Require<Nest>().Made!, second.Require<Nest>().Made! })
            Assert.Same(tower.Transform.Find("Muzzle"), tower.Levels[0].Aim.Muzzle);
        Assert.NotSame(first.Levels[0], second.Levels[0]);
    }

    [Fact]
    public void A_template_refuses_to_enter_a_scene()
    {
        World.Assets.Register("Tower", () => BuildTower(null));
        Assert.Throws<InvalidOperationException>(() => World.Assets.Load<SceneObject>("Tower")!.Spawn());
    }

    private static SceneObject BuildTower(SceneObject? outside)
    {
        var muzzle = new SceneObject("Muzzle");
        var tower = new Tower { Outside = outside, Look = new Material(Shading.Lit) };
        tower.Levels.Add(new Level([10], (muzzle.Transform, 1)));
        // The same Level object sits in the list and in the dictionary, so a copy must meet it
        // twice and still make it once.
        tower.ByMuzzle[muzzle.Transform] = tower.Levels[0];
        return new SceneObject("Tower").With(tower).With(muzzle);
    }

    // Copies another tree while its own tree is being copied.
    private sealed class Nest : Component
    {
        public static SceneObject? Inner;

        [NotCopied]
        public readonly Tower? Made = Inner?.Instantiate().Require<Tower>();
    }

    private sealed record Level(List<int> Costs, (Transform Muzzle, float Spread) Aim);

    private sealed class Tower : Component
    {
        public readonly List<Level> Levels = [];
        public readonly Dictionary<Transform, Level> ByMuzzle = [];
        public Material? Look;
        public SceneObject? Outside;
        public Vector3? CreatedAt;
        public Action? Fired;
        public bool WasEnabled;

        [NotCopied]
        public int Shots = 1;

        /// <summary>
        /// Keeps the position only if the muzzle already is this object's own child, so a reference
        /// redirected too late shows up as null. Needs at least one level.
        /// </summary>
        protected override void OnCreate() =>
            CreatedAt = Levels[0].Aim.Muzzle == Transform.Find("Muzzle") ? Transform.Position : null;

        protected override void OnEnable() => WasEnabled = true;
    }
}
