/*
 * Turns pointer events into opacity and raises events for other code. Hovering and leaving fade
 * over 0.3 seconds, while pressing and releasing set the opacity at once, all on one canvas group
 * that is found or added on creation.
 */
namespace DIRida;

/// <summary>Answers hovering and pressing by fading its object. The click is raised by the press, not the release.</summary>
public sealed class CommonButton : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private const float FadeTime = 0.3f;
    private const float OnHoverAlpha = 0.7f;
    private const float OnClickAlpha = 0.6f;

    private CanvasGroup m_CanvasGroup = null!;

    public event Action? m_OnHover;
    public event Action? m_OnClick;

    public void OnPointerEnter(PointerEvent pointer)
    {
        FadeTo(OnHoverAlpha);
        m_OnHover?.Invoke();
    }

    public void OnPointerExit(PointerEvent pointer) => FadeTo(1);

    public void OnPointerDown(PointerEvent pointer)
    {
        m_CanvasGroup.Alpha = OnClickAlpha;
        m_OnClick?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer) => m_CanvasGroup.Alpha = OnHoverAlpha;

    protected override void OnCreate() => m_CanvasGroup = SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnDisable()
    {
        StopRoutines();
        // An object disabled while hovered would otherwise come back at 0.7.
        m_CanvasGroup.Alpha = 1;
    }

    private void FadeTo(float alpha)
    {
        // Two fades at once would both write the opacity.
        StopRoutines();
        StartRoutine(m_CanvasGroup.FadeToAlpha(alpha, FadeTime));
    }
}
