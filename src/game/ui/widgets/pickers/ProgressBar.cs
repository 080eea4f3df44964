namespace DIRida;

/// <summary>Shows a share by an image's fill or a rectangle's length, and in words if it has a label.</summary>
public sealed class ProgressBar : CanvasComponent, ILayoutController
{
    private const float EmptyLength = 0.001f;

    public enum Type
    {
        fillAmount,
        width,
        height,
    }

    public Type type
    {
        get;
        set => Set(ref field, value);
    }

    public Image? fill
    {
        get;
        set => Set(ref field, value);
    }

    public CanvasRect? fillTransform
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The width or height of a full bar.</summary>
    public float length
    {
        get;
        set => Set(ref field, value);
    } = 100;

    public Label? label
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Whether the label reads "50%" or "40/80".</summary>
    public bool isPercent
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>How many decimals the label shows.</summary>
    public int precision
    {
        get;
        set => Set(ref field, value);
    }

    public float totalValue
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Held to 0..1.</summary>
    public float percent
    {
        get;
        set => Set(ref field, Maths.Clamp01(value));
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
