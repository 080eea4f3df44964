/*
 * Sets up SDL video, a hidden resizable window and an OpenGL context in that order, since each
 * needs the one before, and throws if any is missing. GameWindow later sizes and shows the window,
 * and its renderer draws through Gl.
 */
using Keep.Host;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Keep.Desktop;

/// <summary>An SDL window, hidden at first, with a current OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const int FirstSide = 64;

    private readonly SDL_GLContextState* m_Context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3 on it.</exception>
    public GlWindow(string title)
    {
        // Must precede SDL's start, which would otherwise install its own handlers for signals
        // that GameWindow registers for.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"No display could be opened ({SDL_GetError()}).");

        // These attributes only count for windows and contexts created after them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // The window needs no depth of its own, as Surface draws with its own depth buffer and
        // copies only colour here.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(
            title,
            FirstSide,
            FirstSide,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        m_Context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (m_Context is null)
        {
            // Read before the shutdown below, as further SDL calls may replace the message.
            string? reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException($"OpenGL 3.3 is not available ({reason}).");
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(m_Context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
