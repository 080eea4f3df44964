using System.Runtime.Loader;

namespace Keep.Dev;

/// <summary>
/// Unloads images only while no other image runs. The runtime has crashed a process that ran images side by side
/// while others were being unloaded, so the images that are done wait in a batch; when the batch is full, new images
/// wait until the running ones are done, and the batch is unloaded in the quiet between.
/// </summary>
internal static class QuietUnloads
{
    // Each waiting image holds its whole game until it goes; this many keep the memory bounded.
    private const int Batch = 48;

    // How long the images that are done may take to go before the next ones start all the same.
    private static readonly TimeSpan s_StragglerWait = TimeSpan.FromSeconds(10);

    private static readonly object s_Gate = new();
    private static readonly List<AssemblyLoadContext> s_Done = [];
    private static int s_Running;

    /// <summary>Counts an image in, after the batch that is due has gone.</summary>
    public static void Begin()
    {
        lock (s_Gate)
        {
            while (s_Done.Count >= Batch)
                Monitor.Wait(s_Gate);
            s_Running++;
        }
    }

    /// <summary>Counts an image out; the last one out unloads those that are done.</summary>
    public static void End(AssemblyLoadContext image)
    {
        lock (s_Gate)
        {
            s_Running--;
            s_Done.Add(image);
            if (s_Running > 0)
                return;
            UnloadAll();
            Monitor.PulseAll(s_Gate);
        }
    }

    private static void UnloadAll()
    {
        List<WeakReference> going = s_Done.ConvertAll(image =>
        {
            image.Unload();
            return new WeakReference(image);
        });
        s_Done.Clear();

        // An image goes in the collection after its finalizers have run. What still runs of one, such as a reply or a
        // write on its way, keeps it for a while longer: the next images wait for that too, since a later collection
        // in the middle of their work is what the runtime does not bear.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (going.Exists(image => image.IsAlive) && waited.Elapsed < s_StragglerWait)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            if (going.Exists(image => image.IsAlive))
                Thread.Sleep(10);
        }
    }
}
