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

    /// <exception cref="StartupException">The data folder, the server's address or the content can not be used.</exception>
    public GameRun(RunOptions options)
    {
        Folder = new DataFolder(options.DataPath);
        try
        {
            Outside = new OutsideServices(Folder, options);
        }
        catch (StartupException)
        {
            Folder.Dispose();
            throw;
        }
        Ports.Current = Outside.Ports;
        options.Wiretap?.InnerHandler = Outside.Network;

        // Before the preferences, so that trouble with the saved files is on record too.
        m_Log = new FileLogHelper(Folder.Game, options.Clock);
        try
        {
            World = new World(
                new WorldSetup
                {
                    Clock = options.Clock,
                    Seed = options.Seed,
                    Assets = GameContent.Load(),
                    DataFolder = Folder.Game,
                    Network = options.Wiretap ?? Outside.Network,
                    Preferences = Preferences.Open(Folder.PreferencesFile),
                }
            );
            World.Screen.Sides = Palette.Sides;
            Scenes.Load(options.Scene());
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Can not start");
            Abandon();
            throw new StartupException(
                $"Rida's Keep can not start: {exception.Message} The log is at {Folder.LogFile}",
                exception
            );
        }
    }

    public DataFolder Folder { get; }

    public OutsideServices Outside { get; }

    public World World { get; }

    public void Dispose()
    {
        World.Dispose();
        Abandon();
    }

    /// <summary>Lets go of the data folder without a word to the game, as the death of the process would.</summary>
    public void Abandon()
    {
        Outside.Dispose();
        m_Log.Dispose();
        Folder.Dispose();
    }
}
