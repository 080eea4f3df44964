/*
 * Shows rising texts through a pool of items, reached by the static Show or by Orlo's event. Both
 * take a free item and hand it the text, the place and a colour; without a live, running instance
 * the text is dropped.
 */
namespace DIRida;

/// <summary>Shows short texts that rise from points of the field.</summary>
public sealed class UIOverlayText : UIOverlay<UITextOverlayItem>
{
    private Color defaultColor = Color.White;
    /// <summary>
    /// Tells a colour that was set from the initial white, so that a later call cannot replace it.
    /// </summary>
    private bool defaultColorSet;

    public static UIOverlayText? instance { get; private set; }

    public static float GetDuration() => 0.5f;

    /// <summary>
    /// White also stands in while there is no live instance.
    /// </summary>
    public static Color GetDefaultColor() => instance.IfAlive()?.defaultColor ?? Color.White;

    /// <summary>Only the first colour counts.</summary>
    public static void SetDefaultColor(Color color)
    {
        if (instance.IsAlive() && !instance.defaultColorSet)
            (instance.defaultColor, instance.defaultColorSet) = (color, true);
    }

    /// <param name="color">One without alpha stands for the default colour.</param>
    public static void Show(string msg, Vector3 pos, Color color = default)
    {
        if (instance.IsAlive() && instance.IsRunning)
            instance.FreeItem().Show(msg, pos, color.A > 0 ? color : GetDefaultColor());
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // One item is enough to start with, as FreeItem adds more when all are busy.
        if (UIControl.ShowTextOverlay())
            Prepare(1);
        else
            SceneObject.Active = false;
    }

    protected override void OnEnable() => Orlo.onTextOverlayE += OnTextOverlay;

    protected override void OnDisable() => Orlo.onTextOverlayE -= OnTextOverlay;

    /// <summary>
    /// The event carries no colour, so Show gets one with alpha 0 and uses the default.
    /// </summary>
    private static void OnTextOverlay(string msg, Vector3 pos) => Show(msg, pos);
}
