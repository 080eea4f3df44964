namespace Keep.Engine;

/// <summary>Says by hand what size its object asks of a layout. A negative value leaves that one as it was.</summary>
public sealed class LayoutWish : LayoutComponent, ILayoutSize
{
    public Vector2 Min
    {
        get;
        set => ChangeLayout(ref field, value);
    } = new(-1);

    public Vector2 Preferred
    {
        get;
        set => ChangeLayout(ref field, value);
    } = new(-1);

    public Vector2 Flexible
    {
        get;
        set => ChangeLayout(ref field, value);
    } = new(-1);

    /// <summary>Whether the parent's layout group passes this object over, as it should a backdrop or a badge.</summary>
    public bool Ignored
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public int LayoutPriority => 1;

    public LayoutSize Measure(Axis axis) => new(Min[(int)axis], Preferred[(int)axis], Flexible[(int)axis]);
}
