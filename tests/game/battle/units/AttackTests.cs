/*
 * Follows an attack from its roll in AttackInfo through shots and splashes to the damage, effects
 * and records it leaves on a target. Towers and creeps come from the helpers of UnitBench; cases
 * either call ApplyAttack directly or run the Shoot routine on the scheduler and let time pass.
 * While an attack is under way it is recorded in the target's preAttackList, so many cases end by
 * checking that the list is empty. Effects, attacks and creeps can be reused, and several cases
 * check that nothing of an earlier use shows through.
 */
using System.Reflection;

namespace DIRida.Tests;

public sealed class AttackTests : UnitBench
{
    [IsolatedFact]
    public void Damage_is_rounded_then_meets_crits_armour_and_the_shield()
    {
        Play();
        DamageTable.Init();
        // For armour type 1, damage type 0 counts in full and damage type 1 by half; the table has
        // no entry for damage type 2.
        DamageTable.GetAllArmorType()[1].modifiers = [1, 0.5f];
        List<string> texts = [];
        Orlo.onTextOverlayE += (text, _) => texts.Add(text);

        (string Name, Action<Stats, Unit> Arrange, float Hp, float Shield)[] cases =
        [
            ("plain", (_, _) => { }, 40, 0),
            ("halves go to even", (gun, _) => gun.damageMin = gun.damageMax = 2.5f, 48, 0),
            ("critical", (gun, _) => gun.critChance = 1, 30, 0),
            ("immune", (gun, foe) => (gun.critChance, foe.LevelStats.critReduc) = (1, float.PositiveInfinity), 50, 0),
            (
                "armour",
                (gun, foe) => (gun.damageType, foe.LevelStats.armorType, foe.LevelStats.dmgReduc) = (1, 1, 0.5f),
                47.5f,
                0
            ),
            ("beyond the table", (gun, foe) => (gun.damageType, foe.LevelStats.armorType) = (2, 1), 40, 0),
            ("thin shield", (_, foe) => foe.sh = 4, 44, 0),
            ("thick shield", (_, foe) => foe.sh = 12, 50, 2),
            ("dodged", (_, foe) => foe.LevelStats.dodge = 2, 50, 0),
            ("invincible", (_, foe) => foe.canBeAttacked = false, 50, 0),
            ("healed", (gun, _) => gun.damageMin = gun.damageMax = -80, 100, 0),
        ];
        // Each round uses a new tower and creep, so one arrangement cannot affect the next. The
        // creep starts at 50 of 100 hp, which leaves room for both damage and healing.
        foreach ((string name, Action<Stats, Unit> arrange, float hp, float shield) in cases)
        {
            (UnitTower tower, UnitCreep creep) = (Tower(), Creep());
            creep.hp = 50;
            // The arrangement must come before the AttackInfo is built, as the attack is rolled
            // from the stats at that point.
            arrange(tower.LevelStats, creep);

            creep.ApplyAttack(new AttackInfo(tower, creep));

            // The plain damage is 10. Armour gives 10 * 0.5 * 0.5 = 2.5, which is not rounded
            // again, and a shield of 4 lets 6 through. Infinite crit reduction cancels the whole
            // hit, not just the critical part, and healing by 80 stops at 100.
            Assert.Equal((name, hp, shield, 0), (name, creep.hp, creep.sh, creep.preAttackList.Count));
        }
        // The dodge is the one case that shows a text; the invincible creep is passed over
        // silently.
        Assert.Equal(["missed"], texts);
    }

    /// <summary>
    /// Three muzzles share 30 damage at 10 each, and a magnitude of 1 adds one more volley, so six
    /// shots take 60. The creep at distance 1 gets the same from the splash. The one at 2 stays
    /// whole, as a splash hit does not splash again.
    /// </summary>
    [IsolatedFact]
    public void Muzzles_share_the_damage_volleys_repeat_it_and_a_splash_spreads_once()
    {
        Play();
        UnitTower tower = Tower(Plain.Tower(damage: 30));
        tower.shootPoint = [tower.Transform, tower.Transform, tower.Transform];
        tower.LevelStats.aoeRange = 1;
        Skill(tower, UnitSkillType.ContinuousShoot, 1);
        Unit[] creeps = [Creep(0), Creep(1), Creep(2)];

        Scheduler.Run(tower.Shoot(creeps[0]));
        Seconds(3);

        Assert.Equal([40, 40, 100], creeps.Select(creep => creep.hp));
        Assert.All(creeps, creep => Assert.Empty(creep.preAttackList));
    }

