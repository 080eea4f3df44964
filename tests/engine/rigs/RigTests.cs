/*
 * Plays short clips on a three-bone rig and checks the cues heard, the bone matrices, the anchors
 * and what is drawn. The model is built once in static fields, while the tests make their own rigs
 * from it, move time on and then look. The expected numbers follow from the tracks and bone
 * positions in s_Model, so a change there shifts several tests at once.
 */
namespace Keep.Engine.Tests;

public sealed class RigTests : TestWorld
{
    private static readonly Mesh s_Mesh = new(
        [
            new(Vector3.Zero, Vector3.Back, PackedColor.White),
            new(Vector3.Up, Vector3.Back, PackedColor.White, Bone: 1),
            new(Vector3.Right, Vector3.Back, PackedColor.White),
        ],
        [0, 1, 2]
    );

    private static readonly Sprite s_Sprite = new(Texture.White, new Rect(0, 0, 1, 1), new Vector2(10));

    /// <summary>
    /// Bone positions count from the model's origin, not from the parent: Hand rests at (0, 2, 0),
    /// one unit above Arm. Start lists its later cue first, and Wave moves a bone, Tail, that the
    /// model lacks; playback has to cope with both.
    /// </summary>
    private static readonly RigModel s_Model = new([
        new("Root", -1, Vector3.Zero),
        new("Arm", 0, new(0, 1, 0)),
        new("Hand", 1, new(0, 2, 0), Hidden: true),
    ])
    {
        Mesh = s_Mesh,
        Sprites =
        [
            new(0, s_Sprite, Matrix3x2.Identity, Color.White),
            new(1, s_Sprite, Matrix3x2.Identity, Color.White, "Gold"),
            new(2, s_Sprite, Matrix3x2.Identity, Color.White),
        ],
        Clips =
        [
            new Clip("Start", 1).X("Root", 0, (1, 4, Ease.Linear)).Cue(1, "last").Cue(0, "first"),
            new Clip("Idle", 0.05f).Y("Root", 2).Cue(0.5f, "tick"),
            new Clip("Wave", 1).Roll("Arm", -90).Show("Hand", 0, 0.5f).Fade("Root", 0.5f).X("Tail", 9),
        ],
    };

    private static Rig Spawn() => s_Model.InWorld("Rig").Spawn().Require<Rig>();

    private static List<string> Listen(Rig rig)
    {
        List<string> heard = [];
        rig.Cued += heard.Add;
        rig.Completed += clip => heard.Add($"{clip.Name} done");
        return heard;
    }

    [Fact]
    public void Queued_clips_tell_every_cue_and_end_in_order_however_long_the_frames()
    {
        Rig rig = Spawn().Play("Start").Then("Idle", loop: true);
        List<string> heard = Listen(rig);
        rig.Speed = 0;
        Frames(3);
        Assert.Empty(heard);

        rig.Speed = 1;
        // Six frames of 0.185 make 1.11 seconds: 1 for Start, 0.1 for two rounds of Idle, and a
        // rest of 0.01 that is too short for a third tick. The last frame alone runs from 0.925 to
        // 1.11 and has to tell six events in order.
        Frames(6, seconds: 0.185);
        Assert.Equal(["first", "last", "Start done", "tick", "Idle done", "tick", "Idle done"], heard);
    }

    [Fact]
    public void A_listener_may_change_the_clip_or_fail()
    {
        Rig rig = Spawn().Play("Start").Then("Idle");
        List<string> heard = Listen(rig);
        // These handlers come after those of Listen, so an event is in the list before one changes
        // the clip or the other throws. Wave replaces Start at its first cue and drops the queued
        // Idle, hence no "last" and no "tick".
        rig.Cued += _ => rig.Play("Wave");
        rig.Completed += _ => throw new InvalidOperationException();
        Seconds(2);
        Assert.Equal(["first", "Wave done"], heard);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_copy_plays_on_its_own_and_its_anchors_follow_its_bones()
    {
        Rig original = Spawn();
        Transform still = original.Anchor("Hand");
        Rig copy = original.SceneObject.Instantiate().Require<Rig>().Play("Wave");
        copy.Transform.Position = new(10, 0, 0);
        Frames();

        Transform hand = copy.Transform.Find("Hand")!;
        Assert.Same(hand, copy.Anchor("Hand"));
        // Arm's roll of -90 swings Hand from one unit above it to one unit right of it, (1, 1, 0),
        // and the copy's own position adds 10.
        AssertNear(new(11, 1, 0), hand.Position);
        AssertNear(Vector3.Right, hand.Up);
        AssertNear(new(0, 2, 0), still.Position);
    }

    [Fact]
    public void A_fade_starts_from_the_pose_on_show_even_in_the_middle_of_another()
    {
        Rig rig = Spawn().Play("Idle", loop: true);
        rig.Play("Start", fade: 1);
        // Halfway through, Start has brought X to 2 and Idle holds Y at 2; half of each gives (1,
        // 1, 0).
        Seconds(0.5);
        AssertNear(new(1, 1, 0), rig.Bones[0].Matrix.Translation);
        rig.Play("Idle", fade: 1);
        AssertNear(new(1, 1, 0), rig.Bones[0].Matrix.Translation);
        Seconds(1.1);
        AssertNear(new(0, 2, 0), rig.Bones[0].Matrix.Translation);
    }

    [Fact]
    public void On_a_canvas_it_shows_the_sprites_of_its_skin_and_shown_bones()
    {
        SceneObject shown = s_Model.OnCanvas("Box");
        new SceneObject("Canvas", new CanvasRect()).With(new Canvas()).With(shown).Spawn();
        Rig rig = shown.Require<Rig>();
        VertexBuilder mesh = shown.Require<RigGraphic>().Mesh;
        int QuadsAfter(double seconds)
        {
            Seconds(seconds);
            return mesh.VertexCount / 4;
        }

        Assert.Equal(1, QuadsAfter(0.1));
        rig.Skin = "Gold";
        Assert.Equal(2, QuadsAfter(0.1));
        rig.Play("Wave");
        // The tuple is evaluated from left to right, so the alpha is read after the frames have
        // run: half of 255, rounded up. Hand shows only until 0.5, so its quad is gone at the next
        // check.
        Assert.Equal((3, 128), (QuadsAfter(0.1), (int)mesh.Vertices[^1].Color.A));
        Assert.Equal(2, QuadsAfter(0.5));
        Assert.Throws<ArgumentException>(() => rig.Skin = "Lead");
    }

    [Fact]
    public void A_crowd_is_one_call_poses_only_those_in_sight_and_allocates_nothing()
    {
        new SceneObject("Camera").With(new Camera()).Spawn().Transform.Position = new(0, 0, -20);
        for (int i = 0; i < 50; i++)
            Spawn().Play(i % 2 == 0 ? "Idle" : "Wave", loop: true).Transform.Position = new(i < 40 ? 0 : 500, 0, 0);
        // Work that allocates only once must be over before the count starts, or it would be taken
        // for a cost of each frame.
        Frames(5);
        World.Draw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Clock.Advance(FrameTime);
        World.Frame();
        DrawPass pass = World.Draw().Passes[0];
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Forty of the fifty rigs stand in sight, with three bones each. Idle lifts Root to 2 and
        // Wave leaves it at 0, so the heights alternate.
        Assert.Equal((40, 120), (Assert.Single(pass.SolidCalls).Count, pass.Bones.Count));
        Assert.Equal([2, 0, 2], pass.Instances.Take(3).Select(one => pass.Bones[one.FirstBone].Matrix.Translation.Y));
    }
}
