/*
 * Checks the guide of level 1: after the first kill it holds back the next wave, draws a line to
 * the tower slot and raises the coins to the slot's price. Both cases go through ClearFirstWave,
 * which stages the same level under a given number and kills its first creep, so the level number
 * alone decides whether the guide acts.
 */
namespace DIRida.Tests;

public sealed class GuideTests : TestLevel
{
    private static readonly Vector3 s_SlotAt = new(4, 0, -6);

    private readonly LineView m_Line = new();

    [IsolatedFact]
    public void The_first_level_waits_for_a_tower_leads_to_its_slot_and_makes_it_affordable()
    {
        ClearFirstWave(number: 1);
        Seconds(10);

        // Topped up to the price, and then the coin of the kill landed.
        Assert.Equal((51, 0, true), (Coins, SpawnManager.GetCurrentWaveIndex(), m_Line.IsRunning));
        // The line runs 0.1 above the ground, so the slot at (4, 0, -6) appears as (4, 0.1, -6).
        Assert.Equal([new(0, 0.1f, 0), s_SlotAt with { Y = 0.1f }], m_Line.Points);

        Hero.MoveDetla(s_SlotAt);
        Until(() => Creeps.Count == 1);
        Assert.Equal((1, false), (Level.towers[0].TotalLevel, m_Line.IsRunning));

        // Once the tower stands, the waves keep to their own 3 second pause again.
        Creeps[0].Destroyed();
        Assert.InRange(Until(() => SpawnManager.GetCurrentWaveIndex() == 2), 3, 3.1);
    }

    [IsolatedFact]
    public void Other_levels_are_not_guided()
    {
        ClearFirstWave(number: 2);
        Assert.Equal((30, false), (Coins, m_Line.IsRunning));
    }

    private void ClearFirstWave(int number)
    {
        var guide = new InGameGuideManager
        {
            navPathArrow = Plain.Alone(new NavPathArrow { lineRenderer = m_Line }, m_Line),
        };
        // With 30 coins against a price of 50, the top-up has a gap of 20 to fill.
        Play(
            new LevelPlan
            {
                Number = number,
                Coins = 30,
                Slots = [Plain.Slot(s_SlotAt, Plain.Family(cost: 50))],
                Waves = [.. Enumerable.Range(0, 3).Select(_ => Plain.Wave(Plain.Creep(), pause: 3))],
                Spawner = { spawnCDType = SpawnManager._SpawnCDType.None },
                Extras = [Plain.Alone(guide).SceneObject, m_Line.SceneObject],
            }
        );
        Until(() => Creeps.Count == 1);
        Frames(3);
        Creeps[0].Destroyed();
    }
}
