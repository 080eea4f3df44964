namespace DIRida;

/// <summary>The bars of one unit: the item's own slider for hit points, and its third child's for the shield.</summary>
public sealed class UIHPOverlayItem : UIOverlayItem
{
    private const float Height = 0.5f;

    [NotCopied]
    public Unit? unit;

    private Slider slider = null!;
    private Slider sliderSH = null!;

    internal override void Init()
    {
        base.Init();
        slider = Require<Slider>();
        sliderSH = Transform.Children[2].Require<Slider>();
    }

    internal void Follow(Unit followed)
    {
        unit = followed;
        Show(followed);
    }

    protected override void OnLateFrame()
    {
        if (unit.IsAlive() && !unit.IsDestroyed())
            Show(unit);
        else
            (unit, thisObj.Active) = (null, false);
    }

    private void Show(Unit followed)
    {
        // Where it is drawn, or the bar would shudder against a unit that moves in fixed steps.
        rectT.LocalPosition = UI.WorldToCanvas(followed.Transform.DrawPosition + Vector3.Up * Height);
        (slider.Value, sliderSH.Value) = (followed.GetHPRatio(), followed.GetSHRatio());
        bool hurt = followed.hp < followed.GetFullHP() || sliderSH.Value is > 0 and < 1;
        canvasG.Alpha = hurt || UIControl.AlwaysShowHPOverlay() ? 1 : 0;
        thisObj.Active = true;
    }
}
