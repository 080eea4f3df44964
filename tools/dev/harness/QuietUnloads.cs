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

        // An image goes in the collection after its finalizers have run. What still runs of one, such as a reply on
        // its way, keeps it for a while longer, and it goes at a later collection.
        for (int attempt = 0; attempt < 3 && going.Exists(image => image.IsAlive); attempt++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
