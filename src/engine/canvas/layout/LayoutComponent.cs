namespace Keep.Engine;

/// <summary>The base of the components that shape a layout, which is rebuilt when one is switched or changed.</summary>
public abstract class LayoutComponent : CanvasComponent
{
    protected override void OnEnable() => MarkLayoutDirty();

    protected override void OnDisable() => MarkLayoutDirty();

    /// <summary>The setter of a property that the layout depends on.</summary>
    protected void ChangeLayout<T>(ref T stored, T value)
    {
        if (Change(ref stored, value) && IsRunning)
            MarkLayoutDirty();
    }

    protected void MarkLayoutDirty()
    {
        Layout.MarkDirty(CanvasRect);
        Layout.MarkChildrenDirty(Transform.Parent);
    }
}
