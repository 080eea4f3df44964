namespace Keep.Host;

/// <summary>The folder that holds everything a run keeps. Only one run at a time may have it open.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream m_Lock;

    /// <exception cref="StartupException">It is in use, or can not be written to.</exception>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        string lockPath = Path.Combine(Root, "run.lock");
        try
        {
            Directory.CreateDirectory(Game);

            // The system lets go of the lock when the process ends, however it ends.
            m_Lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new StartupException($"Rida's Keep is already running with the data folder {Root}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Can not write to the data folder {Root}: {exception.Message}", exception);
        }
    }

    public string Root { get; }

    /// <summary>The game's own files: preferences, logs, caches and analytics.</summary>
    public string Game => GameIn(Root);

    public string PreferencesFile => Path.Combine(Game, "preferences.json");

    public string LogFile => Path.Combine(Game, "current.log");

    public string Analytics => Path.Combine(Game, "analytics");

    /// <inheritdoc cref="Game"/>
    public static string GameIn(string root) => Path.Combine(Path.GetFullPath(root), "game");

    /// <summary>The owner-only folder of keys and credentials.</summary>
    public static string KeysIn(string root) => Path.Combine(root, "keys");

    /// <summary>The server's databases.</summary>
    public static string ServerIn(string root) => Path.Combine(root, "server");

    public void Dispose() => m_Lock.Dispose();

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(IOException exception) => (exception.HResult & 0xFFFF) is 11 or 35 or 32;
}
