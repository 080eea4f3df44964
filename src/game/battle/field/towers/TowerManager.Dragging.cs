namespace DIRida;

// Dragging a tower from its button to where it is paid for and built.
public sealed partial class TowerManager
{
    /// <summary>Long enough that the click which starts or ends a drag does nothing else.</summary>
    private const float DragGuardSeconds = 0.15f;

    /// <summary>How far before the camera a dragged tower hangs while it has nowhere to stand.</summary>
    private const float HangingDistance = 15;

    private static readonly Vector3 s_OutOfSight = new(0, 999, 0);

    private static int dndInstanceID;
    private static float dndCooldown;
    private static SelectInfo? sInfo;

    [NotCopied]
    private UnitTower? dndTower;
    private Vector3 dndOffset;
    private Vector3? lastDnDCursorPos;

    public static UnitTower CreateDragNDropTower(UnitTower template)
    {
        TowerManager manager = Current;
        GetDragNDropTower()?.SceneObject.Destroy();

        UnitTower tower = manager.dndTower = template.Instantiate(s_OutOfSight, Quaternion.Identity);
        tower.isPreview = true;
        SelectControl.SelectUnit(tower);

        // The last drag's place says nothing of this one, even if the pointer has not moved since.
        (sInfo, manager.lastDnDCursorPos) = (null, null);
        dndCooldown = Time.Unscaled;
        dndInstanceID++;
        CameraControl.DisableScrollCursorDrag();
        return tower;
    }

    public static void SetDragNDropOffset(Vector2 v) => Current.dndOffset = v.WithZ();

    public static UnitTower? GetDragNDropTower() => GetInstance()?.dndTower.IfAlive();

    public static bool InDragNDropPhase() =>
        GetDragNDropTower() is not null || Time.Unscaled - dndCooldown < DragGuardSeconds;

    public static bool DnDHasValidPos() =>
        GetDragNDropTower() is { } tower && sInfo is { invalidPoint: false } && sInfo.CanBuildTower(tower.prefabID);

    public static void ExitDragNDropPhase() => GetInstance()?._ExitDragNDropPhase();

    public void _ExitDragNDropPhase()
    {
        if (!dndTower.IsAlive())
            return;
        dndTower.SceneObject.Destroy();
        LetGo();
    }

    protected override void OnFrame()
    {
        if (!dndTower.IsAlive() || Time.Unscaled - dndCooldown <= DragGuardSeconds)
            return;

        Input input = Input.Current;
        SelectInfo place = Carry(dndTower, input.Pointer.WithZ() + dndOffset);
        if (input.WasReleased(PointerButton.Primary) && !UI.IsCursorOnUI())
            Drop(dndTower, place);
        if (input.WasPressed(PointerButton.Secondary))
            _ExitDragNDropPhase();
    }

    private SelectInfo Carry(UnitTower tower, Vector3 pointer)
    {
        if (sInfo is not null && lastDnDCursorPos is { } last && Vector3.DistanceSquared(pointer, last) < 1e-10f)
            return sInfo;

        lastDnDCursorPos = pointer;
        sInfo = GetSelectInfo(pointer, dndInstanceID, tower.radius);
        tower.Transform.Position =
            sInfo.HasWorldPoint() && !sInfo.IsOccupied()
                ? sInfo.GetPos()
                : CameraControl.GetMainCam().ScreenToWorld(pointer with { Z = HangingDistance });
        return sInfo;
    }

    private void Drop(UnitTower tower, SelectInfo place)
    {
        // Creeps have walked on since the pointer came to this node, and must not be shut in where they are now.
        if (place.platform is { } platform)
            place = new SelectInfo(platform, place.nodeID);

        List<float> cost = tower.GetCost();
        if (!place.HasValidPoint() || !place.AvailableForBuild() || !place.CanBuildTower(tower.prefabID))
            Refuse("Invalid Build Point");
        else if (!RscManager.HasSufficientRsc(cost))
            Refuse("Insufficient Resources");
        else
        {
            RscManager.SpendRsc(cost);
            LetGo();
            if (freeFormMode)
                AddTower(tower, CreatePlatformForTower(tower, gridSize), 0);
            else
                AddTower(tower, place.platform, place.nodeID);
            tower.Build(isUpgrade: false);
            dndCooldown = Time.Unscaled;
        }
    }

    private void Refuse(string reason)
    {
        GameControl.InvalidAction(reason);
        _ExitDragNDropPhase();
    }

    private void LetGo()
    {
        dndTower = null;
        SelectControl.ClearUnit();
        CameraControl.EnableScrollCursorDrag();
    }
}
