/*
 * Ties the waves of level 1 to its first slot. When a wave is cleared and the slot is still empty,
 * it shows the arrow and tops up the cash, and the next wave waits for OnTowerBuilt. Once the slot
 * has a level, each cleared wave schedules the next after its own delay. In other levels both
 * calls return at once.
 */
namespace DIRida;

/// <summary>Paces the first level: it leads the hero to the first slot, and holds the waves back until she has built.</summary>
public sealed class InGameGuideManager : Component
{
    private const int GuidedLevel = 1;

    public NavPathArrow? navPathArrow;

    public static InGameGuideManager? Instance { get; private set; }

    private static InGameGuideManager? Guiding =>
        Instance.IsAlive() && ProxyManager.UserProxy.PlayingLevel == GuidedLevel ? Instance : null;

    public static void OnWaveClear(Wave wave)
    {
        if (Guiding is not { } guide)
            return;
        TowerPlatform slot = GameControl.instance.towers[0];
        if (slot.TotalLevel != 0)
        {
            GameControl.After(wave.timeToNextWave, SpawnManager.Spawn);
            return;
        }

        guide.GuideTo(slot.Transform);
        // Only the shortfall is given: a price of 50 with 30 in hand grants 20, and with 50 or
        // more nothing.
        int lacking = (int)slot.baseTower.GetCost(-1)[0] - RscManager.GetCashCount();
        if (lacking > 0)
            RscManager.GainCash(lacking);
    }

    public static void OnTowerBuilt()
    {
        if (Guiding is not { } guide)
            return;
        guide.HideGuide();
        SpawnManager.Spawn();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null;

    private void GuideTo(Transform target) =>
        navPathArrow?.Init(HeroControl.instance.Hero.IfAlive()?.Transform, target.Position);

    private void HideGuide() => navPathArrow?.SceneObject.Active = false;
}
