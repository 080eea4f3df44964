using Keep.Host;
using static SDL.SDL3;

namespace Keep.Desktop;

/// <summary>What the player's desktop does for us, with or without a window.</summary>
public static class DesktopSystem
{
    /// <summary>The folder in which this user's data for the game belongs, created if need be.</summary>
    /// <exception cref="StartupException">The system names no such folder.</exception>
    public static string UserFolder() =>
        SDL_GetPrefPath("", "RidasKeep")
        ?? throw new StartupException($"No folder for the game's data could be found ({SDL_GetError()}).");

    /// <summary>
    /// Opens a web or mail address, or a page shipped with the game, in the player's own program. The task ends with
    /// whether that worked, which on Linux is known only once the opener program has ended.
    /// </summary>
    public static async Task<bool> OpenLink(string link)
    {
        // The system would as gladly run a file, and some links come from a server.
        bool opened =
            Uri.TryCreate(link, UriKind.Absolute, out Uri? address)
            && (address.Scheme is "http" or "https" or "mailto" || IsShippedPage(address))
            && await Open(address.AbsoluteUri);
        if (!opened)
            Log.Warning($"The link '{link}' could not be opened.");
        return opened;
    }

    /// <summary>Puts text on the system's clipboard; false if that failed.</summary>
    public static bool CopyText(string text)
    {
        bool copied = SDL_SetClipboardText(text);
        if (!copied)
            Log.Warning($"The clipboard took no text ({SDL_GetError()}).");
        return copied;
    }

    // Elsewhere the system's open call hears from the system whether it worked, so it is trusted there.
    private static Task<bool> Open(string address) =>
        OperatingSystem.IsLinux()
            ? OpenerProgram.Open(address, Environment.GetEnvironmentVariable("PATH"))
            : Task.FromResult((bool)SDL_OpenURL(address));

    public static unsafe void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    private static bool IsShippedPage(Uri address) =>
        address.IsFile
        && Path.GetFullPath(address.LocalPath) is var path
        && path.StartsWith(AppContext.BaseDirectory, StringComparison.Ordinal)
        && Path.GetExtension(path) == ".html";
}
