namespace DIRida;

/// <summary>Shows a share by an image's fill or a rectangle's length, and in words if it has a label.</summary>
public sealed class ProgressBar : CanvasComponent, ILayoutController
{
    private const float EmptyLength = 0.001f;

    private Type _type;
    private Image? _fill;
    private CanvasRect? _fillTransform;
    private float _length = 100;
    private Label? _label;
    private bool _isPercent;
    private int _precision;
    private float _totalValue;
    private float _percent;

    public enum Type
    {
        fillAmount,
        width,
        height,
    }

    public Type type
    {
        get => _type;
        set => Set(ref _type, value);
    }

    public Image? fill
    {
        get => _fill;
        set => Set(ref _fill, value);
    }

    public CanvasRect? fillTransform
    {
        get => _fillTransform;
        set => Set(ref _fillTransform, value);
    }

    /// <summary>The width or height of a full bar.</summary>
    public float length
    {
        get => _length;
        set => Set(ref _length, value);
    }

    public Label? label
    {
        get => _label;
        set => Set(ref _label, value);
    }

    /// <summary>Whether the label reads "50%" or "40/80".</summary>
    public bool isPercent
    {
        get => _isPercent;
        set => Set(ref _isPercent, value);
    }

    /// <summary>How many decimals the label shows.</summary>
    public int precision
    {
        get => _precision;
        set => Set(ref _precision, value);
    }

    public float totalValue
    {
        get => _totalValue;
        set => Set(ref _totalValue, value);
    }

    /// <summary>Held to 0..1.</summary>
    public float percent
    {
        get => _percent;
        set => Set(ref _percent, Maths.Clamp01(value));
    }

    /// <summary>Has a running bar redrawn at the end of the frame.</summary>
    public void SetDirty()
    {
        if (IsRunning)
            Layout.MarkDirty(CanvasRect);
    }

    public void UpdateFill()
    {
        if (type == Type.fillAmount)
            fill.IfAlive()?.FillAmount = percent;
        else
            fillTransform
                .IfAlive()
                ?.SetSize(
                    type == Type.width ? Axis.Horizontal : Axis.Vertical,
                    percent == 0 ? EmptyLength : percent * length
                );
        label
            .IfAlive()
            ?.Text = isPercent ? $"{Fixed(percent * 100)}%" : $"{Fixed(percent * totalValue)}/{totalValue:G7}";
    }

    void ILayoutController.Arrange(Axis axis)
    {
        if (axis == Axis.Horizontal)
            UpdateFill();
    }

    protected override void OnDestroy() => (fill, label) = (null, null);

    private string Fixed(float value) => value.ToString($"f{Math.Max(0, precision)}");

    private void Set<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            SetDirty();
    }
}
