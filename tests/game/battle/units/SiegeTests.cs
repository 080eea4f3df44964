/*
 * Runs a long fight in which 20 slots keep replacing their towers while shots are in the air, to
 * show that pending attacks and pooled objects are given back. Slot builds each slot with its own
 * mix of shot kind, splash and leap settings. The test keeps the field stocked with creeps,
 * upgrades one slot at a time, then waits for the last creep to die and looks into the pools.
 */
namespace DIRida.Tests;

public sealed class SiegeTests : TestLevel
{
    [IsolatedFact]
    public void Towers_that_upgrade_in_mid_shot_leave_no_creep_unshot_and_nothing_behind()
    {
        Asset(901, () => new SceneObject("Trail"));
        // The row carries 77 and 901, the numbers of the skill applied below and of the asset
        // registered above.
        AddRows<DRSkill>("|77|-1|901");
        TowerPlatform[] slots = [.. Enumerable.Range(0, 20).Select(Slot)];
        Play(new LevelPlan { Slots = [.. slots], HeroAt = new Vector2(0, -15) });
        UnitCreep template = Plain.Creep(hp: 30, speed: 0, coins: 0);

        // The creeps stand still, so one that wrongly counts as doomed stays for good.
        for (int spawned = 0, frame = 0; spawned < 1200; frame++)
        {
            // Tops the field up to 200 living creeps, so the outer loop can reach 1200 only if the
            // towers go on killing.
            for (; Creeps.Count < 200 && spawned < 1200; spawned++)
                Spawn(template, new Vector3(Rng.Range(-10f, 10f), 0, Rng.Range(8f, 12f)));
            if (frame % 12 == 0)
            {
                // The slots take turns: frame 24 gives slot 2, and a slot comes round again after
                // 240 frames.
                TowerPlatform slot = slots[frame / 12 % slots.Length];
                slot.UpgradeTower(1);
                // CurrentTower is read after the upgrade, because the upgrade puts another tower
                // in the slot and the skill has to go to that one.
                slot.CurrentTower!.ApplySkill((UnitSkillType)77, -1, 0, 1, 0);
            }
            Frames();
            Assert.True(frame < 6000, "The towers have stopped killing.");
        }
        Until(() => Creeps.Count == 0);
        // Gives shots and effects still under way time to return to their pools.
        Seconds(5);

        Assert.All(ObjectPoolManager.instance!.poolList, pool => Assert.Empty(pool.activeList));
    }

    /// <summary>Its towers shoot fast and their shots are slow, so that some are always under way.</summary>
    private static TowerPlatform Slot(int index)
    {
        // Ids start 100 apart, so the families do not share any.
        UnitTower first = Plain.Family(firstId: 100 * (index + 1), range: 12);
        // The remainders by 5, 2 and 3 give each of the 20 slots a different mix. Slot 7 gets kind
        // 2, a splash of 0.2 and a relateCount of 2.
        ShootObject shot = Plain.Shot((ShootObject._Type)(index % 5), speed: 10);
        shot.attachToShootPoint = shot.type == ShootObject._Type.Beam;
        for (UnitTower? tower = first; tower is not null; tower = tower.GetUpgradeTower(0))
        {
            (tower.shootObject, tower.LevelStats.cooldown, tower.LevelStats.aoeRange) = (shot, 0.4f, index % 2 * 0.2f);
            (tower.LevelStats.relateCount, tower.LevelStats.relateRange) = (1 + index % 3, 2);
        }
        return Plain.Slot(new Vector3(index - 10, 0, 5), first);
    }
}
