/*
 * Shows a message at a world position and lifts it on each late frame, converting the position to
 * canvas coordinates anew, until its time is up and it deactivates itself. Init must have found
 * the label before Show is called.
 */
namespace DIRida;

/// <summary>One rising text, which fades in the second half of its life.</summary>
public sealed class UITextOverlayItem : UIOverlayItem
{
    private const float RiseSpeed = 0.4f;
    private const float FadeSeconds = 0.25f;

    private Vector3 targetPos;
    private float duration;
    private Label label = null!;

    internal override void Init()
    {
        base.Init();
        label = Require<Label>();
        UIOverlayText.SetDefaultColor(label.Color);
    }

    internal void Show(string msg, Vector3 pos, Color color)
    {
        (targetPos, duration) = (pos + Vector3.Up * (0.5f * Time.Delta), UIOverlayText.GetDuration());
        (label.Text, label.Color, canvasG.Alpha) = (msg, color, 1);
        rectT.LocalPosition = UI.WorldToCanvas(targetPos);
        thisObj.Active = true;
    }

    protected override void OnLateFrame()
    {
        targetPos += Vector3.Up * (RiseSpeed * Time.Delta);
        rectT.LocalPosition = UI.WorldToCanvas(targetPos);
        duration -= Time.Delta;
        // The quotient is 1 or more until 0.25 s remain and then falls: 0.1 s left gives 0.4.
        canvasG.Alpha = duration / FadeSeconds;
        thisObj.Active = duration > 0;
    }
}
