/*
 * Checks that builders registered with anyThread run off the main thread without holding up the
 * frames, while the others run on it. The gate holds "slow" back until the test opens it, and
 * builtOn records the order and the thread of the builds.
 */
namespace Keep.Engine.Tests;

public class LoadingTests : TestWorld
{
    [Fact]
    public void A_builder_that_may_run_anywhere_builds_on_another_thread_while_the_frames_go_on_and_in_order()
    {
        using var gate = new ManualResetEventSlim();
        int mainThread = Environment.CurrentManagedThreadId;
        var builtOn = new List<(string Path, int Thread)>();
        object Build(string path, bool waits)
        {
            // The limit lets the builder end even when the test fails before it opens the gate.
            if (waits)
                gate.Wait(TimeSpan.FromSeconds(5));
            lock (builtOn)
                builtOn.Add((path, Environment.CurrentManagedThreadId));
            return new TextAsset(path);
        }
        World.Assets.Register("slow", () => Build("slow", waits: true), anyThread: true);
        World.Assets.Register("next", () => Build("next", waits: false), anyThread: true);
        World.Assets.Register("here", () => Build("here", waits: false));

        LoadRequest slow = Loading.Asset("slow");
        LoadRequest next = Loading.Asset("next");
        LoadRequest here = Loading.Asset("here");
        World.Frame();
        World.Frame();
        // "next" does not wait for the gate itself, yet it is not done: it stays behind "slow",
        // which was asked for first.
        Assert.Equal((false, false, true), (slow.IsDone, next.IsDone, here.IsDone));
        Assert.False(World.Assets.BuildsOnAnyThread("here"));

        gate.Set();
        Frames();
        Assert.True(slow.IsDone && next.IsDone);
        Assert.Same(World.Assets.Load("slow"), slow.Result);
        Assert.Equal(["here", "slow", "next"], builtOn.Select(built => built.Path));
        Assert.Equal([true, false, false], builtOn.Select(built => built.Thread == mainThread));

        // Built once, it is served from the library in the frames, as any other.
        Assert.False(World.Assets.BuildsOnAnyThread("slow"));
    }
}
