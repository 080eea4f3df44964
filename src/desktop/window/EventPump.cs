/*
 * Empties SDL's event queue once per frame and hands the result to the world before that world's
 * frame runs. Each event takes two paths: Notify acts on those about the application, such as
 * quitting, focus and pausing, while Translate turns those of mouse, touch and keyboard into an
 * input event or null. Positions go through the letterbox given to Drain, so drawing and input
 * agree on where things lie. The finger that acts as pointer is remembered from one frame to the
 * next.
 */
using SDL;
using static SDL.SDL3;

namespace Keep.Desktop;

/// <summary>Turns the system's events into a world's input and notices.</summary>
internal sealed unsafe class EventPump(SDL_Window* window, World world)
{
    private Letterbox m_Letterbox;
    /// <summary>
    /// In the window's own units, in which SDL reports the mouse; on a dense display these differ
    /// from the letterbox's pixels.
    /// </summary>
    private Vector2 m_WindowSize;
    /// <summary>
    /// The finger that is the pointer now, or null when none is down or focus was lost while it was
    /// held.
    /// </summary>
    private SDL_FingerID? m_Finger;

    public void Drain(Letterbox letterbox)
    {
        int width;
        int height;
        SDL_GetWindowSize(window, &width, &height);
        m_WindowSize = new Vector2(width, height);
        m_Letterbox = letterbox;

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Notify goes first, so what it posts, such as the cancel on lost focus, comes before
            // input from later events.
            Notify(next.Type);
            if (Translate(next) is { } input)
                world.Input.Post(input);
        }
    }

    private void Notify(SDL_EventType type)
    {
        switch (type)
        {
            // Stop signals end here too, since GameWindow's signal handler pushes a quit event.
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.App.NotifyFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Forgetting the finger makes its later moves and lift be ignored; the cancel
                // below ends whatever press was under way, by mouse or by touch.
                m_Finger = null;
                world.Input.Post(InputEvent.Cancel());
                world.App.NotifyFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                world.App.NotifyPause(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.App.NotifyPause(false);
                break;
        }
    }

    /// <summary>
    /// Picks the event by type, and null means that there is nothing to post. The finger case is a
    /// range, which relies on SDL numbering down, up, motion and cancelled one after the other.
    /// </summary>
    private InputEvent? Translate(in SDL_Event next) =>
        next.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(MouseAt(next.motion.x, next.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Translate(
                next.button
            ),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Scroll(
                MouseAt(next.wheel.mouse_x, next.wheel.mouse_y),
                new Vector2(next.wheel.x, next.wheel.y)
            ),
            >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED => Translate(
                next.tfinger
            ),
            SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => Translate(next.key),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(next.text.GetText() ?? ""),
            _ => null,
        };

    private InputEvent? Translate(SDL_MouseButtonEvent mouse)
    {
        if (mouse.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return null;
        PointerButton button =
            mouse.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Primary : PointerButton.Secondary;
        Vector2 position = MouseAt(mouse.x, mouse.y);
        return mouse.down ? InputEvent.PointerDown(position, button) : InputEvent.PointerUp(position, button);
    }

    // The game has one pointer: the first finger down holds it until it lifts.
    private InputEvent? Translate(SDL_TouchFingerEvent touch)
    {
        // SDL gives touches as fractions of the window already, so unlike the mouse they are not
        // divided by its size.
        Vector2 position = m_Letterbox.ToScreen(new Vector2(touch.x, touch.y));
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN && m_Finger is null)
        {
            m_Finger = touch.fingerID;
            return InputEvent.PointerDown(position);
        }
        // Drops second fingers, and everything but a new touch while no finger is held, as a null
        // never equals an ID.
        if (touch.fingerID != m_Finger)
            return null;
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            return InputEvent.PointerMove(position);

        // The pointer is given up before the lift or cancel is reported, so the next finger down
        // can take it.
        m_Finger = null;
        return touch.type == SDL_EventType.SDL_EVENT_FINGER_UP ? InputEvent.PointerUp(position) : InputEvent.Cancel();
    }

    private InputEvent? Translate(SDL_KeyboardEvent press)
    {
        // Only a text field wants a held key to repeat.
        Key key = KeyAt(press.scancode);
        // Key.None stands for keys that the game does not use. Releases are not repeats, so they
        // pass whether or not text is wanted.
        if (key == Key.None || (press.repeat && !world.Input.WantsText))
            return null;
        return press.down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key);
    }

    /// <summary>
    /// Dividing by the window size gives the fraction that ToScreen wants. In an 800 by 600 window
    /// of 1600 by 1200 pixels, with bars of 100 below and above, the mouse at (200, 150) is (0.25,
    /// 0.25), which becomes (400, 900) from the bottom and (400, 800) within the game's area. Over
    /// a bar the result lies outside that area, as nothing clamps it.
    /// </summary>
    private Vector2 MouseAt(float x, float y) => m_Letterbox.ToScreen(new Vector2(x, y) / m_WindowSize);

    // Keys go by their place, so that the steering keys lie together on every layout.
    private static Key KeyAt(SDL_Scancode place) =>
        place switch
        {
            SDL_Scancode.SDL_SCANCODE_W => Key.W,
            SDL_Scancode.SDL_SCANCODE_A => Key.A,
            SDL_Scancode.SDL_SCANCODE_S => Key.S,
            SDL_Scancode.SDL_SCANCODE_D => Key.D,
            SDL_Scancode.SDL_SCANCODE_Q => Key.Q,
            SDL_Scancode.SDL_SCANCODE_E => Key.E,
            SDL_Scancode.SDL_SCANCODE_R => Key.R,
            SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
            SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
            SDL_Scancode.SDL_SCANCODE_END => Key.End,
            _ => Key.None,
        };
}
