/*
 * Plays small levels on game time to pin down how creeps walk, carry auras, change speed, die and
 * come back from the pool. A test shapes its roads and templates, calls Play, and then spawns
 * creeps or lets a wave do it. Seconds, Frames and Until move the clock, and the assertions read
 * the live creep, not its template. Many expected numbers depend on how much game time has passed,
 * so waits and durations have to be changed together.
 */
using static DIRida.CreepSpriteAnimation._2DDir;

namespace DIRida.Tests;

public sealed class CreepTests : TestLevel
{
    [IsolatedFact]
    public void Spaced_creeps_split_evenly_at_a_fork_and_each_arrival_costs_life_but_pays_nothing()
    {
        Vector3 fork = new(-5, 0, 10);
        Path trunk = Plain.Road(LevelPlan.Gate, fork);
        trunk.nextPath =
        [
            Plain.Road(fork, new(0, 0, 14), LevelPlan.Keep),
            Plain.Road(fork, new(0, 0, 7), LevelPlan.Keep),
        ];
        Play(new LevelPlan { Roads = [trunk, .. trunk.nextPath] });
        // Ten arrivals will cost ten life, so the stock is enlarged before the starting value is
        // read.
        GameControl.ModifyLifeCap(20);
        GameControl.GainLife(20);
        int life = GameControl.GetLife();

        UnitCreep template = Plain.Creep(speed: 5);
        var taken = new List<Path?>();
        for (int i = 0; i < 10; i++)
        {
            UnitCreep creep = Spawn(template);
            // The next creep is spawned only after this one has chosen its branch, so the choices
            // come strictly one after another and the split can be exactly five to five.
            Until(() => creep.path != trunk);
            taken.Add(creep.path);
        }
        Until(() => Creeps.Count == 0);
        Seconds(3);

        Assert.Equal([5, 5], trunk.nextPath.Select(branch => taken.Count(path => path == branch)));
        Assert.Equal((life - 10, 0), (GameControl.GetLife(), Coins));
    }

    [IsolatedFact]
    public void A_creep_keeps_its_distance_from_the_centre_line_round_a_corner_and_laps_a_loop()
    {
        Path road = Plain.Road(new(-10, 0, 10), new(10, 0, 10), new(10, 0, 18));
        (road.dynamicOffset, road.loop, road.warpToStart) = (0.8f, true, true);
        Play(new LevelPlan { Roads = [road] });
        int life = GameControl.GetLife();
        UnitCreep creep = Spawn(Plain.Creep(speed: 2));

        Until(() => creep.GetPos().X > 8);
        // The offset lies to the left of the walking direction. Heading along +X it adds to Z, and
        // after the corner, heading along +Z, it is taken from X: an offset of 0.5 gives Z 10.5
        // and then X 9.5.
        Assert.Equal(10 + creep.pathOffset, creep.GetPos().Z, tolerance: 0.1f);
        Until(() => creep.GetPos().Z > 16);
        Assert.Equal(10 - creep.pathOffset, creep.GetPos().X, tolerance: 0.05f);
        Assert.Equal(0, Maths.Turn(0, creep.Transform.Euler.Y), tolerance: 3f);

        // At speed 2 she could walk back only 4 units in this time, so X below 0 can be reached
        // only by the warp to the start at X -10.
        Until(() => creep.GetPos().X < 0, limit: 2);
        // Each lap costs one life, and the creep stays in play afterwards instead of being
        // removed.
        Until(() => GameControl.GetLife() == life - 2);
        Assert.Same(creep, Assert.Single(Creeps));
    }

    [IsolatedFact]
    public void A_pause_moves_no_creep_countdown_poison_or_brood_and_nothing_touches_the_hero()
    {
        UnitCreep mother = Plain.Creep(hp: 100);
        (mother.isSpawner, mother.spawnerPrefab, mother.cooldown_Spawner) = (true, Plain.Creep(), 4);
        // The pause of 20 keeps the second mother away for the whole test, so a second creep can
        // only be the brood of the first.
        Play(new LevelPlan { Waves = [Plain.Wave(mother, pause: 20), Plain.Wave(mother)] });
        Seconds(1);
        Unit creep = Assert.Single(Creeps);
        creep.ApplyBuff(UnitBuffType.Poisoned, "test", duration: 3.5f, magnitude: -5, interval: 1);
        Seconds(0.5);

        GameControl.PauseGame();
        // Taken before the hero is moved onto the creep, so that her health is compared from
        // before the contact.
        var before = (creep.GetPos(), creep.hp, SpawnManager.GetTimeToNextWave(), Creeps.Count, Hero.hp);
        Hero.Transform.Position = creep.GetPos();
        Seconds(30);
        Assert.Equal(before, (creep.GetPos(), creep.hp, SpawnManager.GetTimeToNextWave(), Creeps.Count, Hero.hp));

        // She has to leave the creep before time runs again, or the touch would count.
        Hero.Transform.Position = Vector3.Zero;
        GameControl.ResumeGame();
        // By now 5.5 s have been played. Poison applied at 1 s has ticked three times, 100 - 3 * 5
        // = 85, and the spawner with its cooldown of 4 has released one child.
        Seconds(4);
        Assert.Equal((85f, 2), (creep.hp, Creeps.Count));
    }