    [IsolatedFact]
    public void A_units_next_attack_is_rolled_for_its_own_muzzles_and_target()
    {
        Play();
        UnitTower tower = Tower(Plain.Tower(damage: 30));
        tower.shootPoint = [tower.Transform, tower.Transform, tower.Transform];
        Unit[] creeps = [Creep(0), Creep(1)];

        Scheduler.Run(tower.Shoot(creeps[0]));
        Seconds(3);
        // With one muzzle left, the second attack has to deal the full 30; a roll kept from the
        // first would deal 10.
        tower.shootPoint = [tower.Transform];
        Scheduler.Run(tower.Shoot(creeps[1]));
        Seconds(3);

        Assert.Equal([70, 70], creeps.Select(creep => creep.hp));
        Assert.All(creeps, creep => Assert.Empty(creep.preAttackList));
    }

    /// <summary>
    /// One attack carries the effect to three creeps. Were they to share one instance, its time and
    /// stacks would be shared too.
    /// </summary>
    [IsolatedFact]
    public void Each_creep_in_a_splash_wears_a_copy_of_its_own()
    {
        Effect_DB.GetList().Add(Effect(900, multiplies: false, stats => stats.dodge = -0.25f));
        Play();
        UnitTower tower = Tower(Plain.Tower(damage: 1));
        (tower.LevelStats.aoeRange, tower.LevelStats.effectOnHitIDList) = (1, [900]);
        Unit[] creeps = [Creep(0), Creep(0.3f), Creep(0.6f)];

        creeps[0].ApplyAttack(new AttackInfo(tower, creeps[0]));

        Effect[] worn = [.. creeps.Select(creep => Assert.Single(creep.allEffectList))];
        Assert.Equal(3, worn.Distinct().Count());
        Assert.All(creeps, creep => Assert.Equal(-0.25f, creep.activeEffectMod.stats.dodge));
    }

    [IsolatedFact]
    public void A_copy_worn_in_the_place_of_one_that_ended_has_every_field_of_its_source()
    {
        Play();
        (Unit first, Unit second) = (Creep(0), Creep(5));
        first.ApplyCopyOf(Effect(900, multiplies: false, stats => stats.dodge = -0.25f, seconds: 0.5f));
        // Kept to prove below that the next copy is this same object, taken up again.
        Effect ended = Assert.Single(first.allEffectList);
        Seconds(1);
        Assert.Empty(first.allEffectList);

        // A source unlike a new effect in every field that a copy takes over.
        var source = new Effect();
        FieldInfo[] fields = [.. typeof(Effect).GetFields(BindingFlags.Instance | BindingFlags.Public)];
        // Adding the index gives number and text fields different values, so a copy that mixes up
        // two fields of one type is noticed as well.
        foreach ((FieldInfo field, int i) in fields.Select((field, i) => (field, i)))
        {
            object? unlike = field.FieldType switch
            {
                Type type when type == typeof(int) => 100 + i,
                Type type when type == typeof(float) => 2.5f + i,
                Type type when type == typeof(bool) => true,
                Type type when type == typeof(string) => $"field {i}",
                Type type when type == typeof(Stats) => new Stats { dodge = -0.5f },
                Type { IsEnum: true } type => Enum.GetValues(type).GetValue(0),
                _ => null,
            };
            if (unlike is not null)
                field.SetValue(source, unlike);
        }
        // Overrides the generated number, so that the remaining time can be checked against a
        // known 3.
        source.duration = 3;
        second.ApplyCopyOf(source);

        Effect worn = Assert.Single(second.allEffectList);
        Assert.Same(ended, worn);
        // These fields belong to the copy being worn and are not taken from the source. The type
        // is written with its namespace because Effect alone would mean the helper method here.
        string[] ownToTheWearer =
        [
            nameof(DIRida.Effect.stack),
            nameof(DIRida.Effect.durationRemain),
            nameof(DIRida.Effect.hitVisualEffect),
        ];
        foreach (FieldInfo field in fields.Where(field => !ownToTheWearer.Contains(field.Name)))
            Assert.Equal((field.Name, field.GetValue(source)), (field.Name, field.GetValue(worn)));
        // The source's stack was set to 100 or more, so 1 shows that the copy starts its own
        // count; its time starts at the full duration.
        Assert.Equal((1, 3f), (worn.stack, worn.durationRemain));
        Assert.Equal(-0.5f, second.activeEffectMod.stats.dodge);
    }

