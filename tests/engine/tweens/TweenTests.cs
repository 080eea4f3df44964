/*
 * Checks tweens, sequences, leaps and authored motions by letting the world's time run and
 * comparing values and callbacks. Most tests move m_Body, whose local x starts at 0, and collect
 * callback names in m_Calls, so that one list shows which callbacks ran, how often and in which
 * order. Slide is linear, which makes its expected values plain fractions of its duration. Several
 * tests run a second body beside the first and demand exactly equal poses, so both must go through
 * the same arithmetic.
 */
namespace Keep.Engine.Tests;

public class TweenTests : TestWorld
{
    private readonly Transform m_Body;
    private readonly List<string> m_Calls = [];

    public TweenTests() => m_Body = new SceneObject("Body").Spawn().Transform;

    private float X => m_Body.LocalPosition.X;

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_ends_exactly_and_on_time()
    {
        Tween tween = m_Body.TweenLocalX(0.1f, 1).Delayed(0.5f).OnComplete(Call("done"));
        Seconds(0.25);
        // Moved during the delay, so the tween must start from 4.1 and not from 0. Half a second
        // into its run it has covered three quarters of the way to 0.1, which gives 1.1, and y
        // keeps its 7.
        m_Body.LocalPosition = new(4.1f, 7, 0);
        Seconds(0.75);
        Assert.Equal(1.1f, X, 1e-3f);
        Seconds(0.5);
        Assert.Equal((new Vector3(0.1f, 7, 0), false), (m_Body.LocalPosition, tween.IsActive));

        // Completing a tween that has already ended must not call its callback a second time.
        tween.Complete();
        Frames();
        Assert.Equal(["done"], m_Calls);
        Assert.Equal(0, World.Tweens.Count);
    }