    [IsolatedFact]
    public void A_killed_creep_pays_and_releases_children_that_take_the_levels_factor_once()
    {
        AddRows<DRLevelReward>("|9|0|0|0|0|0|0|3|0|0|0|0|0|0|1|0");
        Play(new LevelPlan { Number = 9 });
        UnitCreep template = Plain.Creep(hp: 20, coins: 5);
        (template.spawnOnDestroyed, template.sodCount) = (Plain.Creep(hp: 1, coins: 9), 2);
        UnitCreep parent = Spawn(template);
        Seconds(1);
        // The template's 20 times the level's factor of 3.
        Assert.Equal(60, parent.hp);

        parent.ApplyAttack(new AttackInfo(60));
        // A child gets half of its parent's 60, not the 1 of its own template. Applying the factor
        // again would give 90.
        Assert.Equal([(30f, 1f), (30f, 1f)], Creeps.Select(child => (child.hp, child.GetSpeed())));
        Assert.All(Creeps, child => AssertNear(parent.GetPos(), child.GetPos(), tolerance: 0.5f));

        // Clearing the field pays too, but releases nothing.
        Spawn(template);
        SpawnManager.ClearActiveUnitList();
        Assert.Empty(Creeps);
        // The two parents pay 5 each. A child pays 2, half of its parent's 5 rounded down, and not
        // the 9 of its own template. The wait is needed because coins are not all counted at once.
        Until(() => Coins == 5 + 2 + 2 + 5, limit: 10);
    }

    [IsolatedFact]
    public void A_creep_comes_back_from_the_pool_with_nothing_of_its_last_life()
    {
        Play();
        UnitCreep drummer = SpawnDrummer(speed: 0);
        UnitCreep template = Plain.Creep(speed: 0.1f);
        UnitCreep creep = Spawn(template);
        creep.SetSpecialMat();
        Seconds(0.3);
        Assert.Equal(0.4f, creep.GetSpeed(), tolerance: 1e-4f);

        creep.ApplyAttack(new AttackInfo(100));
        // The object is dropped at once, so only what its constructor does to the two units
        // matters here.
        _ = new AttackInfo(Hero, creep);
        // As a late shot does to one that is still playing its arrival.
        creep.ApplyBuff(UnitBuffType.Poisoned, "test", duration: 60, magnitude: -1, interval: 1);
        // Leaves time for the death to finish, since only then can the pool hand the creep out
        // again.
        Seconds(1.5);
        // Spawns until the pool returns this very instance. If it never went back to the pool, the
        // loop would not end.
        while (Spawn(template) != creep) { }
        // Read before another frame runs, so the drummer's aura has not yet raised the speed
        // again.
        Assert.Equal((0.1f, false, 0), (creep.GetSpeed(), creep.IsGoingToDestroy(), creep.rscGainOnDestroyed[1]));
        Assert.Empty(creep.buffList);

        Seconds(0.3);
        // A stack of 1 shows that the aura was put on afresh and not added to one left from the
        // last life.
        Assert.Equal(1, Assert.Single(creep.allEffectList).stack);
        drummer.ApplyAttack(new AttackInfo(100));
        Frames(3);
        Assert.Empty(creep.allEffectList);
    }

    [IsolatedFact]
    public void A_support_creep_that_arrives_takes_its_aura_along()
    {
        Play();
        // The range of 100 covers the whole road, so the effect can't end through distance, only
        // through the arrival.
        UnitCreep drummer = SpawnDrummer(speed: 5, range: 100);
        UnitCreep creep = Spawn(Plain.Creep(speed: 0));
        Until(() => creep.allEffectList.Count == 1);

        Until(() => drummer.path is null);
        Frames(3);
        Assert.Empty(creep.allEffectList);
    }

