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
        game.FrameRun += _ =>
        {
            if (++frames % FramesPerDrawing == 0)
                renderer.Draw(game.World.Draw(), Width, Height);
        };
        using Process self = Process.GetCurrentProcess();
        List<double> afterEach = [];
        List<double> heapAfterEach = [];
        int fullCollections = GC.CollectionCount(2);
        foreach (LevelOutcome outcome in new Campaign(game, BotKind.Good, Console.Error.WriteLine).Play(1, Levels))
        {
            if (outcome.Errors > 0)
                throw new InvalidOperationException($"Level {outcome.Level} logged errors.");
            self.Refresh();
            afterEach.Add(Megabytes(self.WorkingSet64));
            heapAfterEach.Add(Megabytes(GC.GetGCMemoryInfo().HeapSizeBytes));
        }
        self.Refresh();
        double fromSecond = afterEach.Skip(1).Max() - afterEach.Skip(1).Min();
        Console.Error.WriteLine(
            $"Resident after each level, in MB: {string.Join(' ', afterEach.Select(mb => mb.ToString("F0")))}; "
                + $"from the second level on it varies by {fromSecond:F0} MB; the managed heap after the last collection: "
                + $"{string.Join(' ', heapAfterEach.Select(mb => mb.ToString("F0")))}; {GC.CollectionCount(2) - fullCollections} full collections in all."
        );
        return new() { ["peak_rss_mb"] = Megabytes(self.PeakWorkingSet64) };
    }

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024.0);
}
