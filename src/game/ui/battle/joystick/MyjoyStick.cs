namespace DIRida;

/// <summary>The stick that steers the hero: it turns a finger or the keys into a direction on the ground.</summary>
public sealed partial class MyjoyStick : Component, IPointerDown, IDrag, IPointerUp
{
    private static readonly Vector2 center = new(0.5f);

    public JoystickType joystickType;

    /// <summary>The ring, anchored at the pivot of the joystick's own rectangle.</summary>
    public CanvasRect background = null!;

    /// <summary>The knob, a child of the ring.</summary>
    public CanvasRect handle = null!;

    /// <summary>The deflection, in radii, beyond which a dynamic ring follows the finger.</summary>
    public float MoveThreshold = 1;

    /// <summary>Every frame while the stick is held outside its dead zone, with a unit direction in the world.</summary>
    public Action<Vector3>? joystickPressNotify;
    public Action? joystickReleaseNotify;
    public Action? joystickStartNotify;

    private float deadZone;
    private Vector2 input;
    private Vector2 fixedPosition;
    private bool m_draging;

    // Where the finger came down, from the ring's centre: beside the column the ring shows on the field, and the
    // deflection still counts from the finger's own place.
    private Vector2 m_Reach;

    /// <summary>The deflection, in radii, up to which the stick counts as centred.</summary>
    public float DeadZone
    {
        get => deadZone;
        set => deadZone = MathF.Abs(value);
    }

    public bool DragsAtOnce => true;

    private CanvasRect baseRect => (CanvasRect)Transform;

    private Vector2 Radius => background.Size / 2;

    /// <summary>Whether a dialog or a mask lies over the stick.</summary>
    private bool IsCovered => CanvasPointer.Current.HitAt(baseRect.ScreenCenter)?.Transform.IsWithin(Transform) != true;

    public void OnPointerDown(PointerEvent pointer)
    {
        m_HeldByKeys = false;
        Hold(ScreenPointToAnchoredPosition(pointer.Position));
        OnDrag(pointer);
        joystickStartNotify?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (m_draging && !m_HeldByKeys)
            Deflect((ScreenPointToAnchoredPosition(pointer.Position) - background.AnchoredPosition - m_Reach) / Radius);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!m_HeldByKeys)
            Release();
    }

    public void SetMode()
    {
        background.AnchoredPosition = fixedPosition;
        background.SceneObject.Active = joystickType == JoystickType.Fixed;
    }

    /// <summary>A screen pixel in the joystick's own rectangle; zero where it does not meet it.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) =>
        baseRect.ScreenToLocal(screenPoint, out Vector2 local) ? local : Vector2.Zero;

    /// <summary>Lets a dynamic ring follow, and holds the deflection to between the dead zone and the ring.</summary>
    public void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (joystickType == JoystickType.Dynamic && magnitude > MoveThreshold)
            background.AnchoredPosition += radius * normalised * (magnitude - MoveThreshold);
        if (magnitude <= deadZone)
            input = Vector2.Zero;
        else if (magnitude > 1)
            input = normalised;
    }

    protected override void OnCreate()
    {
        background.Pivot = handle.Pivot = center;
        handle.SetAnchors(center);
        handle.AnchoredPosition = Vector2.Zero;
        fixedPosition = background.AnchoredPosition;
        SetMode();
    }

    // A desktop window is wider than the column, and a finger may come down anywhere beside it to steer.
    protected override void OnEnable()
    {
        App.Current.FocusChanged += OnFocusChanged;
        CanvasPointer.Current.Beside = Get<Graphic>();
    }

    protected override void OnDisable()
    {
        App.Current.FocusChanged -= OnFocusChanged;
        if (CanvasPointer.Current.Beside == Get<Graphic>())
            CanvasPointer.Current.Beside = null;
        Release();
    }

    protected override void OnFrame()
    {
        if (m_draging && IsCovered)
            Release();
        FollowKeys();
        if (!m_draging || input.LengthSquared() < 1e-10f || joystickPressNotify is null)
            return;

        Vector3 seen = TransformUtility.ScenceCamera.Transform.Rotation * new Vector3(input.X, 0, input.Y);
        joystickPressNotify((seen with { Y = 0 }).Normalized());
    }

    private void OnFocusChanged(bool focused)
    {
        if (!focused)
            Release();
    }

    private void Hold(Vector2 at)
    {
        m_draging = true;
        if (joystickType == JoystickType.Fixed)
            return;
        background.AnchoredPosition = OnField(at);
        m_Reach = at - background.AnchoredPosition;
        background.SceneObject.Active = true;
    }

    // The nearest place to a point beside the column where the ring lies whole on it.
    private Vector2 OnField(Vector2 at)
    {
        Rect field = baseRect.Rect;
        if (field.Contains(at))
            return at;
        Vector2 margin = Vector2.Min(Radius, field.Size / 2);
        return Vector2.Clamp(at, field.Min + margin, field.Max - margin);
    }

    private void Deflect(Vector2 radii)
    {
        input = radii;
        HandleInput(radii.Length(), radii.Normalized(), Radius);
        handle.AnchoredPosition = Radius * input;
    }

    private void Release()
    {
        if (!m_draging)
            return;
        m_draging = m_HeldByKeys = false;
        input = handle.AnchoredPosition = m_Reach = Vector2.Zero;
        SetMode();
        joystickReleaseNotify?.Invoke();
    }
}
