using System.Diagnostics;
using System.Runtime.CompilerServices;
using Keep.Desktop;
using Keep.Host;

namespace Keep.Dev;

/// <summary>
/// A whole run of the game without a window, on a stepped clock and a fixed seed. The game's state is static, so
/// each harness needs a <see cref="FreshImage"/> of its own. An error line that nobody takes fails it when it is disposed.
/// </summary>
public sealed partial class Harness : IDisposable
{
    public const int FramesPerSecond = 60;

    // How long a frame waits for the server or the disk before it goes on without their answer.
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(10);

    private readonly List<LogEntry> m_Lines = [];
    private readonly List<LogEntry> m_Errors = [];
    private readonly ScratchFolder? m_Scratch;
    private OffscreenRenderer? m_Renderer;
    private bool m_Killed;

    /// <param name="dataPath">A data folder to go on from and leave behind; by default an empty one that is deleted after.</param>
    /// <param name="now">What the calendar says at the start.</param>
    /// <param name="adjust">Changes the run's other options.</param>
    public Harness(string? dataPath = null, DateTimeOffset? now = null, Func<RunOptions, RunOptions>? adjust = null)
    {
        Clock = now is { } start ? new SteppedClock(start) : new SteppedClock();
        var options = new RunOptions(dataPath ?? (m_Scratch = new ScratchFolder()).Path) { Clock = Clock, Seed = 1 };
        Log.Written += Note;
        Run = new GameRun(adjust?.Invoke(options) ?? options);
        // A clipboard of its own, as a window would have, which a test can read back.
        World.App.ClipboardWriter = text =>
        {
            Clipboard = text;
            return true;
        };
    }

    public GameRun Run { get; }
    public SteppedClock Clock { get; }
    public World World => Run.World;

    /// <summary>The text that the game last put on the clipboard.</summary>
    public string? Clipboard { get; private set; }

    /// <summary>Every message logged so far.</summary>
    public string[] Messages
    {
        get
        {
            lock (m_Lines)
                return [.. m_Lines.Select(line => line.Message)];
        }
    }

    /// <summary>Hears of each frame after it has run, with the time that the world took over it.</summary>
    public event Action<TimeSpan>? FrameRun;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(1.0 / FramesPerSecond);
            World.Background.Settle(s_Patience);
            long start = Stopwatch.GetTimestamp();
            World.Frame();
            FrameRun?.Invoke(Stopwatch.GetElapsedTime(start));
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Plays on until a condition holds.</summary>
    /// <exception cref="TimeoutException">It did not within so many seconds of the run's clock.</exception>
    public void Until(
        Func<bool> condition,
        double limit = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (double end = Clock.Elapsed + limit; !condition(); Frames())
        {
            if (Clock.Elapsed > end)
                throw new TimeoutException($"Waited {limit} s for {what}\n{string.Join('\n', TakeErrors())}");
        }
    }

    /// <summary>The error lines so far, which then no longer count against the run.</summary>
    public string[] TakeErrors()
    {
        lock (m_Lines)
        {
            string[] errors = [.. m_Errors.Select(error => error.ToString())];
            m_Errors.Clear();
            return errors;
        }
    }

    /// <summary>Writes the last frame to a PNG file, through the game's own renderer.</summary>
    public void Screenshot(string path) => (m_Renderer ??= new OffscreenRenderer()).Save(World, path);

    /// <summary>Ends the run as a crash does: only what has reached the disk or the server is left.</summary>
    public void Kill()
    {
        m_Killed = true;
        Run.Abandon();
    }

    /// <summary>Quits, as closing the window does.</summary>
    public void Dispose()
    {
        if (!m_Killed)
            Run.Dispose();
        Log.Written -= Note;
        m_Renderer?.Dispose();
        m_Scratch?.Dispose();
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException($"The run logged errors:\n{string.Join('\n', errors.Take(10))}");
    }

    private void Note(LogEntry line)
    {
        lock (m_Lines)
        {
            m_Lines.Add(line);
            if (line.Level >= LogLevel.Error)
                m_Errors.Add(line);
        }
    }
}
