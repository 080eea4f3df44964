using Keep.Host;

namespace Keep.Desktop;

/// <summary>
/// Tells why the game can not start where the player will see it, even one who did not start it from a terminal: on
/// the terminal still, in a file in the data folder, and on a plain page in the game's window when that could open, or
/// else in the system's message box.
/// </summary>
internal static class StartupFailure
{
    public const string FileName = "startup-failure.log";
    public const string CloseText = "Close";

    private static readonly Color s_Page = Color.Hex(0x1B2433);
    private static readonly Color s_Button = Color.Hex(0x3F8A4A);

    /// <param name="dataPath">The data folder, when it was known; otherwise the file goes to the system's temporary folder.</param>
    /// <param name="window">The window, when it could open.</param>
    /// <param name="shown">Hears of each frame once it is in the window.</param>
    public static void Tell(string message, string? dataPath, GameWindow? window, Action<World>? shown)
    {
        Console.Error.WriteLine(message);
        string? file = Record(message, dataPath);
        string page = file is null ? message : $"{message}\n\nThis is written in {file} as well.";
        if (window is null)
        {
            // Without a window of its own (no OpenGL 3.3, say) the system's message box may still show, given a display.
            if (HasDisplay())
                DesktopSystem.ShowError(Launcher.Title, page);
            return;
        }

        using var world = new World(new WorldSetup { Clock = new SystemClock() });
        Build(page);
        window.Run(world, shown);
    }

    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Adds the message to the file, in the data folder if it takes it; where it went, or null if nowhere.</summary>
    internal static string? Record(string message, string? dataPath)
    {
        string line = $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss zzz} {message}{Environment.NewLine}";
        string[] folders = dataPath is null ? [Path.GetTempPath()] : [dataPath, Path.GetTempPath()];
        foreach (string folder in folders)
        {
            string file = Path.Combine(folder, folder == dataPath ? FileName : $"RidasKeep-{FileName}");
            try
            {
                Directory.CreateDirectory(folder);
                File.AppendAllText(file, line);
                return Path.GetFullPath(file);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The message could not be written to {file}: {exception.Message}");
            }
        }
        return null;
    }

    /// <summary>The title, the message, and a button that closes the window; Escape and Enter close it too.</summary>
    internal static Canvas Build(string message)
    {
        Canvas canvas = Canvas.ForScreen();
        canvas.Camera!.Background = s_Page;
        Transform page = canvas.Transform;
        Place(page, new Rect(-325, 430, 650, 120), Text(Launcher.Title, 64));
        Place(page, new Rect(-325, -330, 650, 740), Text(message, 32, Font.Plain));

        var button = new Button();
        button.Clicked += () => App.Current.Quit();
        Transform close = Place(page, new Rect(-140, -540, 280, 110), new Image { Color = s_Button }, button);
        Place(close, new Rect(-140, -55, 280, 110), Text(CloseText, 44));

        page.SceneObject.With(new Keys());
        page.Root.SceneObject.SetLayerOfTree(Layers.UI);
        page.Root.SceneObject.Spawn();
        return canvas;
    }

    private static Label Text(string text, float size, Font? font = null) =>
        new()
        {
            Text = text,
            FontSize = size,
            Font = font ?? Font.Heavy,
            IsRich = false,
            Alignment = Alignment.MiddleCenter,
            Color = Color.White,
        };

    private static Transform Place(Transform parent, Rect area, params ReadOnlySpan<Component> components)
    {
        var rect = new CanvasRect { AnchoredPosition = area.Center, ExtraSize = area.Size };
        parent.SceneObject.With(new SceneObject("Part", rect).With(components));
        return rect;
    }

    private sealed class Keys : Component
    {
        protected override void OnFrame()
        {
            if (Input.Current.WasPressed(Key.Escape) || Input.Current.WasPressed(Key.Enter))
                App.Current.Quit();
        }
    }
}
