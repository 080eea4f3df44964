namespace Keep.Engine;

/// <summary>Keeps its rectangle at the size that its text, picture or layout group prefers.</summary>
public sealed class SizeFitter : LayoutComponent
{
    public bool FitsWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    internal void Fit(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitsWidth : FitsHeight)
            CanvasRect.SetSize(axis, Layout.Measure(CanvasRect, axis).Preferred);
    }
}
