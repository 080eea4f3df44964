using System.Runtime.InteropServices;

namespace Keep.Dev;

/// <summary>
/// A connection to the X display, held for a whole run. A display server with no client left resets itself, and a
/// program that connects during the reset is refused: between two starts only the short xdotool calls are connected,
/// so without a client that stays, a start may find no display at all.
/// </summary>
internal sealed partial class DisplayHold : IDisposable
{
    private const string Library = "libX11.so.6";

    private nint m_Display;

    private DisplayHold(nint display) => m_Display = display;

    /// <summary>Connects to the display that DISPLAY names; null if it cannot be reached.</summary>
    public static DisplayHold? Open()
    {
        try
        {
            nint display = XOpenDisplay(0);
            return display == 0 ? null : new DisplayHold(display);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (m_Display == 0)
            return;
        _ = XCloseDisplay(m_Display);
        m_Display = 0;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
