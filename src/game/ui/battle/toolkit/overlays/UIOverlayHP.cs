namespace DIRida;

/// <summary>Gives every tower and creep a bar for its hit points and shield.</summary>
public sealed class UIOverlayHP : UIOverlay<UIHPOverlayItem>
{
    protected override void OnCreate() => Prepare(30);

    protected override void OnEnable() => Orlo.onNewUnitE += AddUnit;

    protected override void OnDisable() => Orlo.onNewUnitE -= AddUnit;

    // A recycled creep can be back before its bar has noticed that it went.
    private void AddUnit(Unit unit) => (overlayItemList.Find(item => item.unit == unit) ?? FreeItem()).Follow(unit);
}
