using DIRida;

namespace Keep.Dev;

/// <summary>The errand of paying for a slot's next level.</summary>
internal sealed class Purchase(TowerPlatform slot, UnitHero hero)
{
    /// <summary>Longer than any payment takes; after it the coins must have fallen short.</summary>
    private const float LongestStand = 4;
    private const float Clearance = 0.15f;

    private static readonly Vector2 s_StepAside = new(0, 2);

    private readonly int m_Level = slot.TotalLevel;
    private bool m_MustStepOff = Touches(slot, hero.GetPos(), hero.unitRadius + Clearance);
    private float m_Stood;

    public bool IsOver => slot.TotalLevel != m_Level || m_Stood > LongestStand;

    /// <summary>Where the hero stands to pay.</summary>
    public static Vector2 SpotOf(TowerPlatform slot) =>
        (slot.IsUnlock() ? slot.UpdateCanvas : slot.UnlockCanvas).Transform.Position.XZ;

    /// <summary>What the next level is worth: the damage that it adds to each creep, for the coins still owed.</summary>
    public static float Worth(TowerPlatform slot, Roads roads)
    {
        UnitTower? standing = slot.IsUnlock() ? slot.baseTower.FollowUpgrades(slot.TotalLevel - 1) : null;
        return (Harm(slot.baseTower.FollowUpgrades(slot.TotalLevel)) - Harm(standing)) / Math.Max(1, slot.Remaining);

        float Harm(UnitTower? tower)
        {
            if (tower?.statsList[0] is not { } stats)
                return 0;
            float struck = 1 + stats.aoeRange * 0.7f + Math.Max(0, stats.relateCount - 1) * 0.5f;
            float perSecond = (stats.damageMin + stats.damageMax) / 2 / stats.cooldown;
            return perSecond * struck * roads.Covered(slot.Transform.Position.XZ, stats.attackRange);
        }
    }

    /// <summary>Where to be next. A slot takes nothing more until she has left it and come back.</summary>
    public Vector2 Goal(float elapsed)
    {
        if (!Touches(slot, hero.GetPos(), hero.unitRadius + Clearance))
            m_MustStepOff = false;
        else if (!m_MustStepOff && !hero.Moving)
            m_Stood += elapsed;
        return m_MustStepOff ? SpotOf(slot) + s_StepAside : SpotOf(slot);
    }

    private static bool Touches(TowerPlatform slot, Vector3 place, float radius) =>
        Vector2.Distance(slot.Require<BoxCollider>().ClosestPoint(place).XZ, place.XZ) < radius;
}
