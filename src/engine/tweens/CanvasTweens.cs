/*
 * Builds tweens for canvas components by handing Tween.Of the component, a getter, a setter, the
 * end value and the duration. Nothing is stored here; each call returns a new tween that reaches
 * the property through its two delegates. The single-axis versions share TweenAnchoredAxis.
 */
namespace Keep.Engine;

/// <summary>Tweens of rectangles, graphics and groups. The component that changes is their target.</summary>
public static class CanvasTweens
{
    extension(CanvasRect rect)
    {
        // Writes both axes at once, so a single-axis tween of the same rectangle running beside it
        // would compete for the same value.
        public Tween<Vector2> TweenAnchored(Vector2 to, float duration) =>
            Tween.Of(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration);

        public Tween<float> TweenAnchoredX(float to, float duration) => rect.TweenAnchoredAxis(0, to, duration);

        public Tween<float> TweenAnchoredY(float to, float duration) => rect.TweenAnchoredAxis(1, to, duration);

        /// <summary>Changes <see cref="CanvasRect.ExtraSize"/>, which is the size itself unless the anchors are apart.</summary>
        public Tween<Vector2> TweenSize(Vector2 to, float duration) =>
            Tween.Of(rect, () => rect.ExtraSize, value => rect.ExtraSize = value, to, duration);

        // The setter reads the position afresh and replaces one element, so an X and a Y tween can
        // run together: writing 5 to axis 0 of (2, 7) gives (5, 7).
        private Tween<float> TweenAnchoredAxis(int axis, float to, float duration) =>
            Tween.Of(
                rect,
                () => rect.AnchoredPosition[axis],
                value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value),
                to,
                duration
            );
    }

    public static Tween<float> TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.Of(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, duration);

    public static Tween<float> TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.Of(group, () => group.Alpha, value => group.Alpha = value, to, duration);

    public static Tween<float> TweenFill(this Image image, float to, float duration) =>
        Tween.Of(image, () => image.FillAmount, value => image.FillAmount = value, to, duration);
}
