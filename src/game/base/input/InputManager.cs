/*
 * Reads the primary button each frame and passes it on to Press, Hold and Release, which raise the
 * events. Press records where and when the button went down, and the other two measure from there
 * to tell a flick from a slow pull. OnLateFrame stores the pointer for the next frame's delta, so
 * GetDragDelta has to be read before it runs.
 */
namespace DIRida;

/// <summary>Turns the primary button and the escape key into events. Disabled, it reports nothing.</summary>
public sealed class InputManager : ComponentSingleton<InputManager>
{
    private const float DOUBLE_CLICK_GAP = 0.35f;
    private const float DOUBLE_CLICK_DISTANCE = 20;
    private const float DRAG_DISTANCE = 50;
    /// <summary>
    /// The time since this is infinite, so no press counts as recent.
    /// </summary>
    private const double Never = double.NegativeInfinity;

    private Vector2 mClickPosition;
    private double mPreClickTime = Never;
    private Vector2 mPreMousePosition;
    private bool mIsDraging;

    public event Action? doubleClick;
    public event Action? mouseDown;
    public event Action? mouseUp;

    /// <summary>Every frame in which the button stays held.</summary>
    public event Action? mouseHover;

    public event Action? mouseDragStart;
    public event Action? escapeClick;

    /// <summary>The move since the frame before.</summary>
    public event Action<Vector2>? mouseDrag;

    /// <summary>The direction of a quick flick.</summary>
    public event Action<Vector2>? mouseSlide;

    /// <summary>Where the screen is touched; the held mouse counts as the one finger.</summary>
    public Vector2[]? touchs =>
        !Enabled ? null
        : Input.Current.IsHeld(PointerButton.Primary) ? [Pointer]
        : [];

    public float mouseScrollWheelAxis => Enabled ? Input.Current.Wheel.Y : 0;

    public Vector3 mousePosition => Enabled ? Pointer.WithZ() : Vector3.Zero;

    private static Vector2 Pointer => Input.Current.Pointer;

    private bool IsSoonAfterPress => Time.Real - mPreClickTime < DOUBLE_CLICK_GAP;

    private Vector2 SincePress => Pointer - mClickPosition;

    /// <summary>
    /// Distance alone is not enough: a move of 60 within 0.2 seconds is a flick, but the same move
    /// after 0.5 seconds is not, and so starts no drag either.
    /// </summary>
    private bool IsFlick => IsSoonAfterPress && SincePress.Length() > DRAG_DISTANCE;

    public static void FireEvent(Action? listeners) => listeners?.Invoke();

    public static void FireEvent(Action<Vector2>? listeners, Vector2 direction) => listeners?.Invoke(direction);

    /// <summary>Being asked for is all that it needs.</summary>
    public void Init() { }

    public void SetEnable(bool enable) => Enabled = enable;

    public bool GetKeyDown(Key key) => Enabled && Input.Current.WasPressed(key);

    public bool GetKey(Key key) => Enabled && Input.Current.IsHeld(key);

    public bool GetKeyUp(Key key) => Enabled && Input.Current.WasReleased(key);

    public Vector2 GetMoveDelta() => Input.Current.IsHeld(PointerButton.Primary) ? GetDragDelta() : Vector2.Zero;

    public Vector2 GetDragDelta() => Pointer - mPreMousePosition;

    protected override void OnFrame()
    {
        bool pressed = Input.Current.WasPressed(PointerButton.Primary);
        if (pressed)
            Press();

        // A click can begin and end within one frame.
        if (Input.Current.IsHeld(PointerButton.Primary))
        {
            if (!pressed)
                Hold();
        }
        else if (Input.Current.WasReleased(PointerButton.Primary))
            Release();
        else if (Input.Current.WasPressed(Key.Escape))
            FireEvent(escapeClick);
    }

    protected override void OnLateFrame() => mPreMousePosition = Pointer;

    private void Press()
    {
        // Worked out before the next line overwrites the last press. A double click stores Never,
        // so of three presses on one spot at 1.0, 1.2 and 1.4 seconds the third is a single one
        // again, and holding on after a double click starts no drag.
        bool isDouble = IsSoonAfterPress && SincePress.Length() < DOUBLE_CLICK_DISTANCE;
        (mIsDraging, mClickPosition, mPreClickTime) = (false, Pointer, isDouble ? Never : Time.Real);
        // A double click is reported over graphics too, mouseDown only off them.
        if (isDouble)
            FireEvent(doubleClick);
        else if (!CanvasPointer.Current.IsOverUI)
            FireEvent(mouseDown);
    }

    private void Hold()
    {
        // The frame that starts the drag reports only the start; mouseDrag follows from the next
        // held frame.
        if (mIsDraging)
            FireEvent(mouseDrag, GetDragDelta());
        else if (IsFlick)
        {
            mIsDraging = true;
            FireEvent(mouseDragStart);
        }
        FireEvent(mouseHover);
    }

    private void Release()
    {
        mIsDraging = false;
        // A flick is longer than DRAG_DISTANCE, so the vector to normalize is not zero.
        if (IsFlick)
            FireEvent(mouseSlide, Vector2.Normalize(SincePress));
        FireEvent(mouseUp);
    }
}