    /// <summary>
    /// At 5.25 five loops are done and the sixth is a quarter through: 2.5 when it restarts, 7.5
    /// when it swings back. Finite loops hold their end, which is the start after two swings and
    /// the target after three.
    /// </summary>
    [Theory]
    [InlineData(Tween.Endless, false, 5.25, 2.5f)]
    [InlineData(Tween.Endless, true, 5.25, 7.5f)]
    [InlineData(2, true, 3, 0)]
    [InlineData(3, true, 4, 10)]
    public void Loops_restart_or_swing_back(int loops, bool yoyo, double seconds, float expected)
    {
        Transform other = new SceneObject("Other").Spawn().Transform;
        other.TweenLocalX(10, 1).Eased(Ease.Linear).Looped(loops, yoyo);
        // Two half slides must behave as the one tween above, also when played backwards.
        new Sequence().Append(Slide(5, 0.5f)).Append(Slide(10, 0.5f)).Looped(loops, yoyo);
        Seconds(seconds);
        Assert.Equal(expected, other.LocalPosition.X, 1e-3f);
        Assert.Equal(expected, X, 1e-3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sequence_keeps_its_order_whether_played_or_completed(bool played)
    {
        Sequence inner = new Sequence().Append(Slide(2, 0.2f)).AppendCall(() => m_Calls.Add($"inner {X}"));
        Sequence sequence = new Sequence()
            .AppendPause(0.1f)
            .Append(Slide(1, 0.2f).OnComplete(Call("first")))
            .Join(m_Body.TweenScale(2, 0.4f).OnComplete(Call("joined")))
            .Append(inner.Looped(2))
            .InsertCall(0, Call("start"))
            .OnComplete(Call("end"));
        // The pause ends at 0.1, and the joined scale starts with the first slide and ends at 0.5,
        // later than the slide. The inner sequence follows it with two loops of 0.2.
        Assert.Equal(0.9, sequence.Duration, 1e-5);

        if (played)
            Seconds(0.9);
        else
            sequence.Complete();
        // The inner call comes after its slide, so it sees x at 2 in both loops. Completing at
        // once must pass through the same calls in the same order.
        Assert.Equal(["start", "first", "joined", "inner 2", "inner 2", "end"], m_Calls);
    }

    [Theory]
    [InlineData(false, 1, "")]
    [InlineData(true, 9, "end")]
    public void A_callback_may_end_its_own_sequence(bool complete, float x, string calls)
    {
        var sequence = new Sequence();
        // Kill stops right at the call, so x stays at 1 and the end callback does not run.
        // Complete carries on through the slide appended below, to 9, and runs it once.
        sequence.Append(Slide(1, 0.11f)).AppendCall(complete ? sequence.Complete : sequence.Kill);
        sequence.Append(Slide(9, 1)).OnComplete(Call("end"));
        Seconds(0.5);
        Assert.Equal((x, calls), (X, string.Concat(m_Calls)));
    }

    [Fact]
    public void Killing_by_target_reaches_into_sequences_and_ends_those_left_empty()
    {
        Transform other = new SceneObject("Other").Spawn().Transform;
        new Sequence().Append(Slide(1, 1)).AppendCall(Call("arrived")).OnComplete(Call("own"));
        new Sequence().Append(m_Body.TweenScale(3, 1)).Join(other.TweenScale(3, 1)).OnComplete(Call("shared"));
        Seconds(0.5);
        // The first sequence loses its sole tween and ends without its callbacks. The second still
        // has the tween of the other body and completes.
        m_Body.KillTweens();
        Seconds(1);
        Assert.Equal(["shared"], m_Calls);
        // After half a second the linear slide is at 0.5 and the eased scale at 1 + 2 * 0.75 =
        // 2.5; both stay there, while the other body reaches 3.
        AssertNear(new(0.5f, 2.5f, 3), new(X, m_Body.LocalScale.X, other.LocalScale.X));
    }

    [Fact]
    public void A_destroyed_target_or_a_fault_ends_that_tween_alone_and_frees_a_waiting_routine()
    {
        Scheduler.Run(WaitFor(Slide(1, 9).OnComplete(Call("never"))));
        new Sequence().AppendPause(1).OnComplete(Call("never")).OwnedBy(m_Body);
        new Sequence().Append(m_Body.TweenScale(2, 1)).OnComplete(Call("sequence"));
        Tween.Number(0, 1, 1, _ => throw new InvalidOperationException()).OnComplete(Call("never"));
        // Tweens on the body end without their callbacks, and so does the sequence it owns. The
        // sequence that merely contains such a tween runs out its time and completes, and the
        // routine waiting on the slide goes on.
        m_Body.SceneObject.Destroy();
        Seconds(1);
        Assert.Equal(["waited", "sequence"], m_Calls);
        // The single error is the exception thrown by the number tween.
        Assert.Single(TakeErrors());

        IEnumerator<Wait> WaitFor(Tween tween)
        {
            yield return Wait.For(tween);
            m_Calls.Add("waited");
        }
    }

    [Fact]
    public void Only_real_time_tweens_run_while_time_stands_still()
    {
        int count = 0;
        Time.Scale = 0;
        Slide(1, 1);
        // A float cannot hold 2,000,000,001 exactly, so this also shows that counting does not
        // lose the last digits.
        Tween.Count(0, 2_000_000_001, 1, value => count = value).InRealTime();
        Seconds(1);
        Assert.Equal((0, 2_000_000_001), (X, count));
    }

    [Fact]
    public void Jumps_arc_and_turns_go_the_long_way_round()
    {
        new Sequence()
            .Append(m_Body.TweenJump(new(4, 2, 0), height: 3, 1))
            .Join(m_Body.TweenEuler(new(0, 0, -900), 1).Eased(Ease.Linear))
            .Append(m_Body.TweenTurn(new(0, 0, -360), 1).Eased(Ease.Linear));
        Seconds(0.5);
        // Halfway along, the straight line is at (2, 1) and the jump's height of 3 is added to it.
        AssertNear(new(2, 4, 0), m_Body.Position);
        // Half of -900 is -450, which reads as 270. Going the short way would turn by just 180 in
        // all.
        AssertNear(new(0, 0, 270), m_Body.Euler, 0.01f);
        Seconds(0.75);
        // The first turn ended at 180, and a quarter of the next takes off 90.
        AssertNear(new(0, 0, 90), m_Body.Euler, 0.01f);
    }

    [Fact]
    public void A_leap_moves_and_turns_as_a_jump_and_a_turn_side_by_side()
    {
        Transform pair = new SceneObject("Pair").Spawn().Transform;
        foreach (Transform body in (Transform[])[m_Body, pair])
            (body.Position, body.Euler) = (new(1, 0, 2), new(0, 30, 0));
        m_Body.TweenLeap(new(4, 2, 0), height: 3, turn: new(0, 540, 0), 1.5f);
        pair.TweenTurn(new(0, 540, 0), 1.5f);
        pair.TweenJump(new(4, 2, 0), height: 3, 1.5f);
        // Samples at 0.3, 0.8 and 1.7 seconds, the last after the end at 1.5.
        foreach (double step in (double[])[0.3, 0.5, 0.9])
        {
            Seconds(step);
            Assert.Equal((pair.Position, pair.Rotation), (m_Body.Position, m_Body.Rotation));
        }
    }

    [Fact]
    public void A_leap_aimed_anew_after_its_end_plays_as_a_new_one_from_where_the_body_is()
    {
        Leap leap = m_Body.TweenLeap(new(4, 0, 0), height: 2, turn: new(0, 180, 0), 0.5f);
        Seconds(0.6);
        Transform fresh = new SceneObject("Fresh").Spawn().Transform;
        // Both bodies get the same pose after the first leap is over, so a replay that kept its
        // old start would differ from the fresh leap.
        foreach (Transform body in (Transform[])[m_Body, fresh])
            (body.Position, body.Euler) = (new(1, 1, 1), new(0, 45, 0));

        leap.Aim(new(0, 0, 6), height: 3, turn: new(0, -90, 0), 0.75f).Replay();
        fresh.TweenLeap(new(0, 0, 6), height: 3, turn: new(0, -90, 0), 0.75f);
        for (int frame = 0; frame < 50; frame++)
        {
            Frames();
            Assert.Equal((fresh.Position, fresh.Rotation), (m_Body.Position, m_Body.Rotation));
        }
        AssertNear(new(0, 0, 6), m_Body.Position);
    }

    [Fact]
    public void Transform_tweens_move_their_own_value_in_the_world_or_in_the_parent()
    {
        m_Body.LocalPosition = new(10, 0, 0);
        Transform[] children = [Child(), Child(), Child()];
        children[0].TweenPosition(new(1, 2, 3), 1);
        children[1].TweenLocalPosition(new(1, 2, 3), 1);
        children[2].TweenScale(2, 1).OwnedBy(m_Body);
        Seconds(1);
        AssertNear(new(1, 2, 3), children[0].Position);
        // The parent stands at x = 10, so a local 1 is 11 in the world, while TweenPosition above
        // reaches a world 1.
        AssertNear(new(11, 2, 3), children[1].Position);
        AssertNear(new(2, 2, 2), children[2].LocalScale);

        Transform Child()
        {
            Transform child = new SceneObject("Child").Spawn().Transform;
            child.SetParent(m_Body);
            return child;
        }
    }

    [Fact]
    public void A_copy_does_not_take_over_a_tween_handle()
    {
        Holder holder = m_Body.SceneObject.Add(new Holder { Slide = Slide(1, 1), Sequence = new Sequence() });
        Holder copy = holder.SceneObject.Instantiate().Require<Holder>();
        // The copy gets null in both fields, so it cannot steer the tweens of the component it was
        // copied from.
        Assert.Equal((null, null), (copy.Slide, copy.Sequence));
    }

    [Fact]
    public void An_authored_motion_starts_over_whenever_it_is_shown_and_can_be_held()
    {
        var motion = new TweenPlayer
        {
            Property = TweenedProperty.AnchoredPosition,
            To = new(500, 0, 0),
            Ease = Ease.Linear,
        };
        SceneObject cursor = new SceneObject("Cursor", new CanvasRect()).With(motion).Instantiate();
        var rect = (CanvasRect)cursor.Transform;
        Seconds(1.2);
        // The motion takes a second and swings back by default: at 1.2 it is 0.2 into its return,
        // at 500 * 0.8.
        Assert.Equal(400, rect.AnchoredPosition.X, 0.1f);

        // Hiding and showing starts the motion from 0 again, so 0.2 seconds give 100, and Pause
        // holds it there.
        cursor.Active = false;
        cursor.Active = true;
        Seconds(0.2);
        cursor.Require<TweenPlayer>().Pause();
        Seconds(0.5);
        Assert.Equal(100, rect.AnchoredPosition.X, 0.1f);

        // Shown again, it plays its motion anew, and a changed one as changed.
        foreach (float to in (float[])[500, 500, -250])
        {
            cursor.Require<TweenPlayer>().To = new(to, 0, 0);
            cursor.Active = false;
            cursor.Active = true;
            Seconds(0.4);
            Assert.Equal(to * 0.4f, rect.AnchoredPosition.X, 0.1f);
        }
    }

    [Fact]
    public void A_kept_sequence_played_again_moves_as_one_built_anew_in_every_frame()
    {
        Transform fresh = new SceneObject("Fresh").Spawn().Transform;
        (int Kept, int Fresh) counted = default;
        Tween<int> count = Tween.Count(0, 0, 0.3f, value => counted.Kept = value);
        Sequence kept = Pulse(new Sequence().Append(count), m_Body).OnComplete(Call("kept"));
        // Killed before its first frame, as a kept sequence must be replayable from that state
        // too.
        kept.Kill();
        Sequence? built = null;

        // To its end and past it, cut short by the next, and killed before it is played again.
        foreach (
            (int from, int to, int frames, bool kill) in new[]
            {
                (0, 10, 40, false),
                (10, 25, 10, false),
                (25, 5, 5, true),
                (5, 50, 30, false),
            }
        )
        {
            (m_Body.LocalScale, fresh.LocalScale) = (Vector3.One, Vector3.One);
            // The new range has to be set before Replay, which starts the count with it.
            count.Between(from, to);
            kept.Replay();
            // Without this, the earlier sequence would go on scaling the fresh body beside its
            // successor.
            built?.Kill();
            built = Pulse(new Sequence().Append(Tween.Count(from, to, 0.3f, value => counted.Fresh = value)), fresh)
                .OnComplete(Call("fresh"));
            for (int frame = 0; frame < frames; frame++)
            {
                Frames();
                Assert.Equal((counted.Fresh, fresh.LocalScale), (counted.Kept, m_Body.LocalScale));
            }
            if (kill)
            {
                kept.Kill();
                built.Kill();
            }
        }
        // Only the first and last rows run to their end; the other two are cut short and call
        // nothing.
        Assert.Equal(["kept", "fresh", "kept", "fresh"], m_Calls);

        static Sequence Pulse(Sequence sequence, Transform body) =>
            sequence.Insert(0, body.TweenScale(1.3f, 0.15f)).Append(body.TweenScale(1, 0.15f));
    }

    [Fact]
    public void A_replay_shows_a_given_start_again_and_a_tween_inside_a_sequence_replays_only_with_it()
    {
        Tween<float> slide = Slide(5, 1).From(2);
        Seconds(1.5);
        slide.Replay();
        // No frame has run since Replay, so the start given by From is applied at once.
        Assert.Equal(2, X);
        Seconds(0.5);
        Assert.Equal(3.5f, X, 1e-3f);

        Tween<float> part = Slide(1, 1);
        new Sequence().Append(part);
        Assert.Throws<InvalidOperationException>(part.Replay);
    }

    /// <summary>
    /// The tween runs without being started, and sets out from where the body is when it begins.
    /// </summary>
    private Tween<float> Slide(float to, float duration) => m_Body.TweenLocalX(to, duration).Eased(Ease.Linear);

    private Action Call(string name) => () => m_Calls.Add(name);

    private sealed class Holder : Component
    {
        public Tween? Slide;
        public Sequence? Sequence;
    }
}
