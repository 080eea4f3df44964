namespace DIRida;

/// <summary>A page that the tab bar slides in and out.</summary>
public abstract class TabUIBase : CGuiForm
{
    public const float SlideTime = 0.3f;

    public Tween Show(bool fromLeft)
    {
        WaitBeside(fromLeft);
        return Transform.TweenLocalX(0, SlideTime);
    }

    /// <param name="fromLeft">Whether the page that takes its place comes from the left.</param>
    public Tween Hide(bool fromLeft) => Transform.TweenLocalX(Beside(!fromLeft), SlideTime);

    /// <summary>Puts the page just off the screen.</summary>
    public void WaitBeside(bool left) => PlaceAt(Beside(left));

    protected override void OnOpen(object? userData)
    {
        // A pooled page is still where it slid out to.
        PlaceAt(0);
        base.OnOpen(userData);
        UIAnimationFinish = false;
    }

    private static float Beside(bool left) => left ? -UIHelper.screenWidth : UIHelper.screenWidth;

    private void PlaceAt(float x) => Transform.LocalPosition = Transform.LocalPosition with { X = x };
}
