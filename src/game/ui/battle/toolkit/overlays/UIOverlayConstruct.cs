namespace DIRida;

/// <summary>Shows a progress bar at each tower that is being built, upgraded or sold.</summary>
public sealed class UIOverlayConstruct : UIOverlay<UIConstructOverlayItem>
{
    protected override void OnCreate() => Prepare(2);

    protected override void OnEnable() => Orlo.onTowerConstructingE += AddTower;

    protected override void OnDisable() => Orlo.onTowerConstructingE -= AddTower;

    private void AddTower(UnitTower tower) =>
        (overlayItemList.Find(item => item.tower == tower) ?? FreeItem()).Follow(tower);
}
