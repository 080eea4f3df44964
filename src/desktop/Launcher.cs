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
            GameWindow.ChooseDisplay();
            given = options();
            StartCompiling(given);
            PrepareLetters();

            // Making the run and opening the window each take a good part of the start, so they go side by side.
            RunOptions chosen = given;
            Task<GameRun> making = Task.Run(() => new GameRun(chosen));
            window = OpenWindow(making);
            using GameRun run = making.GetAwaiter().GetResult();
            Culture.Install();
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

    // Half of each loading stall is compilation. The runtime notes what a run needed, from the very start, and at the
    // next start compiles that ahead on other cores.
    private static void StartCompiling(RunOptions options)
    {
        ProfileOptimization.SetProfileRoot(DataFolder.GameIn(options.DataPath));
        ProfileOptimization.StartProfile("startup.cache");
    }

    // The first page's words are drawn in its first frame, and working out each letter's shape took a good part of it.
    // The common ones are worked out meanwhile, on another core.
    private static void PrepareLetters()
    {
        string printable = string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code));
        Task.Run(() =>
        {
            Font.Heavy.Prepare(printable);
            Font.Plain.Prepare(printable);
        });
    }

    /// <summary>Opens the window; if it can not be, lets go of the run that was being made meanwhile, unplayed.</summary>
    private static GameWindow OpenWindow(Task<GameRun> making)
    {
        try
        {
            return GameWindow.Open(Title);
        }
        catch
        {
            // The window's trouble is the one to tell, whatever became of the run.
            Task.WaitAny(making);
            if (making.IsCompletedSuccessfully)
                making.Result.Abandon();
            throw;
        }
    }

    private static int Play(GameWindow window, GameRun run, Action<World>? shown)
    {
        run.World.App.LinkOpener = DesktopSystem.OpenLink;
        run.World.App.ClipboardWriter = DesktopSystem.CopyText;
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
