namespace Keep.Engine;

/// <summary>A component that is told, while it runs, when its object's <see cref="CanvasRect.Rect"/> has changed.</summary>
public interface IResizeListener
{
    void OnResized();
}
