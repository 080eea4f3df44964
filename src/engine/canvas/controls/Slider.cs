namespace Keep.Engine;

/// <summary>
/// A number chosen by dragging, or only shown. The fill and the handle move by their anchors, so each should lie in a
/// parent that spans the way that it travels.
/// </summary>
public class Slider : Control, IDrag
{
    private float m_Value;

    // A locked slider is usually a progress bar, which should keep its colours.
    public Slider() => DarkensWhenPressed = GreysWhenLocked = false;

    public event Action<float>? Changed;

    public CanvasRect? Fill { get; set; }
    public CanvasRect? Handle { get; set; }

    /// <summary>The value grows to the right, or upward.</summary>
    public Axis Axis { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Held to the range. Setting it tells the listeners, as a drag does.</summary>
    public float Value
    {
        get => Limit(m_Value);
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value's place in the range, in 0..1.</summary>
    public float Fraction
    {
        get => Maths.Fraction(Min, Max, Value);
        set => Value = Maths.Mix(Min, Max, value);
    }

    bool IDrag.DragsAtOnce => IsUsable;

    bool IDrag.WantsDrag(Vector2 direction) => IsUsable;

    public void SetSilently(float value)
    {
        m_Value = Limit(float.IsNaN(value) ? Min : value);
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        CanvasRect track = (Handle ?? Fill)?.Parent as CanvasRect ?? CanvasRect;
        int i = (int)Axis;
        if (IsUsable && track.ScreenToLocal(pointer.Position, out Vector2 point))
            Fraction = Maths.Fraction(track.Rect.Min[i], track.Rect.Max[i], point[i]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private float Limit(float value) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));

    private void ShowValue()
    {
        int i = (int)Axis;
        if (Fill?.Get<Image>() is { Mode: ImageMode.Filled } image)
            image.FillAmount = Fraction;
        else
            Fill?.SetAnchors(Fill.AnchorMin.WithElement(i, 0), Fill.AnchorMax.WithElement(i, Fraction));
        Handle?.SetAnchors(Handle.AnchorMin.WithElement(i, Fraction), Handle.AnchorMax.WithElement(i, Fraction));
    }
}
