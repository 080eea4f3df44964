/*
 * Checks the order in which components get their hooks, and what happens when objects are
 * switched, moved, destroyed or made to throw while hooks are running. Probe components write
 * "name hook" into the shared list m_Calls and may then run an action given by the test, which is
 * how a test steps in at an exact moment. Most tests set up probes, run frames and compare the
 * list; TakeCalls also empties it, so the next check sees only newer calls.
 */
namespace Keep.Engine.Tests;

public class LifecycleTests : TestWorld
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void A_scene_is_whole_before_any_hook_and_hooks_run_in_authored_order()
    {
        SceneObject first = Probed("a").With(Probed("b"));
        SceneObject last = Probed("c");
        // Runs inside the first OnCreate of the scene. All three probes can be found by then, and
        // touching the last one must not bring its own creation forward.
        first.Require<Probe>().Created = () =>
        {
            last.Require<Probe>().Enabled = true;
            m_Calls.Add($"sees {Scenes.FindAll<Probe>().Count}");
        };
        Assert.Empty(m_Calls);

        Scenes.Load("Level", first, last);
        Assert.Equal("a create, sees 3, a enable, b create, b enable, c create, c enable", TakeCalls());

        // Just over one step of time, so that exactly one step falls into this frame.
        Frames(seconds: Time.Step + 0.001);
        Assert.Equal(
            "a start, b start, c start, a step, b step, c step, a frame, b frame, c frame, a late, b late, c late",
            TakeCalls()
        );
    }

    [Fact]
    public void A_frame_runs_its_steps_frame_hooks_routines_tweens_late_hooks_and_destruction_in_that_order()
    {
        Probe probe = Probed("a").Spawn().Require<Probe>();
        Frames();
        // Set only after a first frame, so that creation and start are over. The object asks for
        // its end in its frame hook, yet still gets its late hook, and it goes only after the
        // routines waiting for the end of the frame.
        probe.Framed = () => probe.SceneObject.Destroy();
        Scheduler.Run(Noted());
        Tween.Number(0, 1, 1, _ => m_Calls.Add("tween"));
        m_Calls.Clear();

        Frames(seconds: Time.Step + 0.001);

        Assert.Equal("a step, a frame, routine, tween, a late, end of frame, a disable, a destroy", TakeCalls());

        IEnumerator<Wait> Noted()
        {
            yield return Wait.NextFrame;
            m_Calls.Add("routine");
            yield return Wait.EndOfFrame;
            m_Calls.Add("end of frame");
        }
    }

    [Fact]
    public void Only_components_that_override_a_hook_are_visited_for_it_even_when_the_override_is_inherited()
    {
        int[] Visited() => [.. Enum.GetValues<Hook>().Select(World.Hooks.Visited)];
        int[] before = Visited();

        // Base overrides no hook and Late only inherits one, so of the two components just Late is
        // visited, for the last of the three hooks. Subtracting the earlier counts leaves out
        // whatever was counted before.
        new SceneObject("quiet").With(new Base { Calls = m_Calls }, new Late { Calls = m_Calls }).Spawn();
        Frames();

        Assert.Equal([0, 0, 1], Visited().Zip(before, (after, earlier) => after - earlier));
        Assert.Equal("late", TakeCalls());
    }

    [Fact]
    public void An_inactive_child_is_created_only_when_switched_on_and_is_created_once()
    {
        SceneObject child = Probed("child");
        child.Active = false;
        SceneObject parent = new SceneObject("parent").With(child).Spawn();
        Assert.Empty(m_Calls);

        // The first switching on creates and enables the child. Switching the parent afterwards
        // reaches the child as disable and enable, without a second create.
        child.Active = true;
        parent.Active = false;
        parent.Active = true;
        Assert.Equal("child create, child enable, child disable, child enable", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        SceneObject child = Probed("child");
        SceneObject parent = Probed("parent").With(child).Spawn();
        Probe probe = child.Require<Probe>();

        parent.Destroy();
        // A second request before the end of the frame must do no harm. The probe counts as alive
        // until then.
        parent.Destroy();
        Assert.True(probe.IsAlive());
        Frames();

        Assert.False(parent.IsAlive() || child.IsAlive() || probe.IsAlive() || ((Probe?)null).IsAlive());
        // A destroyed object can still be read: its name, its owner and its last position stay.
        Assert.Equal(("child", child, Vector3.Zero), (child.Name, probe.SceneObject, probe.Transform.Position));
        Assert.EndsWith("parent disable, parent destroy, child disable, child destroy", TakeCalls());
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_dying_tree_gives_up_only_what_has_not_ended_yet_and_ends_what_is_put_into_it()
    {
        (SceneObject ended, SceneObject mover, SceneObject rescued) = (Probed("a"), Probed("b"), Probed("c"));
        SceneObject tree = new SceneObject("tree").With(ended, mover, rescued).Spawn();
        (SceneObject shelter, SceneObject late) = (new SceneObject("shelter").Spawn(), Probed("late").Spawn());
        // By the time b is destroyed, a has ended and c has not. So late dies for being put under
        // a, moving a out does not revive it, and c gets away: it has no disable or destroy call
        // and runs the next frame.
        mover.Require<Probe>().Destroyed = () =>
        {
            late.Transform.SetParent(ended.Transform);
            ended.Transform.SetParent(shelter.Transform);
            rescued.Transform.SetParent(shelter.Transform);
        };

        tree.DestroyNow();
        Assert.EndsWith("b destroy, late disable, late destroy", TakeCalls());
        Assert.Equal((false, false, true), (ended.IsAlive(), late.IsAlive(), rescued.IsAlive()));

        Frames();
        Assert.Equal(["c frame"], m_Calls.Where(call => call.EndsWith("frame")));
    }

    [Fact]
    public void What_is_spawned_during_a_level_dies_with_it()
    {
        SceneObject before = new SceneObject("before").Spawn();
        Scene level = Scenes.Load("Level");
        SceneObject during = new SceneObject("during").Spawn();
        World.Assets.Register("Copied", () => new SceneObject("copied"));
        // The template belongs to no scene, but its copy goes into the scene active at this
        // moment, just like a plain spawn, and so dies with the level.
        SceneObject copied = World.Assets.Load<SceneObject>("Copied")!.Instantiate();

        Scenes.Unload(level);

        Assert.Equal((true, false, false), (before.IsAlive(), during.IsAlive(), copied.IsAlive()));
        Assert.Same(Scenes.Persistent, Scenes.Active);
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_others_still_run()
    {
        // Spawned before "good", so the exception comes while the other probe is still waiting for
        // its turn.
        Probed("bad").Spawn().Require<Probe>().Framed = () => throw new InvalidOperationException("boom");
        Probed("good").Spawn();

        Frames();

        Assert.Contains("good frame", TakeCalls());
        Assert.Contains("boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Switching_off_and_on_in_mid_frame_never_runs_a_hook_twice_or_on_a_stopped_component()
    {
        SceneObject a = Probed("a").Spawn();
        SceneObject b = Probed("b").Spawn();
        // The assignments run from left to right: b goes off before its turn, then a, which is
        // running, goes off and on again. So b must not run at all, and a must not run a second
        // time for having come back.
        a.Require<Probe>().Framed = () => (b.Active, a.Active, a.Active) = (false, false, true);

        Frames();

        Assert.Equal(["a frame"], m_Calls.Where(call => call.EndsWith("frame")));
    }

    [Fact]
    public void Components_that_leave_or_come_back_in_mid_pass_keep_their_order_and_can_each_still_be_stopped()
    {
        SceneObject[] probes = [.. "abcdef".Select(name => Probed(name.ToString()).Spawn())];
        Frames();

        // c takes out one that has run and one still to come, and brings the first back at the end.
        probes[2].Require<Probe>().Framed = () =>
            (probes[0].Active, probes[3].Active, probes[0].Active) = (false, false, true);
        Frames();
        probes[2].Require<Probe>().Framed = null;
        m_Calls.Clear();

        string FramedNow()
        {
            m_Calls.Clear();
            Frames();
            return string.Join(" ", m_Calls.Where(call => call.EndsWith(" frame")).Select(call => call[0]));
        }

        // Coming back counts as enabling anew, so a now stands behind f, while d stays off until
        // it is switched on below and then comes last in turn.
        Assert.Equal("b c e f a", FramedNow());
        probes[4].Active = false;
        Assert.Equal("b c f a", FramedNow());
        probes[0].Active = false;
        probes[1].Active = false;
        Assert.Equal("c f", FramedNow());
        probes[3].Active = true;
        probes[5].Active = false;
        Assert.Equal("c d", FramedNow());
    }

    [Fact]
    public void In_a_crowd_that_comes_and_goes_every_frame_the_hooks_keep_the_order_of_enabling()
    {
        // Few leave at a time, so the gaps of many frames pile up before they are closed, and some leave in mid-pass.
        SceneObject[] probes = [.. Enumerable.Range(0, 40).Select(index => Probed($"p{index:00}").Spawn())];
        List<string> expected = [.. probes.Select(probe => probe.Name)];
        // Keeps a plain model of the rule beside the real thing: a probe that goes off leaves its
        // place, and one that comes on joins at the end.
        void Toggle(SceneObject probe)
        {
            probe.Active = !probe.Active;
            expected.Remove(probe.Name);
            if (probe.Active)
                expected.Add(probe.Name);
        }

        Frames();
        for (int turn = 0; turn < 120; turn++)
        {
            // 7 and 11 share no factor with 40, so both index sequences go through all the probes
            // before they repeat.
            Toggle(probes[turn * 7 % probes.Length]);
            SceneObject inPass = probes[(turn * 11 + 3) % probes.Length];
            Probe runner = probes.First(probe => probe.Active && probe != inPass).Require<Probe>();
            // On each third turn the switch happens inside another probe's frame hook. Earlier
            // switches have shuffled the order, so the probe hit may have had its turn already or
            // may still be waiting.
            runner.Framed = turn % 3 == 0 ? () => Toggle(inPass) : null;
            Frames();
            // Cleared before the frame that is compared, which must run without a switch of its
            // own.
            runner.Framed = null;

            m_Calls.Clear();
            Frames();
            // The names are padded to three characters, such as p07, so the first three of a call
            // are the name.
            Assert.Equal(expected, m_Calls.Where(call => call.EndsWith(" frame")).Select(call => call[..3]));
        }
    }

    [Fact]
    public void Messages_reach_private_and_inherited_methods_and_may_go_unheard()
    {
        var form = new SceneObject("form").With(new Derived { Calls = m_Calls }).Spawn();

        // OnClick_Play is private to Base while the component is a Derived, and .NET reflection on
        // a derived type leaves out the private methods of its bases. The lookup therefore has to
        // go up through the base types.
        form.Send("OnClick_Play");
        form.Send("OnToggle_Music", true);
        // The method takes no parameter and is still called when the message brings an argument.
        form.Send("OnClick_Play", form);
        form.Send("Nobody");

        Assert.Equal("play, music True, play", TakeCalls());
    }

    /// <summary>
    /// All probes of a test write to one list, which is what makes the order between objects
    /// visible.
    /// </summary>
    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe { Calls = m_Calls });

    private string TakeCalls()
    {
        string calls = string.Join(", ", m_Calls);
        m_Calls.Clear();
        return calls;
    }

    private class Base : Component
    {
        public List<string> Calls = [];

        private void OnClick_Play() => Calls.Add("play");
    }

    private class LateBase : Base
    {
        protected override void OnLateFrame() => Calls.Add("late");
    }

    private sealed class Late : LateBase;

    private sealed class Derived : Base
    {
        private void OnToggle_Music(bool on) => Calls.Add($"music {on}");
    }

    private sealed class Probe : Base
    {
        public Action? Created;
        public Action? Framed;
        public Action? Destroyed;

        protected override void OnCreate() => Note("create", Created);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnStep() => Note("step");

        protected override void OnFrame() => Note("frame", Framed);

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy", Destroyed);

        private void Note(string hook, Action? then = null)
        {
            // Noted before the action runs, so the call stays in the list even if the action
            // throws, and calls caused by the action come after it.
            Calls.Add($"{SceneObject.Name} {hook}");
            then?.Invoke();
        }
    }
}
