/*
 * Stops game time, starts waits of several kinds and checks which of them end as frames and real
 * seconds go by.
 */
namespace DIRida.Tests;

public sealed class YieldTests : TestWorld
{
    [Fact]
    public void Only_waits_in_game_time_stand_still_at_time_scale_zero()
    {
        Time.Scale = 0;
        Frames();
        var done = new List<string>();
        Routine scaled = Scheduler.Run(YieldHepler.WaitForSeconds(0.5f));
        Routine real = Scheduler.Run(YieldHepler.WaitForSeconds(0.5f, ignoreScaleTime: true));
        Routine frames = Scheduler.Run(YieldHepler.WaitForFrame(3));
        YieldHepler.CallAfterOnSeconds(() => done.Add("seconds"), 0.1f);
        YieldHepler.CallAfterOnFrame(() => done.Add("frame"));
        YieldHepler.CallUntilTrue(() => true, () => done.Add("at once"));
        // A condition that already holds runs its action within the call, before any frame.
        Assert.Equal(["at once"], done);

        Frames(2);
        Assert.True(frames.IsRunning);
        Frames();
        Assert.Equal((false, true), (frames.IsRunning, real.IsRunning));
        Seconds(0.5);

        Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));
        // "seconds" is missing because CallAfterOnSeconds counts game time, which stands still.
        Assert.Equal(["at once", "frame"], done);
    }
}
