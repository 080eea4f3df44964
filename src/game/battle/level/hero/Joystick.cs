namespace DIRida;

/// <summary>A stick whose knob is the content of a scroll view. Levels use <see cref="MyjoyStick"/> instead.</summary>
public sealed class Joystick : ScrollView
{
    /// <summary>How far the knob may be dragged from the middle.</summary>
    public float radius = 100;

    /// <summary>The knob's direction, of length 1, whenever it is dragged.</summary>
    public event Action<Vector2>? Steered;

    public event Action? Released;

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        Vector2 direction = Content.AnchoredPosition.Normalized();
        Content.AnchoredPosition = direction * MathF.Min(Content.AnchoredPosition.Length(), radius);
        Steered?.Invoke(direction);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        Stop();
        Content.AnchoredPosition = Vector2.Zero;
        Released?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Horizontal = Vertical = true;
    }
}
