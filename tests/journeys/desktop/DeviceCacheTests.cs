/*
 * Checks when DeviceCache disposes of copies that are no longer drawn, using a Copy that only
 * records its disposal.
 */
using Keep.Desktop;

namespace Keep.Journeys;

public class DeviceCacheTests
{
    [IsolatedFact]
    public void After_a_release_only_what_the_next_frame_draws_stays_on_the_device()
    {
        var cache = new DeviceCache<string, Copy>(
            _ => new Copy(),
            secondsToKeep: 180,
            keepOnlyDrawnAfterTurnover: true
        );
        Copy map = cache["map"];
        Copy level = cache["level"];
        cache.EndFrame();

        _ = cache["level"];
        cache.EndFrame();
        Assert.False(map.IsDisposed, "Without a release a copy is kept for its time.");

        // Neither frame after the release looks up the map, so it goes long before its 180 seconds
        // are over, while the level, looked up in both, stays.
        new AssetLibrary().ReleaseUnused();
        _ = cache["level"];
        cache.EndFrame();
        _ = cache["level"];
        cache.EndFrame();

        Assert.Equal((true, false), (map.IsDisposed, level.IsDisposed));
        Assert.NotSame(map, cache["map"]);
    }

    private sealed class Copy : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
