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

    /// <summary>Opens a web or mail address, or a page shipped with the game, in the player's own program; false if that failed.</summary>
    public static bool OpenLink(string link)
    {
        // The system would as gladly run a file, and some links come from a server.
        bool opened =
            Uri.TryCreate(link, UriKind.Absolute, out Uri? address)
            && (address.Scheme is "http" or "https" or "mailto" || IsShippedPage(address))
            && SDL_OpenURL(address.AbsoluteUri);
        if (!opened)
            Log.Warning($"The link '{link}' could not be opened.");
        return opened;
    }

    public static unsafe void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    private static bool IsShippedPage(Uri address) =>
        address.IsFile
        && Path.GetFullPath(address.LocalPath) is var path
        && path.StartsWith(AppContext.BaseDirectory, StringComparison.Ordinal)
        && Path.GetExtension(path) == ".html";
}
