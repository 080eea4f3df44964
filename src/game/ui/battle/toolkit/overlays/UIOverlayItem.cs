namespace DIRida;

/// <summary>One item of an overlay, which is free while it is hidden.</summary>
public abstract class UIOverlayItem : Component
{
    protected SceneObject thisObj = null!;
    protected CanvasRect rectT = null!;
    protected CanvasGroup canvasG = null!;

    public bool IsActive() => thisObj.Active;

    internal virtual void Init()
    {
        thisObj = SceneObject;
        rectT = Require<CanvasRect>();
        canvasG = thisObj.GetOrAdd<CanvasGroup>();
        thisObj.Active = false;
    }
}
