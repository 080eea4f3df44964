namespace DIRida;

/// <summary>Small services for forms: fades, scrolling to a child, anchors, and the system's own dialog.</summary>
public static class UIExtension
{
    public static IEnumerator<Wait> FadeToAlpha(this CanvasGroup canvasGroup, float alpha, float duration) =>
        Glide(() => canvasGroup.Alpha, value => canvasGroup.Alpha = value, alpha, duration);

    public static IEnumerator<Wait> SmoothValue(this Slider slider, float value, float duration) =>
        Glide(() => slider.Value, step => slider.Value = step, value, duration);

    /// <summary>Scrolls so that a child sits at the view's origin.</summary>
    public static void SnapTo(this ScrollView scroller, Transform child) =>
        scroller.Content.AnchoredPosition = scroller.SnapToPosition(child);

    public static Vector2 SnapToPosition(this ScrollView scroller, Transform child)
    {
        Canvas.UpdateNow();
        Vector3 content = scroller.Transform.ToLocal(scroller.Content.Position);
        Vector3 apart = content - scroller.Transform.ToLocal(child.Position);
        return new Vector2(scroller.Horizontal ? apart.X : content.X, scroller.Vertical ? apart.Y : content.Y);
    }

    public static void SnapToFixedPosition(this ScrollView scroller, float fixValue, bool isVertical)
    {
        Canvas.UpdateNow();
        scroller.Content.AnchoredPosition = scroller.Content.AnchoredPosition.WithElement(isVertical ? 1 : 0, fixValue);
    }

    /// <summary>Changes the anchors and keeps the place and size. Call it by its class: the rectangle's own method moves it.</summary>
    public static void SetAnchors(CanvasRect rect, Vector2 min, Vector2 max)
    {
        (Vector3 position, Vector2 size) = (rect.Position, rect.Size);
        rect.SetAnchors(min, max);
        (rect.Position, rect.Size) = (position, size);
    }

    public static void DoWithChildren<T>(this CanvasRect rect, Action<T> action)
        where T : class
    {
        if (rect.Get<T>() is { } found)
            action(found);
        for (int i = 0; i < rect.ChildCount; i++)
            (rect.Children[i] as CanvasRect)?.DoWithChildren(action);
    }

    /// <summary>Asks only while the current procedure uses the system's dialog.</summary>
    public static void OpenDialog(this UIComponent ui, DialogParams dialog)
    {
        if (GameEntry.Procedure.CurrentProcedure is ProcedureBase { UseNativeDialog: true })
            OpenNativeDialog(dialog);
    }

    /// <summary>There is no system dialog to ask with, so the question counts as confirmed.</summary>
    public static void OpenNativeDialog(DialogParams dialog) => dialog.OnClickConfirm?.Invoke(dialog.UserData);

    private static IEnumerator<Wait> Glide(Func<float> get, Action<float> set, float target, float duration)
    {
        float start = get();
        for (float time = 0; time < duration; )
        {
            time += Time.Delta;
            set(float.Lerp(start, target, Maths.Clamp01(time / duration)));
            yield return Wait.NextFrame;
        }
        set(target);
    }
}
