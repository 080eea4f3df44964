/*
 * Checks when routines step, wait, stop and clean up, whether run by the Scheduler or by a
 * component. Most tests run the Count iterator, which adds one to m_Steps at its start and after
 * each wait, so the total tells how far the routines have come. Iterators written inside a test
 * set m_Steps to -100 at a point that must not be reached, which would spoil the expected total.
 */
namespace Keep.Engine.Tests;

public class RoutineTests : TestWorld
{
    private int m_Steps;

    [Fact]
    public void The_first_step_runs_in_the_call_and_a_true_condition_costs_no_frame()
    {
        // One for the start, one after the true condition, one inside the nested Count and one
        // after it make 4, all before Run returns. Only the last wait needs a frame.
        Scheduler.Run(Count(Wait.Until(() => true), Wait.For(Count()), Wait.NextFrame));
        Assert.Equal(4, m_Steps);
        Frames();
        Assert.Equal(5, m_Steps);
    }

    [Fact]
    public void Game_time_waits_stand_still_at_scale_zero_and_real_ones_do_not()
    {
        Routine game = Scheduler.Run(Count(Wait.Seconds(1)));
        Routine real = Scheduler.Run(Count(Wait.RealSeconds(1)));
        Time.Scale = 0;
        Seconds(1);
        Assert.Equal((true, false), (game.IsRunning, real.IsRunning));

        Time.Scale = 1;
        // None of the second spent at scale zero counts for the game wait, so it still needs its
        // full 60 frames.
        Frames(59);
        Assert.True(game.IsRunning);
        Frames();
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void A_components_routines_end_with_its_object_and_the_schedulers_go_on()
    {
        var owner = new SceneObject("owner").Spawn();
        Routine own = owner.Transform.StartRoutine(Count(Wait.Seconds(1)));
        Routine scheduled = Scheduler.Run(Count(Wait.Seconds(1)));
        Assert.Equal(2, m_Steps);

        owner.Active = false;
        owner.Active = true;

        Assert.Equal((false, true), (own.IsRunning, scheduled.IsRunning));
    }

    [Fact]
    public void A_tag_can_refuse_a_newcomer_or_be_taken_over_even_from_the_routines_own_step()
    {
        Routine first = Scheduler.Run(ReplaceSelf(), "save");
        // An iterator's body runs only once it is stepped, so the refused Count leaves m_Steps
        // alone. The 1 expected below comes from the Count that takes over the tag inside
        // ReplaceSelf.
        Assert.Equal(first, Scheduler.RunUnlessRunning(Count(), "save"));

        Frames(3);

        Assert.Equal((false, true, 1), (first.IsRunning, Scheduler.IsRunning("save"), m_Steps));

        IEnumerator<Wait> ReplaceSelf()
        {
            yield return Wait.NextFrame;
            Scheduler.Replace(Count(Wait.Seconds(9)), "save");
            yield return Wait.NextFrame;
            m_Steps = -100;
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_routine_stopped_in_its_own_step_finishes_that_step_alone_and_cleans_up(bool byOwner, bool atOnce)
    {
        SceneObject owner = new SceneObject("owner").Spawn();
        Routine routine = byOwner ? owner.Transform.StartRoutine(StopsItself()) : Scheduler.Run(StopsItself(), "self");
        Frames(3);
        Assert.Equal((false, 3), (routine.IsRunning, m_Steps));

        IEnumerator<Wait> StopsItself()
        {
            try
            {
                if (!atOnce)
                    yield return Wait.NextFrame;
                // The stop comes while the iterator is running, so its finally block has to wait
                // for the next yield: 1 for the rest of the step and 2 for the clean-up make 3.
                // With atOnce this happens inside Scheduler.Run, so the tag must be known before
                // the first step.
                if (byOwner)
                    owner.Active = false;
                else
                    Scheduler.Stop("self");
                m_Steps++;
                yield return Wait.NextFrame;
                m_Steps = -100;
            }
            finally
            {
                m_Steps += 2;
            }
        }
    }

    [Fact]
    public void The_handle_of_an_ended_routine_reaches_nothing_once_its_room_runs_another_nor_in_a_copy()
    {
        SceneObject owner = new SceneObject("owner").Spawn();
        Holder holder = owner.Add(new Holder());
        holder.Ended = holder.StartRoutine(Count());
        Frames();
        Routine next = holder.StartRoutine(Count(Wait.Seconds(1)));
        // Stopping through the old handle must not touch the routine started after it, even if
        // that one has taken its place in storage.
        holder.Ended.Value.Stop();
        Assert.Equal((false, true), (holder.Ended.Value.IsRunning, next.IsRunning));
        Assert.NotEqual(holder.Ended.Value, next);

        holder.Ended = next;
        Assert.Null(owner.Instantiate().Require<Holder>().Ended);
        Frames(60);
        // Count ran once without waits and once with one, which makes 3; a routine carried into
        // the copy would have added more.
        Assert.Equal((false, 3), (next.IsRunning, m_Steps));
    }

    [Fact]
    public void A_throwing_routine_is_logged_and_frees_its_tag()
    {
        // The exception comes from the polled condition, not from the body of the routine, and
        // still has to end it and free the tag.
        Scheduler.Run(Count(Wait.NextFrame, Wait.Until(() => throw new InvalidOperationException("boom"))), "poll");
        Frames(2);
        Assert.False(Scheduler.IsRunning("poll"));
        Assert.Contains("boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_fault_in_a_stopped_routines_clean_up_is_logged_and_does_not_stop_the_frame()
    {
        SceneObject owner = new SceneObject("Owner").Spawn();
        // The first step runs in this call and enters the try block. Without that, disposing of
        // the iterator would skip the finally block and nothing would throw.
        owner.Transform.StartRoutine(Untidy(() => throw new InvalidOperationException("boom")));

        owner.Destroy();
        Frames();

        Assert.False(owner.IsAlive());
        Assert.Contains("boom", Assert.Single(TakeErrors()));

        static IEnumerator<Wait> Untidy(Action cleanUp)
        {
            try
            {
                yield return Wait.Seconds(9);
            }
            finally
            {
                cleanUp();
            }
        }
    }

    private sealed class Holder : Component
    {
        public Routine? Ended;
    }

    private IEnumerator<Wait> Count(params Wait[] waits)
    {
        m_Steps++;
        foreach (Wait wait in waits)
        {
            yield return wait;
            m_Steps++;
        }
    }
}
