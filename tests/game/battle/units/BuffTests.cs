/*
 * Checks timed effects on units: damage ticks, freezes and the visuals that buffs bring. Each test
 * calls Play first, puts buffs on a unit and then lets game time run with Seconds or Until, so the
 * expected values follow from when ticks and expiries fall. The times are chosen to lie between
 * two ticks, and moving one can change the sums.
 */
namespace DIRida.Tests;

public sealed class BuffTests : UnitBench
{
    [IsolatedFact]
    public void Poison_ticks_through_the_shield_once_for_each_source_and_not_in_a_pause()
    {
        Play();
        UnitCreep creep = Creep();
        creep.sh = 4;
        creep.ApplyBuff(UnitBuffType.Poisoned, "pet", duration: 1.5f, magnitude: -1, interval: 1);
        Seconds(0.5);
        // Applying again from the same source takes over the new magnitude but keeps the running
        // tick clock. The tick at 1.0 s therefore deals 10: the shield takes 4 and health 6,
        // leaving 94.
        creep.ApplyBuff(UnitBuffType.Poisoned, "pet", duration: 2, magnitude: -10, interval: 1);
        Seconds(0.6);
        Assert.Equal((0f, 94f), (creep.sh, creep.hp));

        creep.ApplyBuff(UnitBuffType.Poisoned, "hero", duration: 1.5f, magnitude: -3, interval: 1);
        creep.ApplySkill(UnitSkillType.Bounce, duration: 1, magnitude: 1, probability: 1, applyBuffTime: 0);
        GameControl.PauseGame();
        Seconds(20);
        Frames(1, seconds: 10);
        GameControl.ResumeGame();
        Seconds(0.5);
        Assert.Equal((94f, true), (creep.hp, creep.HasSkill(UnitSkillType.Bounce)));

        // Pet ticks once more at 2.0 s for 10 and hero once at 2.1 s for 3, so 94 - 13 = 81.
        Seconds(3);
        Assert.Equal((81f, 0, 0), (creep.hp, creep.buffList.Count, creep.skillList.Count));
    }

    [IsolatedFact]
    public void A_deadly_tick_kills_once_whatever_other_buffs_are_due()
    {
        Play();
        UnitCreep creep = Creep(hp: 5);
        creep.ApplyBuff(UnitBuffType.Poisoned, "a", duration: 1, magnitude: -10, interval: 1);
        creep.ApplyBuff(UnitBuffType.Burn, "a", duration: 1, magnitude: -10, interval: 1);

        Seconds(1.2);

        Assert.Equal((1, 0), (creep.Deaths, creep.buffList.Count));
    }

    [IsolatedFact]
    public void A_frozen_tower_holds_its_fire_until_it_thaws()
    {
        Play();
        UnitTower tower = Tower(fights: true);
        tower.ApplyBuff(UnitBuffType.Frozen, "ice", duration: 3, magnitude: -1, interval: -1);
        UnitCreep creep = Creep();

        Assert.InRange(Until(() => creep.hp < 100), 3, 4.3);
    }

    [IsolatedFact]
    public void A_visual_shows_once_and_only_if_it_is_still_wanted_when_it_has_loaded()
    {
        foreach (int id in (int[])[901, 902, 903, 904, 905])
            Asset(id, () => new SceneObject($"{id}"));
        AddRows<DRBuff>("|77|901|True|902", "|78|903|True|-1");
        Play();
        UnitCreep creep = Creep(),
            doomed = Creep();

        Buff(creep, (UnitBuffType)77, 1);
        Buff(creep, (UnitBuffType)77, 1);
        Buff(creep, (UnitBuffType)78, 1);
        creep.RemoveDebuff((UnitBuffType)78);
        doomed.ApplyEffect(904, loop: true);
        doomed.ApplyEffect(905, loop: false);
        // Destroyed in the same frame as the requests, so both visuals finish loading for a unit
        // that is already gone.
        doomed.Destroyed(true, true);
        Seconds(0.5);
        Assert.Equal(["901"], Worn(creep));
        Assert.Empty(Worn(doomed));

        creep.ClearDebuff();
        Seconds(0.5);
        Assert.Equal(["902"], Worn(creep).Distinct());
        Seconds(3);
        Assert.Empty(Worn(creep));

        static string[] Worn(Unit unit) =>
            [.. unit.Transform.Children.ToArray().Select(child => child.SceneObject.Name)];
    }
}
