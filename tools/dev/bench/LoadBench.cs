using System.Diagnostics;
using DIRida;
using Keep.Content;

namespace Keep.Dev;

/// <summary>How long the largest level takes from the call to change the scene to its first frame of play.</summary>
public static class LoadBench
{
    private const int Loads = 3;

    public static Dictionary<string, double> Measure()
    {
        using var game = new Harness();
        game.Until(() => ProxyManager.hasInited);
        int largest = LargestLevel();
        game.EnterLevel(1);
        var loads = new Samples();
        for (int i = 0; i < Loads; i++)
        {
            game.EnterLevel(largest - 1);
            ProxyManager.UserProxy.SetLevel(largest);
            long start = Stopwatch.GetTimestamp();
            GameControl.NextLevel();
            game.Until(() => GameControl.instance.IfAlive()?.levelID == largest);
            loads.Add(Stopwatch.GetElapsedTime(start));
        }
        Console.Error.WriteLine(
            $"Level {largest} is the largest; its loads took {loads.Percentile(0):F0} to {loads.Percentile(100):F0} ms."
        );
        return new() { ["level_load_ms"] = loads.Median };
    }

    // The one of the widest field, and of those the one whose file says the most.
    private static int LargestLevel() =>
        Enumerable
            .Range(1, GameEntry.Config.GetInt(Constant.Config.MaxLevel))
            .Select(level => (Level: level, Text: DataFiles.Read(LevelAssets.FileOf(level))))
            .MaxBy(it => (Area(it.Text), it.Text.Length))
            .Level;

    private static int Area(string text) =>
        text.Split('\n')
            .First(line => line.StartsWith("size ", StringComparison.Ordinal))
            .Split(' ')[1..3]
            .Select(int.Parse)
            .Aggregate(1, (area, side) => area * side);
}