    [IsolatedFact]
    public void A_support_creep_keeps_a_creep_within_its_slack_and_lets_go_beyond_it_unless_its_radius_still_reaches()
    {
        Play();
        UnitCreep drummer = SpawnDrummer(speed: 0, range: 4);
        Vector3 at = drummer.GetPos();
        UnitCreep template = Plain.Creep(speed: 0);
        template.unitRadius = 0.5f;
        UnitCreep broad = Spawn(template, at + new Vector3(0, 0, 3));
        UnitCreep small = Spawn(template, at + new Vector3(3, 0, 0));
        // At 4.6 it is out of reach even with its radius, 4 + 0.5 = 4.5, and so it is not found in
        // any step.
        UnitCreep far = Spawn(template, at + new Vector3(0, 0, -4.6f));
        // Changed on the spawned creep only; the other two keep the template's radius of 0.5.
        small.unitRadius = 0;
        // The freeze holds the creeps where each step puts them, as the aura can give speed.
        foreach (UnitCreep creep in (UnitCreep[])[broad, small, far])
            creep.ApplyBuff(UnitBuffType.Frozen, "test", duration: 600, magnitude: 0, interval: 0);

        // Within the slack a held creep is kept; beyond it it is let go, and found again if its radius still reaches.
        (Vector3 small, Vector3 broad)[] steps =
        [
            (new(3, 0, 0), new(0, 0, 3)),
            (new(4.2f, 0, 0), new(0, 0, 4.3f)),
            (new(4.3f, 0, 0), new(0, 0, 4.3f)),
            (new(0, 0, 4.4f), new(0, 0, 4.4f)),
        ];
        // The order counts. At 4.3 broad is past the slack and let go, but 4.3 is within 4 + 0.5,
        // so it is found again and joins behind small. Small is kept at 4.2 and lost at 4.3, and
        // with no radius it isn't found again.
        UnitCreep[][] held =
        [
            [broad, small],
            [small, broad],
            [broad],
            [broad],
        ];
        foreach (((Vector3 s, Vector3 b), UnitCreep[] expected) in steps.Zip(held))
        {
            (small.Transform.Position, broad.Transform.Position) = (at + s, at + b);
            Seconds(0.25);
            Assert.Equal(expected, drummer.supportTgtList);
            // The creeps' own source lists must mirror the drummer's target list. The drummer is
            // among the creeps too and must have no source, so it does not support itself.
            Assert.All(
                Creeps,
                creep => Assert.Equal(expected.Contains(creep) ? 1 : 0, ((UnitCreep)creep).supportSrcList.Count)
            );
        }
    }

    [IsolatedFact]
    public void A_walkers_animator_walks_again_after_a_freeze_a_standstill_a_hiding_and_a_new_life()
    {
        Play();
        UnitCreep template = Plain.Creep(speed: 1);
        template.animator = template.SceneObject.Add(new Animator(Keep.Content.UnitAnimation.Graph));
        UnitCreep creep = Spawn(template);
        Animator animator = creep.animator!;
        Seconds(0.5);
        Assert.Equal(("Move", true), (animator.State, animator.Enabled));

        creep.ApplyBuff(UnitBuffType.Frozen, "test", duration: 0.5f, magnitude: 0, interval: 0);
        Seconds(0.2);
        // A freeze switches the animator off, while a standstill leaves it on and changes its
        // state to Idle.
        Assert.False(animator.Enabled);
        Seconds(0.5);
        Assert.Equal(("Move", true), (animator.State, animator.Enabled));

        creep.ApplyBuff(UnitBuffType.Speed, "halt", duration: 0.5f, magnitude: -1, interval: 0);
        Seconds(0.3);
        Assert.Equal("Idle", animator.State);
        Seconds(0.5);
        Assert.Equal("Move", animator.State);

        // Hiding for a frame may not leave the animator in another state than Move once the creep
        // is shown again.
        creep.SceneObject.Active = false;
        Frames(1);
        creep.SceneObject.Active = true;
        Seconds(0.3);
        Assert.Equal("Move", animator.State);

        creep.ApplyAttack(new AttackInfo(100));
        Seconds(1.5);
        while (Spawn(template) != creep) { }
        Seconds(0.5);
        Assert.Equal(("Move", true), (animator.State, animator.Enabled));
    }

    [IsolatedFact]
    public void Slows_that_add_up_to_more_than_its_speed_stop_a_creep_but_do_not_push_it_back()
    {
        Play();
        UnitCreep creep = Spawn(Plain.Creep());
        Seconds(1);
        Vector3 reached = creep.GetPos();
        // Together the slows make -1.4, which without a floor would turn the speed into -0.4 of
        // its value and send the creep backwards.
        creep.ApplyBuff(UnitBuffType.Speed, "first", duration: 5, magnitude: -0.7f, interval: 0);
        creep.ApplyBuff(UnitBuffType.Speed, "second", duration: 5, magnitude: -0.7f, interval: 0);
        Seconds(2);
        AssertNear(reached, creep.GetPos());
    }

