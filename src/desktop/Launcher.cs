using System.Runtime;
using Keep.Host;

namespace Keep.Desktop;

/// <summary>Plays one run in a window, and tells the player in plain words if it can not start or does not end well.</summary>
public static class Launcher
{
    public const string Title = "Rida's Keep";

    /// <param name="shown">Hears of each frame once it is in the window.</param>
    /// <returns>The process's exit code.</returns>
    public static int Play(Func<RunOptions> options, Action<World>? shown = null)
    {
        GameWindow? window = null;
        RunOptions? given = null;
        try
        {
            window = GameWindow.Open(Title);
            given = options();
            using var run = new GameRun(given);
            return Play(window, run, shown);
        }
        catch (StartupException exception)
        {
            StartupFailure.Tell(exception.Message, (given ?? Quietly(options))?.DataPath, window, shown);
            return 1;
        }
        finally
        {
            window?.Dispose();
        }
    }

    /// <summary>The options, to learn the data folder of a start that failed before it asked; null if they fail too.</summary>
    private static RunOptions? Quietly(Func<RunOptions> options)
    {
        try
        {
            return options();
        }
        catch (StartupException)
        {
            return null;
        }
    }

    private static int Play(GameWindow window, GameRun run, Action<World>? shown)
    {
        // Half of each loading stall is compilation. The runtime notes what a run needed, and at the next start
        // compiles that ahead on another core.
        ProfileOptimization.SetProfileRoot(run.Folder.Game);
        ProfileOptimization.StartProfile("startup.cache");

        run.World.App.LinkRequested += link => DesktopSystem.OpenLink(link);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Report((Exception)crash.ExceptionObject, run);
        try
        {
            window.Run(run.World, shown);
            return 0;
        }
        catch (Exception exception)
        {
            // Caught here so that the run is still disposed, which saves the player's progress.
            Report(exception, run);
            return 1;
        }
    }

    private static void Report(Exception crash, GameRun run)
    {
        Log.Write(LogLevel.Fatal, $"Unhandled {crash.GetType().Name}: {crash.Message}", crash);
        string message = $"{Title} met an error and has to close. The log is at {run.Folder.LogFile}";
        Console.Error.WriteLine(message);
        DesktopSystem.ShowError(Title, message);
    }
}
