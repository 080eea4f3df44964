/*
 * Gives a toolkit screen its canvas group and the fades that work on it. OnCreate has to run
 * before a show or hide, because it fetches the group and the object that both hand to UI.
 */
namespace DIRida;

/// <summary>A toolkit screen, which starts unseen and fades in and out in real time.</summary>
public abstract class UIScreen : Component
{
    protected const float FadeSeconds = 0.25f;

    protected SceneObject thisObj = null!;
    protected CanvasRect rectT = null!;
    protected CanvasGroup canvasGroup = null!;

    public virtual void _Show(float duration = FadeSeconds) => _Show(false, duration);

    public virtual void _Hide(float duration = FadeSeconds) => _Hide(false, duration);

    public void _Show(bool instant, float duration = FadeSeconds)
    {
        canvasGroup.Interactable = canvasGroup.BlocksPointer = true;
        // An instant show passes 0, for which UI.Blend skips its loop and goes straight to full
        // alpha.
        UI.FadeIn(canvasGroup, instant ? 0 : duration, thisObj);
    }

    /// <summary>
    /// UI switches the object off only when the fade has reached its end.
    /// </summary>
    public void _Hide(bool instant, float duration = FadeSeconds) =>
        UI.FadeOut(canvasGroup, instant ? 0 : duration, thisObj);

    protected override void OnCreate()
    {
        thisObj = SceneObject;
        rectT = Require<CanvasRect>();
        canvasGroup = thisObj.GetOrAdd<CanvasGroup>();
        canvasGroup.Alpha = 0;
        rectT.AnchoredPosition = Vector2.Zero;
    }
}
