/*
 * Checks what towers do over their lives: levelling up, being sold or replaced in a slot, giving
 * auras, and acting as area, mine or resource towers. Raise instantiates a template, registers it
 * and waits until its construction is over, so a test starts with a working tower. The tests then
 * step time and compare coins, life, health and effects. Coins and life belong to the level, so
 * the order of the steps within a test matters.
 */
namespace DIRida.Tests;

public sealed class TowerTests : TestLevel
{
    private static readonly Vector3 s_Site = new(0, 0, -15);

    [IsolatedFact]
    public void A_level_up_is_paid_for_and_completes_once_and_a_sale_refunds_at_its_end()
    {
        Play(new LevelPlan { Coins = 45 });
        UnitTower template = Plain.Tower();
        template.statsList =
        [
            new() { hp = 100, buildDuration = 0 },
            // One step exactly, so that the timer lands on 0.
            new()
            {
                hp = 150,
                buildDuration = Time.Step,
                cost = [30, 0],
                sellValue = [20, 0],
            },
            new() { hp = 200, cost = [30, 0] },
        ];
        UnitTower tower = Raise(template, s_Site);
        tower.hp = 40;

        tower.Upgrade();
        Assert.Equal(2, tower.GetDisplayLevel());
        Seconds(0.5);
        // The cost of 30 leaves 15 of the 45 coins. Health grows by the difference between the
        // levels: 40 + (150 - 100) = 90. Completing twice would raise one of these values again.
        Assert.Equal((1, 90f, 15), (tower.level, tower.hp, Coins));

        // The next level costs 30 and only 15 coins are left, so no construction may begin.
        tower.Upgrade();
        Assert.False(tower.InConstruction());

        tower.Sell();
        Seconds(0.75);
        // A second call during the sale must neither restart the countdown nor pay out; a quarter
        // of it remains and the coins are unchanged.
        tower.Sell();
        Assert.Equal(0.25f, tower.GetConstructionStatus(), tolerance: 0.03f);
        Assert.Equal(15, Coins);
        Seconds(0.4);
        Assert.Equal((15 + (int)(20 * RscManager.GetSellMultiplier()), false), (Coins, tower.IsAlive()));
        Assert.Empty(TowerManager.GetActiveTowerList());
    }

    [IsolatedFact]
    public void A_slot_upgrade_follows_the_chain_and_costs_no_life_where_a_kill_does()
    {
        UnitTower family = Plain.Family();
        // The first tower of the chain is replaced and the last one is killed, so both carry a
        // life cost to tell the two ways of going apart.
        family.lifeCostOnDestroyed = family.FollowUpgrades(9).lifeCostOnDestroyed = 1;
        Play(new LevelPlan { Slots = [Plain.Slot(s_Site, family)] });
        TowerPlatform slot = Level.towers[0];
        int life = GameControl.GetLife();
        int removals = 0;
        // The event passes null when a tower is removed, and those calls are counted.
        Orlo.onNewTowerE += tower => removals += tower is null ? 1 : 0;

        // Levels add up from an empty slot: 1 gives 101, 2 more give 103, and 7 more stop at 105,
        // the end of the chain.
        foreach ((int levels, int id) in ((int, int)[])[(1, 101), (2, 103), (7, 105)])
        {
            slot.UpgradeTower(levels);
            Seconds(1);
            Assert.Equal(id, Assert.Single(TowerManager.GetActiveTowerList()).prefabID);
        }
        // The first build replaces nothing, so three upgrades make two removals.
        Assert.Equal((life, 2), (GameControl.GetLife(), removals));

        slot.CurrentTower!.ApplyAttack(new AttackInfo(1000));
        Assert.Equal(life - 1, GameControl.GetLife());
    }

    [IsolatedFact]
    public void An_aura_lasts_until_its_last_supporter_goes_and_then_ends_with_all_its_effects()
    {
        Play();
        UnitTower banner = Plain.Tower(id: 900);
        (banner.isTurret, banner.isSupport) = (false, true);
        banner.statsList[0].effectOnHitIDList_Support = [1, 2];
        UnitTower first = Raise(banner, s_Site + Vector3.Left);
        UnitTower near = Raise(Plain.Tower(), s_Site);
        UnitTower far = Raise(Plain.Tower(), s_Site + Vector3.Right * 4);
        // One banner is there before the near tower is built and the other comes after it, so both
        // orders are covered.
        UnitTower second = Raise(banner, s_Site + Vector3.Back);
        Seconds(3);
        // Each of the two effects counts one stack per banner. The far tower is out of reach, and
        // a banner gets nothing from its neighbour.
        Assert.Equal([2, 2], near.allEffectList.Select(effect => effect.stack));
        Assert.Empty(far.allEffectList.Concat(first.allEffectList));

        first.Destroyed(false, false);
        Frames(3);
        Assert.Equal([1, 1], near.allEffectList.Select(effect => effect.stack));

        second.Destroyed(false, false);
        Frames(3);
        Assert.Equal((0, 0), (near.allEffectList.Count, near.supportSrcList.Count));
    }

    [IsolatedFact]
    public void Area_mine_and_resource_towers_act_on_their_own_cooldowns()
    {
        Play();
        UnitCreep dummy = Plain.Creep(hp: 100, speed: 0);
        Vector3 field = s_Site + Vector3.Right * 10;
        Raise(Special(tower => tower.isAOE = true), s_Site);
        UnitTower mine = Raise(Special(tower => tower.isMine = true), field);
        UnitCreep[] struck = [Spawn(dummy, s_Site + Vector3.Left), Spawn(dummy, s_Site + Vector3.Back)];
        UnitCreep bystander = Spawn(dummy, field + Vector3.Left);
        Seconds(2.5);
        // Three strokes of 2 damage fall within 2.5 seconds: 100 - 6 = 94. A creep 1 unit from the
        // mine does not set it off.
        Assert.Equal([94, 94, 100], struck.Append(bystander).Select(creep => creep.hp));

        UnitCreep treader = Spawn(dummy, field);
        Frames(10, seconds: 0.1);
        // Stepping on the mine sets it off. Its blast radius of 2 also reaches the bystander, and
        // the mine is used up.
        Assert.Equal((98f, 98f, false), (treader.hp, bystander.hp, mine.IsAlive()));

        Raise(Special(tower => tower.isResource = true), s_Site + Vector3.Left * 10);
        Seconds(2.5);
        Assert.Equal(3 * 5, Coins);

        static UnitTower Special(Action<UnitTower> kind)
        {
            UnitTower tower = Plain.Tower();
            (tower.isTurret, tower.statsList[0].aoeRange_Mine, tower.statsList[0].rscGain) = (false, 2, [5, 0]);
            kind(tower);
            return tower;
        }
    }

    /// <summary>
    /// Waits for the construction and then a few frames more, so the tower is at work when it is
    /// returned.
    /// </summary>
    private UnitTower Raise(UnitTower template, Vector3 position)
    {
        UnitTower tower = template.Instantiate(position, Quaternion.Identity);
        TowerManager.AddTower(tower);
        Until(() => !tower.InConstruction());
        Frames(3);
        return tower;
    }
}
