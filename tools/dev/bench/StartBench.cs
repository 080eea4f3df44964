using System.Diagnostics;
using DIRida;
using Keep.Desktop;
using Keep.Host;

namespace Keep.Dev;

/// <summary>From the start of the game's process to the first frame in which its launch page shows, in a window.</summary>
public static class StartBench
{
    /// <summary>What the game in the child process prints when its launch page is on the screen.</summary>
    public const string ShownLine = "launch page shown";

    private const int Starts = 5;

    /// <summary>Starts the game several times on one data folder, as a returning player does, and takes the median.</summary>
    public static Dictionary<string, double> Measure(Func<string[], Process> startPart)
    {
        using var data = new ScratchFolder();
        var starts = new Samples();
        for (int i = 0; i < Starts; i++)
        {
            long start = Stopwatch.GetTimestamp();
            using Process game = startPart(["--data", data.Path]);
            while (game.StandardOutput.ReadLine() is { } line && line != ShownLine) { }
            starts.Add(Stopwatch.GetElapsedTime(start));
            game.StandardOutput.ReadToEnd();
            game.WaitForExit();
            if (game.ExitCode != 0)
                throw new InvalidOperationException($"The game ended with exit code {game.ExitCode}.");
        }
        Console.Error.WriteLine(
            $"The starts took {string.Join(' ', starts.Values.Select(ms => ms.ToString("F0")))} ms, the first on an empty folder."
        );
        return new() { ["first_frame_ms"] = starts.Median };
    }

    /// <summary>The child's side: the game in its window, until its launch page has been shown once.</summary>
    public static int Play(string dataPath) =>
        Launcher.Play(
            () => new RunOptions(dataPath),
            shown: world =>
            {
                // Found among the scenes, since the forms are known by their type only once the tables are in.
                if (!Scenes.FindAll<LaunchPage>().Exists(page => page.SceneObject.IsActiveInScene))
                    return;
                Console.WriteLine(ShownLine);
                using Process self = Process.GetCurrentProcess();
                Console.Error.WriteLine(
                    $"The launch page showed after {self.TotalProcessorTime.TotalMilliseconds:F0} ms of processor time."
                );
                world.App.Quit();
            }
        );
}
