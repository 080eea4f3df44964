/*
 * Drives an animator through a small graph of states and checks the state it reaches, the pose of
 * two bones and the cues it fires. The graph is shared, while xUnit runs the constructor for each
 * test, so parameters and poses start fresh. Tests set parameters, let time pass through
 * StateAfter and then read Pose, where each clip leaves its own offsets as a mark.
 */
namespace Keep.Engine.Tests;

public sealed class AnimatorTests : TestWorld
{
    /// <summary>
    /// The rules from any state are listed with Dead before Spawn, and Dead wins when both apply.
    /// Idle moves no bone, so its pose is (0, 0), while Move gives (1, 1).
    /// </summary>
    private static readonly AnimatorGraph s_Graph = new AnimatorGraph()
        .State("Idle", new Clip("Idle", 1), loop: true)
        .State("Move", new Clip("Move", 1).X("Legs", 1).X("Arms", 1).Cue(0.5f, "Step"), loop: true)
        .State("Spawn", new Clip("Spawn", 0.5f))
        .State("Dead", new Clip("Dead", 0.5f))
        .FromAny("Dead", [When.On("Dead")])
        .FromAny("Spawn", [When.Triggered("Spawn")])
        .From("Idle", "Move", [When.Above("Speed", 0)])
        .From("Spawn", "Idle", [When.Finished])
        .From("Dead", "Idle", [When.Off("Dead")])
        .Overlay("Shoot", new Clip("Shoot", 0.5f).X("Arms", 5), When.Triggered("Shoot"));

    private readonly Animator m_Animator;
    private readonly Rig m_Rig;

    public AnimatorTests()
    {
        var model = new RigModel([new("Legs", -1, Vector3.Zero), new("Arms", -1, Vector3.Zero)]);
        SceneObject unit = model.InWorld("Unit").With(new Animator(s_Graph), new Walker()).Instantiate();
        (m_Animator, m_Rig) = (unit.Require<Animator>(), unit.Require<Rig>());
    }

    /// <summary>
    /// M41 is the X offset in the bone's matrix, the value that the clips' X calls change.
    /// </summary>
    private (float Legs, float Arms) Pose => (m_Rig.Bones[0].Matrix.M41, m_Rig.Bones[1].Matrix.M41);

    private string? StateAfter(double seconds)
    {
        Seconds(seconds);
        return m_Animator.State;
    }

    [Fact]
    public void Parameters_steer_it_and_a_trigger_that_was_outranked_does_not_linger()
    {
        m_Animator.Trigger("Spawn");
        m_Animator.Set("Speed", 1);
        Assert.Equal("Spawn", StateAfter(0.4));
        // Spawn ends after 0.5 seconds and leads to Idle, from where the speed that is still set
        // leads on to Move.
        Assert.Equal("Move", StateAfter(0.2));

        m_Animator.Set("Dead", true);
        m_Animator.Trigger("Spawn");
        // After a second the clip of 0.5 seconds has run out and does not loop, so the rig has
        // stopped playing.
        Assert.Equal(("Dead", false), (StateAfter(1), m_Rig.IsPlaying));
        m_Animator.Set("Dead", false);
        // Had the outranked trigger been kept, Spawn would show here instead of Move.
        Assert.Equal("Move", StateAfter(0.1));
        Assert.Throws<ArgumentException>(() => m_Animator.Trigger("Typo"));
    }

    [Fact]
    public void An_overlay_takes_only_its_bones_and_a_replaced_clip_shows_at_once()
    {
        m_Animator.Set("Speed", 1);
        m_Animator.Trigger("Shoot");
        // Halfway through the shot the arms follow the overlay and the legs still follow Move. At
        // 0.75 seconds it is over and the arms return to 1.
        Assert.Equal(("Move", (1, 5)), (StateAfter(0.25), Pose));
        Assert.Equal(("Move", (1, 1)), (StateAfter(0.5), Pose));

        m_Animator.Replace("Move", new Clip("Limp", 1).X("Legs", 3));
        // Read without a frame in between. The new clip moves only the legs, so the arms fall back
        // to 0.
        Assert.Equal((3, 0), Pose);
    }

    [Fact]
    public void Switched_off_it_freezes_and_put_away_it_starts_afresh()
    {
        m_Animator.Set("Speed", 1);
        Seconds(2);
        m_Animator.Enabled = false;
        // The cue at 0.5 of the one-second loop fired at 0.5 and 1.5 seconds, and the two seconds
        // switched off add no more steps.
        Assert.Equal(("Move", 2), (StateAfter(2), m_Rig.Require<Walker>().Steps));

        m_Rig.SceneObject.Active = false;
        m_Rig.SceneObject.Active = true;
        m_Animator.Enabled = true;
        // Being in Idle shows that the speed was forgotten too, since with it Move would have been
        // reached by now.
        Assert.Equal(("Idle", (0, 0)), (StateAfter(0.1), Pose));
    }

    [Fact]
    public void Without_a_model_it_scales_its_own_object_and_lets_go_when_off()
    {
        var animator = new Animator(new AnimatorGraph().State("Idle", new Clip("Big", 1).Scale(Clip.Self, 2), true));
        Transform button = new SceneObject("Button").With(animator).Spawn().Transform;
        Frames();
        AssertNear(new(2), button.LocalScale);

        animator.Enabled = false;
        // Stands for a value set from elsewhere. An animator that still wrote its pose while off
        // would put the scale back to 2.
        button.LocalScale = Vector3.Zero;
        Frames();
        AssertNear(Vector3.Zero, button.LocalScale);
    }

    private sealed class Walker : Component
    {
        public int Steps { get; private set; }

        public void Step() => Steps++;
    }
}
