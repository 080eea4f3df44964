using static SDL.SDL3;

namespace Keep.Desktop;

/// <summary>Holds the loop to a frame rate, whether or not the display makes it wait as well.</summary>
internal sealed class FramePacer
{
    private ulong m_Due;

    public void WaitForNextFrame(int frameRate)
    {
        ulong period = 1_000_000_000UL / (ulong)frameRate;
        ulong now = SDL_GetTicksNS();
        if (now < m_Due)
            SDL_DelayNS(m_Due - now);

        // A little lateness is made up for; after a stall the count starts again.
        m_Due = (now > m_Due + period ? now : m_Due) + period;
    }
}
