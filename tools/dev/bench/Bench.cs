using System.Diagnostics;
using System.Text.Json;

namespace Keep.Dev;

/// <summary>
/// Runs each measurement in a process of its own, so that one run's memory, compiled code and statics do not colour
/// the next, and gathers what they found under the keys by which the targets are set.
/// </summary>
public static class Bench
{
    public static readonly string[] Keys =
    [
        "logic_ms_200",
        "logic_ms_2000",
        "logic_p99_ms_200",
        "alloc_bytes_per_frame",
        "draw_calls",
        "triangles",
        "frame_ms",
        "replay_ms",
        "first_frame_ms",
        "level_load_ms",
        "peak_rss_mb",
    ];

    /// <summary>The measurements that a child process makes, each with what it prints.</summary>
    public static readonly Dictionary<string, Func<Dictionary<string, double>>> Parts = new()
    {
        ["battle"] = BattleBench.Measure,
        ["crowd"] = () => new() { ["logic_ms_2000"] = BattleBench.MedianFrame(10 * Siege.AtOnce) },
        ["window"] = WindowBench.Measure,
        ["start"] = () => StartBench.Measure(arguments => Start("game", arguments)),
        ["load"] = LoadBench.Measure,
        ["tour"] = TourBench.Measure,
    };

    /// <returns>The exit code: 0 when every part gave its numbers.</returns>
    public static int Run(bool asJson)
    {
        Dictionary<string, double> found = [];
        bool failed = false;
        foreach (string part in Parts.Keys)
        {
            using Process child = Start(part, []);
            string[] lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            child.WaitForExit();
            if (child.ExitCode != 0 || lines is [])
            {
                Console.Error.WriteLine($"The {part} part failed with exit code {child.ExitCode}.");
                failed = true;
                continue;
            }
            foreach ((string key, double value) in JsonSerializer.Deserialize<Dictionary<string, double>>(lines[^1])!)
                found[key] = value;
        }

        Dictionary<string, double?> result = Keys.ToDictionary(
            key => key,
            key => found.TryGetValue(key, out double value) ? Round(value) : (double?)null
        );
        if (asJson)
            Console.WriteLine(JsonSerializer.Serialize(result));
        else
        {
            foreach ((string key, double? value) in result)
                Console.WriteLine($"{key, -22} {(value is { } number ? number.ToString() : "-")}");
        }
        return failed ? 1 : 0;
    }

    /// <summary>The child's side: one part, whose numbers go out as the last line.</summary>
    public static int RunPart(string part)
    {
        Dictionary<string, double> numbers = Parts[part]();
        Console.WriteLine(JsonSerializer.Serialize(numbers));
        return 0;
    }

    private static double Round(double value) => Math.Round(value, value >= 100 ? 0 : 3);

    private static Process Start(string part, string[] more)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(Bench).Assembly.GetName().Name!);
        var start = new ProcessStartInfo(program, ["bench", BenchCommand.PartOption, part, .. more])
        {
            RedirectStandardOutput = true,
        };
        return Process.Start(start)!;
    }
}
