using System.Diagnostics;
using DIRida;
using Keep.Desktop;

namespace Keep.Dev;

/// <summary>
/// The memory that the process holds while the bot plays from the launch page through the map and ten levels, with
/// the game's renderer drawing every so many frames, so that what the device holds counts too.
/// </summary>
public static class TourBench
{
    private const int Levels = 10;
    private const int Width = 540;
    private const int Height = 960;
    private const int FramesPerDrawing = 30;

    public static Dictionary<string, double> Measure()
    {
        using var game = new Harness();
        using var renderer = new OffscreenRenderer();
        int frames = 0;
        List<double> sinceLast = [];
        game.FrameRun += _ =>
        {
            if (++frames % FramesPerDrawing != 0)
                return;
            renderer.Draw(game.World.Draw(), Width, Height);
            sinceLast.Add(Megabytes(Environment.WorkingSet));
        };
        using Process self = Process.GetCurrentProcess();
        List<double> afterEach = [];
        List<double> heapAfterEach = [];
        List<double> duringEach = [];
        int fullCollections = GC.CollectionCount(2);
        foreach (LevelOutcome outcome in new Campaign(game, BotKind.Good, Console.Error.WriteLine).Play(1, Levels))
        {
            if (outcome.Errors > 0)
                throw new InvalidOperationException($"Level {outcome.Level} logged errors.");
            self.Refresh();
            afterEach.Add(Megabytes(self.WorkingSet64));
            duringEach.Add(Median(sinceLast));
            sinceLast.Clear();
            heapAfterEach.Add(Megabytes(GC.GetGCMemoryInfo().HeapSizeBytes));
        }
        self.Refresh();
        Console.Error.WriteLine(
            $"Resident after each level, in MB: {Row(afterEach)}; from the second level on it varies by {Spread(afterEach):F0} MB; "
                + $"the median of each level's drawn frames, from the map to its result: {Row(duringEach)}, varying by {Spread(duringEach):F0} MB; "
                + $"the managed heap after the last collection: {Row(heapAfterEach)}; {GC.CollectionCount(2) - fullCollections} full collections in all."
        );
        return new() { ["peak_rss_mb"] = Megabytes(self.PeakWorkingSet64) };
    }

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024.0);

    private static string Row(List<double> megabytes) => string.Join(' ', megabytes.Select(mb => mb.ToString("F0")));

    // The first level is left out: it is the first time for almost everything.
    private static double Spread(List<double> megabytes) => megabytes.Skip(1).Max() - megabytes.Skip(1).Min();

    private static double Median(List<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }
}