    [IsolatedFact]
    public void Each_attack_of_a_splash_is_rolled_afresh_and_keeps_nothing_of_the_one_before()
    {
        Effect_DB.GetList().Add(Effect(900, multiplies: false, stats => stats.dodge = -0.25f));
        Play();
        UnitTower strong = Tower(Plain.Tower(damage: 10));
        (strong.LevelStats.aoeRange, strong.LevelStats.critChance, strong.LevelStats.effectOnHitIDList) = (1, 1, [900]);
        UnitTower weak = Tower(Plain.Tower(damage: 1));
        weak.LevelStats.aoeRange = 1;
        Unit[] first = [Creep(0), Creep(0.3f)];
        // This group stands 20 away, out of reach of the first splash.
        Unit[] second = [Creep(20), Creep(20.3f), Creep(20.5f), Creep(20.7f)];
        // A dodge of 2 makes this creep miss the hit for certain, in the middle of the splash, so
        // the creep after it shows whether the miss carries over.
        second[2].LevelStats.dodge = 2;
        List<string> texts = [];
        Orlo.onTextOverlayE += (text, _) => texts.Add(text);

        // The strong attack doubles 10 to 20 and leaves an effect. The weak one after it must show
        // none of that: 1 damage, no effect.
        first[0].ApplyAttack(new AttackInfo(strong, first[0]));
        second[0].ApplyAttack(new AttackInfo(weak, second[0]));

        // A critical hit with an effect, then plain hits around one that misses.
        Assert.Equal([80, 80, 99, 99, 100, 99], first.Concat(second).Select(creep => creep.hp));
        Assert.Equal([1, 1, 0, 0, 0, 0], first.Concat(second).Select(creep => creep.allEffectList.Count));
        Assert.Equal(["missed"], texts);
        Assert.All(first.Concat(second), creep => Assert.Empty(creep.preAttackList));
    }

    [IsolatedFact]
    public void A_survivor_takes_the_attackers_effects_and_skills_and_a_boss_fears_the_heros_card()
    {
        GiveCard(CardBuffId.HeroAttackBoss, 0.5f);
        Effect_DB.GetList().Add(Effect(900, multiplies: false, stats => stats.dodge = -0.25f));
        Play();
        UnitTower tower = Tower(Plain.Tower(damage: 1));
        // No effect is registered here under 12345, and the hit must simply leave it out.
        tower.LevelStats.effectOnHitIDList = [900, 12345];
        Skill(tower, UnitSkillType.Poison, 0.5f);
        Skill(tower, UnitSkillType.Ice, 0);
        UnitCreep boss = Creep(),
            minion = Creep();
        boss.isBoss = true;

        // One attack is applied three times. The boss loses 1 hp per hit but wears the effect
        // once, and the minion gets a copy of its own.
        var attack = new AttackInfo(tower, boss);
        boss.ApplyAttack(attack);
        boss.ApplyAttack(attack);
        minion.ApplyAttack(attack);
        Assert.NotSame(Assert.Single(boss.allEffectList), Assert.Single(minion.allEffectList));
        Assert.Equal((98f, -5f, true), (boss.hp, boss.GetBuffMagnitude(UnitBuffType.Poisoned), boss.IsStunned()));

        // The arrow is rolled against the boss, but the card's half extra goes by who is hit: the
        // boss loses 15, from 98 to 83, and the minion 10, from 99 to 89.
        var arrow = new AttackInfo(Hero, boss);
        boss.ApplyAttack(arrow);
        minion.ApplyAttack(arrow);
        Assert.Equal((83f, 89f), (boss.hp, minion.hp));
    }

