/*
 * Watches the primary button each frame and tells the registered listeners of a press, a click and
 * a release. A press that counts sets isClick, and the release becomes a click only if that is set
 * and the pointer still reaches the world. Objects in raycastableUI do not block the pointer;
 * UIIgnoreRaycase enters and removes them through AddIgnoreUI and RemoveIgnoreUI.
 */
namespace DIRida;

/// <summary>Tells its listeners of taps on the world, including those through graphics that are marked to let them pass.</summary>
public sealed class EasyInput : ComponentSingleton<EasyInput>
{
    private readonly HashSet<SceneObject> raycastableUI = [];
    private readonly List<InputListener> inputListerners = [];
    private bool isClick;

    /// <summary>
    /// A missing group counts as uncovered; a second form in the group stops taps through marked
    /// graphics.
    /// </summary>
    private static bool IsPageUncovered => GameEntry.UI.FindGroup(UIGroups.Default)?.Forms.Count is null or <= 1;

    private bool PassesThrough =>
        !CanvasPointer.Current.IsSwallowed
        && (
            CanvasPointer.Current.HitAt(Input.Current.Pointer) is not { } hit || raycastableUI.Contains(hit.SceneObject)
        );

    public void Register(InputListener listener)
    {
        if (!inputListerners.Contains(listener))
            inputListerners.Add(listener);
    }

    public void UnRegister(InputListener listener) => inputListerners.Remove(listener);

    public void AddIgnoreUI(SceneObject target) => raycastableUI.Add(target);

    public void RemoveIgnoreUI(SceneObject target) => raycastableUI.Remove(target);

    protected override void OnFrame()
    {
        if (
            Input.Current.WasPressed(PointerButton.Primary)
            && (!CanvasPointer.Current.IsOverUI || (PassesThrough && IsPageUncovered))
        )
        {
            isClick = true;
            Tell(static listener => listener.OnMouseDown());
        }
        if (Input.Current.WasReleased(PointerButton.Primary))
        {
            if (isClick && PassesThrough && IsPageUncovered)
                Tell(static listener => listener.OnMouseClick());
            isClick = false;
            // Told of every release, even when no OnMouseDown came before it, and after
            // OnMouseClick.
            Tell(static listener => listener.OnMouseUp());
        }
    }

    // Over a copy, because a listener may unregister as it hears.
    private void Tell(Action<InputListener> news) => Array.ForEach([.. inputListerners], news);
}
