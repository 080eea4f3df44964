using DIRida;

namespace Keep.Dev;

/// <summary>Decides where the hero should be in one level: on the best slot that she can pay, or else near the first creep.</summary>
internal sealed class Tactics
{
    private const float OffRoad = 1.5f;
    private const float OffSlot = 1.5f;

    /// <summary>No new errand is begun while a creep is this near the castle.</summary>
    private const float AlarmSeconds = 6;
    private const float LookAheadSeconds = 2.5f;

    /// <summary>The distance at which a slot seems half as good as one underfoot.</summary>
    private const float LongWalk = 20;
    private const float PersonalSpace = 1.4f;

    private readonly Roads m_Roads = new();
    private readonly Vector2[] m_Posts;
    private Purchase? m_Purchase;

    public Tactics(UnitHero hero)
    {
        Hero = hero;
        Rect ground = GameControl.instance.groundRect;
        m_Posts =
        [
            .. from x in Enumerable.Range(0, (int)ground.Width)
            from y in Enumerable.Range(0, (int)ground.Height)
            let post = new Vector2(ground.X + x + 0.5f, ground.Y + y + 0.5f)
            where m_Roads.DistanceTo(post) >= OffRoad && !Slots.Exists(slot => IsOn(slot, post))
            select post,
        ];
    }

    public UnitHero Hero { get; }

    public Vector2 Here => Hero.GetPos().XZ;

    private static List<TowerPlatform> Slots => GameControl.instance.towers;

    private static IEnumerable<UnitCreep> Creeps => SpawnManager.GetActiveUnitList().Cast<UnitCreep>();

    /// <param name="elapsed">The seconds since the last look.</param>
    public Vector2 ChooseGoal(float elapsed)
    {
        UnitCreep? first = Creeps.MinBy(m_Roads.SecondsLeft);
        if (m_Purchase is not { IsOver: false })
            m_Purchase = first is null || m_Roads.SecondsLeft(first) > AlarmSeconds ? ChoosePurchase() : null;
        if (m_Purchase is not null)
            return m_Purchase.Goal(elapsed);
        return first is null ? m_Posts.MinBy(post => Vector2.Distance(post, Here)) : PostAgainst(first);
    }

    /// <summary>A push away from the creeps that she is about to touch.</summary>
    public Vector2 Dodge()
    {
        Vector2 push = Vector2.Zero;
        foreach (UnitCreep creep in Creeps)
        {
            Vector2 away = Here - creep.GetPos().XZ;
            push += away.Normalized() * MathF.Max(0, PersonalSpace + creep.unitRadius - away.Length());
        }
        return push;
    }

    private static bool IsOn(TowerPlatform slot, Vector2 place) =>
        Vector2.Distance(slot.Transform.Position.XZ, place) < OffSlot
        || Vector2.Distance(slot.UpdateCanvas.Transform.Position.XZ, place) < OffSlot;

    private Purchase? ChoosePurchase() =>
        Slots.Where(slot => !slot.IsMaxLevel() && slot.Remaining <= RscManager.GetCashCount()).MaxBy(Appeal) is { } best
            ? new Purchase(best, Hero)
            : null;

    private float Appeal(TowerPlatform slot) =>
        Purchase.Worth(slot, m_Roads) / (LongWalk + Vector2.Distance(Purchase.SpotOf(slot), Here));

    /// <summary>The nearest post that has a creep in range now and a little later, or comes closest to that.</summary>
    private Vector2 PostAgainst(UnitCreep creep)
    {
        (Vector2 now, Vector2 soon) = (creep.GetPos().XZ, m_Roads.Foresee(creep, LookAheadSeconds));
        float range = Hero.GetAttackRange() * 0.9f;
        return m_Posts.MinBy(post => 3 * (Beyond(post, now) + Beyond(post, soon)) + Vector2.Distance(post, Here));

        float Beyond(Vector2 post, Vector2 target) => MathF.Max(0, Vector2.Distance(post, target) - range);
    }
}
