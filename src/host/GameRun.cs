using DIRida;
using Keep.Content;

namespace Keep.Host;

/// <summary>
/// The one place that assembles a run: the data folder, the content and the world, with all that stands in for the
/// outside. Whoever makes one, a window or the harness, then turns its frames.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly FileLogHelper m_Log;

    /// <exception cref="StartupException">The data folder can not be used.</exception>
    public GameRun(RunOptions options)
    {
        Folder = new DataFolder(options.DataPath);

        // Before anything else, so that trouble with the saved files is on record too.
        m_Log = new FileLogHelper(Folder.Game, options.Clock);
        World = new World(
            new WorldSetup
            {
                Clock = options.Clock,
                Seed = options.Seed,
                Assets = GameContent.Load(),
                DataFolder = Folder.Game,
                Preferences = Preferences.Open(Folder.PreferencesFile),
            }
        );
        if (options.Scene is { } scene)
            Scenes.Load(scene());
    }

    public DataFolder Folder { get; }

    public World World { get; }

    public void Dispose()
    {
        World.Dispose();
        m_Log.Dispose();
        Folder.Dispose();
    }
}