    [IsolatedFact]
    public void A_creep_walks_at_its_speed_through_every_change_of_it()
    {
        Play();
        UnitCreep template = Plain.Creep(hp: 100, speed: 2);
        UnitCreep creep = Spawn(template);
        var slow = new Effect
        {
            prefabID = 1,
            duration = 0.5f,
            effType = Effect._EffType.Modifier,
        };
        slow.Reset();
        // A slow from an effect is subtracted from the speed, while a Speed buff multiplies the
        // result. On the wave's speed that is (3 - 0.5) * (1 + 1) = 5; the other order would give
        // 5.5.
        slow.stats.speed = -0.5f;

        (string Change, Action Make, float Speed)[] changes =
        [
            ("as it sets out", () => { }, 2),
            ("a slow worn", () => creep.ApplyCopyOf(slow), 1.5f),
            ("the slow run out", () => Seconds(0.6), 2),
            ("a wave's speed", () => creep.SetSpeed(3), 3),
            ("a slow on the wave's speed", () => creep.ApplyCopyOf(slow), 2.5f),
            ("a buff on top", () => creep.ApplyBuff(UnitBuffType.Speed, "test", -1, magnitude: 1, interval: 0), 5),
            (
                "a new life from the pool",
                () =>
                {
                    creep.ApplyAttack(new AttackInfo(100));
                    Seconds(1.5);
                    while (Spawn(template) != creep) { }
                },
                2
            ),
        ];
        // The steps build on each other and must stay in this order. The buff step expects the
        // slow from the step before to be still worn, which holds because only a few frames pass
        // between them.
        foreach ((string change, Action make, float speed) in changes)
        {
            make();
            Frames(3);
            // currentSpeed is the distance covered in one step, so dividing by the step's length
            // gives units per second. The name of the change is compared too, so a failure shows
            // which step broke.
            Assert.Equal((change, speed), (change, MathF.Round(creep.currentSpeed / Time.Step, 4)));
        }
    }

    [IsolatedFact]
    public void A_turret_creep_stands_for_its_attacks_and_then_walks_on()
    {
        UnitTower target = Plain.Tower(range: 0);
        target.statsList[0].hp = 100;
        Play(new LevelPlan { Slots = [Plain.Slot(new(-5, 0, 11), target)] });
        Level.towers[0].UpgradeTower(1);
        // From here on target is the tower standing in the slot, no longer the template, so its
        // health shows the hits.
        target = Level.towers[0].CurrentTower!;
        UnitCreep template = Plain.Creep();
        (template.isTurret, template.stopToAttack, template.shootObject) = (true, true, Plain.Shot());
        UnitCreep creep = Spawn(template);

        Until(creep.HasTarget);
        Vector3 stop = creep.GetPos();
        // Three hits of 2 bring the tower from 100 to 94. It must still have 94 after the creep
        // has walked on.
        Until(() => target.hp == 100 - 3 * 2, limit: 4);
        AssertNear(stop, creep.GetPos(), tolerance: 0.05f);

        Seconds(3);
        Assert.Equal(94, target.hp);
        Assert.True(creep.GetPos().X > stop.X + 4);
    }

    /// <summary>
    /// Each direction covers 45 degrees around its own heading, and the upper edge still belongs to
    /// it: 22.5 is N and 22.6 is NE. Headings above 337.5 wrap round to N.
    /// </summary>
    [Theory]
    [InlineData(0, N)]
    [InlineData(22.5f, N)]
    [InlineData(22.6f, NE)]
    [InlineData(90, E)]
    [InlineData(202.5f, S)]
    [InlineData(337.5f, NW)]
    [InlineData(359, N)]
    public void A_heading_picks_its_sprites(float heading, CreepSpriteAnimation._2DDir direction) =>
        Assert.Equal(direction, CreepSpriteAnimation.DirectionOf(heading));

    /// <summary>A support creep whose aura wears effect 2 on the creeps in its range (the template's own if none given).</summary>
    private UnitCreep SpawnDrummer(float speed, float? range = null)
    {
        UnitCreep drummer = Plain.Creep(speed: speed);
        // The aura is set up on the template before the spawn, so the creep carries it from its
        // first frame.
        drummer.isSupport = true;
        drummer.statsList[0].effectOnHitIDList_Support = [2];
        if (range is { } reach)
            drummer.statsList[0].attackRange_Support = reach;
        return Spawn(drummer);
    }
}
