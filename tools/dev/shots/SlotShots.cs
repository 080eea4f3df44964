using DIRida;

namespace Keep.Dev;

/// <summary>
/// The hero paying at a slot, with her wallet over the slot's price: an empty slot, and one with a tower; and her walking
/// up to one.
/// </summary>
public sealed class SlotShots : IShotSource
{
    private const double PayingFor = 1.2;

    /// <summary>Toward the camera from the middle: where a hero who comes from below steps on.</summary>
    private static readonly Vector3 s_NearEdge = Vector3.Back * 0.8f;
    private static readonly Vector3 s_NearEdgeOfPad = Vector3.Back * 0.45f;

    /// <summary>Just short of the slot on the camera's side, where her coins and bar would lie on its price.</summary>
    private static readonly Vector3 s_InFront = Vector3.Back * 2.2f;

    public IEnumerable<Shot> Shots =>
        from level in (int[])[2, 4, 7]
        from shot in new Shot[]
        {
            new($"pay-{level}", game => Pay(game, level, built: false)),
            new($"pay-{level}-upgrade", game => Pay(game, level, built: true)),
            new($"pay-{level}-front", game => Pay(game, level, built: false, s_InFront)),
        }
        select shot;

    private static void Pay(Harness game, int level, bool built, Vector3? from = null)
    {
        game.EnterLevel(level);
        game.Hold(Key.W, 0.05);
        RscManager.GainCash(200);
        TowerPlatform slot = GameControl.instance.towers.MinBy(slot =>
            Vector3.Distance(slot.Transform.Position, HeroControl.instance.Hero.GetPos())
        )!;
        if (built)
            slot.UpgradeTower(1);
        game.WalkTo(
            built
                ? slot.UpdateCanvas.Transform.Position + s_NearEdgeOfPad
                : slot.Transform.Position + (from ?? s_NearEdge)
        );
        game.Seconds(PayingFor);
    }
}