    /// <summary>
    /// Each case breaks off an attack in a different way, after it has been recorded as fatal for a
    /// creep with 10 hp. The creep must then keep its hp and no longer count as about to die.
    /// </summary>
    [IsolatedFact]
    public void An_attack_that_will_never_land_stops_counting_against_its_target()
    {
        Play();
        (string Name, float WindUp, Action<UnitTower> Interrupt)[] cases =
        [
            ("removed in the wind-up", 0.5f, tower => tower.SceneObject.Destroy()),
            ("killed in the wind-up", 0.5f, tower => tower.Destroyed(true, true)),
            ("no shot to fire", 0.5f, tower => tower.shootObject = null),
            ("no volley to fire", 0.5f, tower => Skill(tower, UnitSkillType.ContinuousShoot, -1)),
            ("killed with a beam on", 0, tower => tower.Destroyed(true, true)),
        ];
        foreach ((string name, float windUp, Action<UnitTower> interrupt) in cases)
        {
            (UnitTower tower, UnitCreep creep) = (WindingUp(windUp), Creep(hp: 10));
            tower.shootObject = Plain.Shot(ShootObject._Type.Beam);
            Scheduler.Run(tower.Shoot(creep));
            // 0.3 seconds falls inside the wind-up of 0.5, while with no wind-up the beam is
            // already on.
            Seconds(0.3);
            Assert.True(creep.IsGoingToDestroy(), name);

            interrupt(tower);
            Seconds(2);

            Assert.Equal((name, 10f, false), (name, creep.hp, creep.IsGoingToDestroy()));
        }
    }

    /// <summary>
    /// Gives a creep everything that could stick to it, a pending shot, an hp effect for 60 seconds
    /// and a visual, then kills it and checks the same object in its next life.
    /// </summary>
    [IsolatedFact]
    public void A_creep_back_from_the_pool_inherits_no_shot_record_effect_or_visual()
    {
        Asset(901, () => new SceneObject("Spark"));
        Play();
        UnitTower tower = WindingUp(3);
        UnitCreep template = Plain.Creep(speed: 0);
        UnitCreep creep = Spawn(template, Post);
        Scheduler.Run(tower.Shoot(creep));
        creep.ApplyEffect(Effect(1, multiplies: false, stats => stats.hp = 50, seconds: 60));
        creep.ApplyEffect(901, loop: false);
        Seconds(0.2);

        creep.Destroyed(true, true);
        // Built just for the mark it could leave on its target: an attack rolled against a dead
        // creep must not be waiting for it when it returns.
        _ = new AttackInfo(tower, creep);
        Seconds(1.2);
        // Spawns up to four creeps from the same template until the pool hands back the one that
        // died; without that the checks below would prove nothing.
        Assert.Contains(creep, Enumerable.Range(0, 4).Select(_ => Spawn(template, Post)));
        Assert.Equal((10f, 0, 0), (creep.hp, creep.preAttackList.Count, creep.Transform.ChildCount));

        // Goes past the end of the 3 second wind-up, so a shot meant for the creep's former life
        // would have landed by now.
        Seconds(3);
        Assert.Equal(10, creep.hp);
    }

    /// <summary>
    /// The delay and the animator are set on the template, before Tower makes the unit that is
    /// returned.
    /// </summary>
    private static UnitTower WindingUp(float seconds)
    {
        UnitTower template = Plain.Tower();
        template.animator = template.SceneObject.Add(new Animator(Keep.Content.UnitAnimation.Graph));
        template.animationAttackDelay = seconds;
        return Tower(template);
    }
}
