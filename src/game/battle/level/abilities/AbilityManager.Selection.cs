/*
 * Turns a chosen ability and a pointer position into a strike. SelectAbility records the pending
 * index and shows an indicator, OnFrame moves that indicator to the point OnCursorDown finds, and
 * ActivateAbility fires the ability and ends the selection. The pending index and the time of
 * selection are static and so outlive a manager, which is why OnCreate sets the index back to
 * None.
 */
namespace DIRida;

// Picking where an ability strikes. A negative index stands for the ability that awaits its pick.
public sealed partial class AbilityManager
{
    private const int None = -1;

    /// <summary>Long enough that the press which selects an ability does not fire it too.</summary>
    private const float SelectionGuardSeconds = 0.2f;

    public static int pendingTgtAbilityIdx = None;

    /// <summary>When the last selection began.</summary>
    public static float tgtSelectCooldown;

    /// <summary>For the abilities that have none of their own.</summary>
    public Transform? tgtSelectIndicator;

    [NotCopied]
    public Transform? activeTgtSelectIndicator;

    public static bool InTargetSelectionMode() => pendingTgtAbilityIdx >= 0;

    public static int GetPendingTargetAbilityIndex() => pendingTgtAbilityIdx;

    public static void SelectAbility(int idx) => Live._SelectAbility(idx);

    public static void ActivateAbility(int idx, Vector3 pos = default) => Live._ActivateAbility(idx, pos);

    /// <summary>
    /// Without a manager there is nothing to hide, but the index is still reset.
    /// </summary>
    public static void ClearSelect()
    {
        GetInstance()?.activeTgtSelectIndicator?.SceneObject.Active = false;
        pendingTgtAbilityIdx = None;
    }

    /// <summary>
    /// A negative idx means the pending ability. The result is the default, which is not valid,
    /// when nothing is pending or the ray meets nothing pickable.
    /// </summary>
    public static TargetingInfo OnCursorDown(Vector2 pointer, int idx = None)
    {
        idx = idx < 0 ? pendingTgtAbilityIdx : idx;
        if (idx < 0 || CameraControl.GetMainCam() is not { } camera)
            return default;

        Ability ability = GetAbility(idx);
        if (!Physics.CastRay(camera.ScreenRay(pointer), PickableBy(ability), out RayHit hit))
            return default;
        // Terrain can be hit even when the ability needs a unit. The point is then marked invalid
        // but still returned, so that the indicator can follow the pointer over open ground.
        if (hit.Collider.SceneObject.Layer == Orlo.GetLayerTerrain())
            return new TargetingInfo(hit.Point, valid: !ability.requireUnitAsTarget);
        return hit.Collider.Get<Unit>() is { } unit ? new TargetingInfo(unit) : default;
    }

    public void _SelectAbility(int idx)
    {
        Ability ability = abilityList[idx];
        if (!ability.requireTargetSelection)
            Log.Info("select ability that doesn't require target input");

        // Must come before the two assignments below: it hides the previous indicator while that
        // is still referenced, and it resets the pending index.
        ClearSelect();
        (pendingTgtAbilityIdx, tgtSelectCooldown) = (idx, Time.Now);

        // An ability that needs no pick has made no copy of its indicator, and a template is never shown.
        bool hasOwn = ability.tgtSelectIndicator is { SceneObject.IsTemplate: false };
        activeTgtSelectIndicator = hasOwn ? ability.tgtSelectIndicator : tgtSelectIndicator;
        activeTgtSelectIndicator?.SceneObject.Active = true;
        activeTgtSelectIndicator?.LocalScale = new Vector3(ability.GetAOERange());
    }

    public void _ActivateAbility(int idx, Vector3 pos)
    {
        // Only a call with a negative idx is held to the guard: a press 0.1 s after the selection
        // is dropped, one after 0.3 s goes through. An explicit index fires at once.
        if (idx < 0 && (!InTargetSelectionMode() || Time.Now - tgtSelectCooldown < SelectionGuardSeconds))
            return;

        // Looked up before ClearSelect wipes the pending index.
        Ability ability = abilityList[idx < 0 ? pendingTgtAbilityIdx : idx];
        ability.Activate(pos);
        ClearSelect();
        Orlo.OnActivateAbility(ability);
    }

    internal static Transform? HiddenCopy(Transform? indicator, Transform parent)
    {
        Transform? copy = indicator?.Instantiate(parent);
        copy?.SceneObject.Active = false;
        return copy;
    }

    protected override void OnFrame()
    {
        if (InTargetSelectionMode())
            activeTgtSelectIndicator?.Position = OnCursorDown(Input.Current.Pointer).pos;
    }

    private static LayerMask PickableBy(Ability ability)
    {
        // An ability that needs a unit adds creeps unless it must target friends, and towers
        // unless it must target hostiles. With neither limit both can be picked.
        var layers = LayerMask.Of(Orlo.GetLayerTerrain());
        if (ability.requireUnitAsTarget && !ability.MustTargetFriendly())
            layers |= LayerMask.Of(Orlo.GetLayerCreep());
        if (ability.requireUnitAsTarget && !ability.MustTargetHostile())
            layers |= LayerMask.Of(Orlo.GetLayerTower());
        return layers;
    }
}
