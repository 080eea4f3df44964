using System.Runtime.InteropServices;
using Keep.Host;
using SDL;
using static SDL.SDL3;

namespace Keep.Desktop;

/// <summary>The native window in which a world is played: it draws the world, feeds it input and sounds it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const float SmallestScale = 0.25f;

    private readonly GlWindow m_Window;
    private readonly Renderer m_Renderer;
    private readonly PosixSignalRegistration[] m_Signals;

    private GameWindow(string title)
    {
        m_Window = new GlWindow(title);
        m_Renderer = new Renderer(m_Window.Gl);
        SDL_GL_SetSwapInterval(1);
        m_Signals = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, OnStopSignal)
        );
    }

    /// <summary>Readies the window, which shows itself when it is given a world to run.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3 on it.</exception>
    public static GameWindow Open(string title)
    {
        ChooseDisplay();
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        return new GameWindow(title);
    }

    /// <summary>Runs frames until the game, the player or the system asks to quit. The caller disposes the world.</summary>
    /// <param name="shown">Hears of each frame once it is in the window.</param>
    public void Run(World world, Action<World>? shown = null)
    {
        using var audio = new AudioOutput(world.Audio);
        var events = new EventPump(m_Window.Handle, world);
        var pacer = new FramePacer();
        Show(world.Screen.Reference);
        while (!world.App.QuitRequested)
        {
            pacer.WaitForNextFrame(world.App.FrameRate);
            Letterbox letterbox = Measure(world.Screen.Reference);
            world.Screen.Resize(letterbox.Width, letterbox.Height);
            events.Drain(letterbox);
            world.Frame();
            audio.FollowMixer();
            AskForText(world.Input.WantsText);
            if (world.App.IsPaused)
                continue;

            DrawList frame = world.Draw();
            m_Renderer.Draw(frame, letterbox.Width, letterbox.Height).Show(letterbox, world.Screen.Sides, frame.Shade);
            SDL_GL_SwapWindow(m_Window.Handle);
            shown?.Invoke(world);
        }
    }

    public void Dispose()
    {
        foreach (PosixSignalRegistration signal in m_Signals)
            signal.Dispose();
        m_Window.Dispose();
    }

    // A signal quits as the close button does, so that the game is saved.
    private static void OnStopSignal(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    /// <summary>
    /// Picks the display for the window. Left to itself SDL falls back to a driver that shows nothing; one named in
    /// the environment still wins.
    /// </summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static void ChooseDisplay()
    {
        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            return;
        string drivers = (IsSet("WAYLAND_DISPLAY"), IsSet("DISPLAY")) switch
        {
            (true, _) => "wayland,x11",
            (_, true) => "x11",
            _ => throw new StartupException("No display was found: neither DISPLAY nor WAYLAND_DISPLAY is set."),
        };
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
    }

    private void Show(Vector2 reference)
    {
        SDL_Rect room;
        float scale = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(m_Window.Handle), &room)
            ? MathF.Min(room.w / reference.X, room.h / reference.Y) * ShareOfDisplay
            : 0.5f;
        Vector2 size = reference * scale;
        Vector2 smallest = reference * MathF.Min(scale, SmallestScale);
        SDL_SetWindowSize(m_Window.Handle, Maths.Round(size.X), Maths.Round(size.Y));
        SDL_SetWindowMinimumSize(m_Window.Handle, Maths.Round(smallest.X), Maths.Round(smallest.Y));
        SDL_SetWindowPosition(m_Window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(m_Window.Handle);
        SDL_SyncWindow(m_Window.Handle);
    }

    private Letterbox Measure(Vector2 reference)
    {
        int width;
        int height;
        SDL_PumpEvents();
        SDL_GetWindowSizeInPixels(m_Window.Handle, &width, &height);
        return Letterbox.Fit(reference, Math.Max(1, width), Math.Max(1, height));
    }

    private void AskForText(bool wanted)
    {
        if (wanted == SDL_TextInputActive(m_Window.Handle))
            return;
        if (wanted)
            SDL_StartTextInput(m_Window.Handle);
        else
            SDL_StopTextInput(m_Window.Handle);
    }
}
