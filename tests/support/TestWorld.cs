using Keep.Engine;

namespace Keep.Tests;

/// <summary>A base for tests that need a bare world on a stepped clock. An error line that no test takes fails it.</summary>
public abstract class TestWorld : IDisposable
{
    public const float FrameTime = 1 / 60f;

    // How long a frame waits for the disk or a server before it goes on without the answer. A test's first request
    // starts its server and its process's network and crypto code from cold, which on a busy machine has taken longer
    // than five seconds; a server that hangs on purpose costs a test this much once.
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly List<LogEntry> m_Errors = [];
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("ridas-keep-");

    protected TestWorld(HttpMessageHandler? network = null)
    {
        Log.Written += Note;
        World = new World(
            new WorldSetup
            {
                Clock = Clock,
                Network = network,
                DataFolder = m_Folder.FullName,
            }
        );
    }

    protected SteppedClock Clock { get; } = new();
    protected World World { get; }
    protected List<LogEntry> Lines { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= Note;
        m_Folder.Delete(recursive: true);
        Assert.True(m_Errors.Count == 0, string.Join('\n', m_Errors));
    }

    protected void Frames(int count = 1, double seconds = 1 / 60.0)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(seconds);
            World.Background.Settle(Patience);
            World.Frame();
        }
    }

    protected void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));

    /// <summary>The error lines so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] messages = [.. m_Errors.Select(entry => entry.Message)];
        m_Errors.Clear();
        return messages;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    private void Note(LogEntry entry)
    {
        Lines.Add(entry);
        if (entry.Level >= LogLevel.Error)
            m_Errors.Add(entry);
    }
}
