/*
 * Moves a warning label along with the dragged tower, and gives it text only while the tower's
 * position is not valid. All of it is polled late in each frame.
 */
namespace DIRida;

/// <summary>Says so over a dragged tower while it cannot be built where it is.</summary>
public sealed class UIDnDStatusOverlay : Component
{
    private const float Height = 50;

    public Label? dndLabel;

    private SceneObject dndLabelObj = null!;
    private CanvasRect dndLabelRectT = null!;

    protected override void OnStart()
    {
        // Without drag mode or a label the object is switched off, so that OnLateFrame does not
        // run on fields that were never set.
        if (UIControl.UseDragNDropMode() && dndLabel is not null)
            (dndLabelObj, dndLabelRectT) = (dndLabel.SceneObject, dndLabel.CanvasRect);
        else
            SceneObject.Active = false;
    }

    protected override void OnLateFrame()
    {
        UnitTower? tower = TowerManager.GetDragNDropTower();
        // With no tower the label stays where it was, and its text is emptied.
        if (tower is not null)
            dndLabelRectT.LocalPosition = UI.WorldToCanvas(tower.GetPos()) + Vector3.Up * Height;
        dndLabel?.Text = tower is not null && !TowerManager.DnDHasValidPos() ? "Invalid Pos" : "";
        dndLabelObj.Active = TowerManager.InDragNDropPhase();
    }
}
