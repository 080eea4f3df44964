/*
 * Keeps a progress bar under one tower while it is under construction. Follow binds the tower and
 * shows the bar at once; OnLateFrame then updates it until the tower is gone or finished, when it
 * drops the reference and hides, which makes the item free again.
 */
namespace DIRida;

/// <summary>The progress bar of one tower under construction.</summary>
public sealed class UIConstructOverlayItem : UIOverlayItem
{
    private const float PixelsBelow = 20;

    [NotCopied]
    public UnitTower? tower;

    private Slider slider = null!;

    internal override void Init()
    {
        base.Init();
        slider = Require<Slider>();
    }

    internal void Follow(UnitTower built)
    {
        tower = built;
        Show(built);
    }

    protected override void OnLateFrame()
    {
        if (tower.IsAlive() && tower.InConstruction())
            Show(tower);
        else
            (tower, thisObj.Active) = (null, false);
    }

    private void Show(UnitTower built)
    {
        slider.Value = built.GetConstructionStatus();
        // The negative offset puts the bar below the tower.
        rectT.LocalPosition = UI.WorldToCanvas(built.GetPos(), -PixelsBelow);
        thisObj.Active = true;
    }
}
