namespace DIRida;

/// <summary>Reports clicks on an object that is no button.</summary>
public sealed class CGUIEventListener : Component, IPointerClick
{
    public Action<SceneObject>? onClick;

    public static CGUIEventListener Get(SceneObject target) => target.GetOrAdd<CGUIEventListener>();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanvasGroup.IsInteractableAt(Transform))
            onClick?.Invoke(SceneObject);
    }
}
