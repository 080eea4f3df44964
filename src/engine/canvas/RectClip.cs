namespace Keep.Engine;

/// <summary>Hides what its object and those below it draw outside its rectangle, and keeps the pointer from it too.</summary>
public sealed class RectClip : CanvasComponent, IResizeListener
{
    void IResizeListener.OnResized() => MarkBatchesDirty();

    internal static RectClip? On(Transform transform) =>
        transform.Get<RectClip>() is { Enabled: true } clip ? clip : null;

    protected override void OnEnable() => MarkBatchesDirty();

    protected override void OnDisable() => MarkBatchesDirty();
}
