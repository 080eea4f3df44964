using SDL;
using static SDL.SDL3;

namespace Keep.Desktop;

/// <summary>The game's renderer without a display, for screenshots and measurements. Use it from one thread.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlWindow m_Window;
    private readonly Renderer m_Renderer;

    /// <exception cref="Host.StartupException">There is no OpenGL 3.3.</exception>
    public OffscreenRenderer()
    {
        // Elsewhere there is always a desktop to put a hidden window on.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        m_Window = new GlWindow("");
        m_Renderer = new Renderer(m_Window.Gl);
    }

    /// <summary>Draws a list that was collected for a screen of this size, or at least of these proportions.</summary>
    public Texture Render(DrawList list, int width, int height) => m_Renderer.Draw(list, width, height).Read();

    /// <summary>Draws a list and waits until the device is done with it, without reading the picture back.</summary>
    public RenderCounts Draw(DrawList list, int width, int height)
    {
        m_Renderer.Draw(list, width, height);
        m_Window.Gl.Finish();
        return m_Renderer.Counts;
    }

    /// <summary>Draws the world's last frame at the size of its screen.</summary>
    public Texture Render(World world) => Render(world.Draw(), world.Screen.Width, world.Screen.Height);

    /// <summary>Draws the world's last frame into a PNG file.</summary>
    public void Save(World world, string path) => File.WriteAllBytes(path, TextureCodec.EncodePng(Render(world)));

    public void Dispose()
    {
        m_Window.Dispose();
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
    }
}
