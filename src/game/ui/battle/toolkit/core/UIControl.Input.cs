/*
 * Turns presses and releases on the field into selections. In a game scene, while no tower is
 * being dragged, a press off the interface selects a tower or, in PointNBuild mode, opens the
 * build menu on a free node, and a release fires the ability being aimed. Abilities are aimed in
 * two ways: drag targeting hands the choice to AbilityManager at once, while tap targeting sets
 * pendingAbilityIdx after the choosing tap is over.
 */
namespace DIRida;

// Selecting towers and nodes, and aiming abilities.
public sealed partial class UIControl
{
    private const int None = -1;

    private bool wasCursorOnUI;

    [NotCopied]
    private Routine? m_Arming;

    /// <summary>The ability that was chosen with one tap and waits for another on its target.</summary>
    public static int pendingAbilityIdx { get; private set; } = None;

    private static Vector2 Pointer => Input.Current.Pointer;

    public static int GetPendingAbilityIdx() => pendingAbilityIdx;

    public static bool InTargetSelectionMode() => AbilityManager.InTargetSelectionMode() || pendingAbilityIdx >= 0;

    public static void SelectAbility(int idx)
    {
        // An earlier choice may still be waiting for its release, and would then arm its own index
        // over the new one.
        instance.m_Arming?.Stop();
        if (UseDragNDropTgtMode())
            AbilityManager.SelectAbility(idx);
        else
            instance.m_Arming = instance.StartRoutine(ArmAfterRelease(idx));
    }

    public static void ClearSelectedAbility()
    {
        // The ability may have been chosen but not armed yet; left running, the routine would arm
        // it after this clear.
        instance.IfAlive()?.m_Arming?.Stop();
        pendingAbilityIdx = None;
        if (AbilityManager.InTargetSelectionMode())
            AbilityManager.ClearSelect();
    }

    /// <summary>Lets go of the selected tower and closes its panel.</summary>
    public static void DeselectTower()
    {
        SelectControl.ClearUnit();
        UITowerSelect.Hide(false);
    }

    public void OnCursorDown()
    {
        SelectInfo info = TowerManager.GetSelectInfo(Pointer.WithZ());
        if (info.HasValidPoint() && info.GetTower() is { } tower)
        {
            SelectControl.SelectUnit(tower);
            UITowerSelect.Show(tower, false);
            CloseBuildMenu();
            return;
        }

        if (UsePointNBuildMode() && info is { platform: { } platform, buildableList.Count: > 0 })
        {
            UIBuildButton.Show(info, false);
            SelectControl.SelectNode(platform, info.nodeID);
        }
        else
            CloseBuildMenu();
        // Reached whether the build menu was opened or closed: a press that finds no tower lets go
        // of the selected one.
        DeselectTower();
    }

    public void OnCursorDownAbilityTargetMode(int idx = None)
    {
        TargetingInfo target = AbilityManager.OnCursorDown(Pointer, idx);
        if (target.valid)
            AbilityManager.ActivateAbility(idx, target.pos);
        else
            Log.Info("target not valid");
    }

    protected override void OnFrame()
    {
        if (!isGameScene)
            return;
        if (TowerManager.InDragNDropPhase())
        {
            TowerManager.SetDragNDropOffset(dragNDropOffset);
            return;
        }

        Input input = Input.Current;
        bool onUI = UI.IsCursorOnUI();

        // A whole click can fall within one frame, and have closed the menu that it landed on.
        bool pressedField = input.WasPressed(PointerButton.Primary) && CanvasPointer.Current.LastPressed is null;
        if (pressedField && !onUI && !InTargetSelectionMode())
            OnCursorDown();
        // The frame before counts too, since the interface may have just vanished from under the
        // pointer.
        if (input.WasReleased(PointerButton.Primary) && !wasCursorOnUI && !onUI)
            OnCursorUp();
        if (input.WasPressed(PointerButton.Secondary))
        {
            UIAbilityButton.ClearSelect();
            CloseBuildMenu();
            DeselectTower();
        }
        // While the build menu is open, the mark stays on the node it was opened for.
        if (UsePointNBuildMode() && !UIBuildButton.IsActive())
            MarkNodeUnderPointer();
        wasCursorOnUI = onUI;
    }

    // The tap that chose the ability must not count as the one on its target.
    private static IEnumerator<Wait> ArmAfterRelease(int idx)
    {
        while (!Input.Current.WasReleased(PointerButton.Primary))
            yield return Wait.NextFrame;
        // The release is still reported during this frame, so arming now could let OnCursorUp take
        // it for the tap on the target.
        yield return Wait.NextFrame;
        pendingAbilityIdx = idx;
    }

    private static void CloseBuildMenu()
    {
        if (!UsePointNBuildMode())
            return;
        SelectControl.ClearNode();
        UIBuildButton.Hide(false);
    }

    private static void MarkNodeUnderPointer()
    {
        if (TowerManager.GetSelectInfo(Pointer.WithZ()) is { platform: { } platform } info)
            SelectControl.SelectNode(platform, info.nodeID);
        else
            SelectControl.ClearNode();
    }

    private void OnCursorUp()
    {
        if (AbilityManager.InTargetSelectionMode())
            OnCursorDownAbilityTargetMode();
        else if (pendingAbilityIdx >= 0)
        {
            OnCursorDownAbilityTargetMode(pendingAbilityIdx);
            // The choice is spent even when the target was not valid, so after a missed tap the
            // ability has to be chosen again.
            pendingAbilityIdx = None;
        }
        else
            UIAbilityButton.ClearSelect();
    }
}
