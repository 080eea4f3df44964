/*
 * Measures what a frame costs on a real window, returning the median frame and replay times. The
 * bot first brings the game into a level, and only then is a handler hooked to the harness's frame
 * event, so menus and loading stay out of the samples. The handler draws and presents in the
 * warm-up too, but records nothing until a shared flag is set between the two stretches of play.
 */
using System.Diagnostics;
using DIRida;
using Keep.Desktop;
using SDL;
using static SDL.SDL3;

namespace Keep.Dev;

/// <summary>
/// An ordinary battle, played by the bot, in a shown window of 540×960: each frame whole, from the game's step to the
/// picture on screen, and then the same draw list once more with no game behind it.
/// </summary>
public static unsafe class WindowBench
{
    public const int Width = 540;
    public const int Height = 960;

    private const int Level = 3;
    private const double WarmSeconds = 10;
    private const double MeasuredSeconds = 12;

    public static Dictionary<string, double> Measure()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("The window's frames need a display; run the bench under xvfb-run.");
        // SDL picks its video driver when video starts, so the hint has to precede the window.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        using var window = new GlWindow("bench");
        SDL_SetWindowSize(window.Handle, Width, Height);
        SDL_ShowWindow(window.Handle);
        SDL_SyncWindow(window.Handle);
        // With vertical sync on, a swap could wait for the display and hide the real cost.
        SDL_GL_SetSwapInterval(0);
        var renderer = new Renderer(window.Gl);

        using var game = new Harness();
        game.World.Screen.Resize(Width, Height);
        var bot = new Bot(game);
        game.EnterLevel(Level);
        bot.PlayUntil(GameControl.IsGamePlaying, limit: 60);

        var frames = new Samples();
        var replays = new Samples();
        var creeps = new Samples();
        bool measuring = false;
        void Show(TimeSpan logic)
        {
            long start = Stopwatch.GetTimestamp();
            DrawList list = game.World.Draw();
            Present(window, renderer, list);
            if (!measuring)
                return;
            // The game's step was timed by the caller; only drawing and presenting are timed here.
            frames.Add(logic + Stopwatch.GetElapsedTime(start));
            creeps.Add(SpawnManager.GetActiveUnitList().Count);
            start = Stopwatch.GetTimestamp();
            Present(window, renderer, list);
            replays.Add(Stopwatch.GetElapsedTime(start));
        }
        game.FrameRun += Show;
        // These seconds run on the game's clock, not the stopwatch.
        bot.Play(WarmSeconds);
        measuring = true;
        // Processor time sums all the process's threads, so it can exceed the elapsed time.
        TimeSpan used = Environment.CpuUsage.TotalTime;
        bot.Play(MeasuredSeconds);
        used = Environment.CpuUsage.TotalTime - used;
        game.FrameRun -= Show;
        Console.Error.WriteLine(
            $"In level {Level} the window showed {frames.Count} measured frames with {creeps.Median} creeps in the median one; "
                + $"the device drew {renderer.Counts.Calls} calls and {renderer.Counts.Triangles} triangles in the last. "
                + $"The process used {used.TotalMilliseconds / frames.Count:F1} ms of processor time for each frame and its replay."
        );
        return new() { ["frame_ms"] = frames.Median, ["replay_ms"] = replays.Median };
    }

    // As the game's window does, and then waits for the device, so that the time is the frame's whole cost.
    private static void Present(GlWindow window, Renderer renderer, DrawList list)
    {
        SDL_PumpEvents();
        renderer
            .Draw(list, Width, Height)
            .Show(new Letterbox(0, 0, Width, Height, new Vector2(Width, Height)), default, list.Shade);
        SDL_GL_SwapWindow(window.Handle);
        // Blocks until the queued GL commands are done; without it the stopwatch could stop early.
        window.Gl.Finish();
    }
}
