/*
 * Checks how a unit's final stats come out of its level values, effects, perks, cards, buffs and
 * skills, and how long effects last. The tests call Play and then use the helpers of UnitBench to
 * get a tower whose own steps are off or a creep that stands still. They put changes on it, step
 * time where durations matter, and read the result through the unit's getters.
 */
namespace DIRida.Tests;

public sealed class StatTests : UnitBench
{
    /// <summary>
    /// Pairs the name of a Stats field with the getter that should read it. The name is looked up
    /// by reflection, so it must match a public field exactly or the test fails on a null.
    /// </summary>
    private static readonly (string Field, Func<Unit, float> Read)[] s_StandardStats =
    [
        ("sh", unit => unit.GetFullSH()),
        ("shRegen", unit => unit.GetSHRegen()),
        ("shStagger", unit => unit.GetSHStagger()),
        ("aoeRange", unit => unit.GetAOERange()),
        ("hit", unit => unit.GetHit()),
        ("effectOnHitChance", unit => unit.GetEffectOnHitChance()),
        ("dodge", unit => unit.GetDodge()),
        ("dmgReduc", unit => unit.GetDmgReduction()),
        ("critReduc", unit => unit.GetCritReduction()),
        ("damageMin_AOE", unit => unit.GetDamageMin_AOE()),
        ("damageMax_AOE", unit => unit.GetDamageMax_AOE()),
        ("attackRange_AOE", unit => unit.GetAttackRange_AOE()),
        ("cooldown_AOE", unit => unit.GetCooldown_AOE()),
        ("hit_AOE", unit => unit.GetHit_AOE()),
        ("critChance_AOE", unit => unit.GetCritChance_AOE()),
        ("critMultiplier_AOE", unit => unit.GetCritMultiplier_AOE()),
        ("effectOnHitChance_AOE", unit => unit.GetEffectOnHitChance_AOE()),
        ("attackRange_Support", unit => unit.GetAttackRange_Support()),
        ("damageMin_Mine", unit => unit.GetDamageMin_Mine()),
        ("damageMax_Mine", unit => unit.GetDamageMax_Mine()),
        ("aoeRange_Mine", unit => unit.GetAOERange_Mine()),
        ("cooldown_Mine", unit => unit.GetCooldown_Mine()),
        ("hit_Mine", unit => unit.GetHit_Mine()),
        ("critChance_Mine", unit => unit.GetCritChance_Mine()),
        ("critMultiplier_Mine", unit => unit.GetCritMultiplier_Mine()),
        ("effectOnHitChance_Mine", unit => unit.GetEffectOnHitChance_Mine()),
        ("cooldown_Rsc", unit => unit.GetCooldown_Rsc()),
    ];

    [IsolatedFact]
    public void Each_standard_stat_adds_then_multiplies_its_own_field_of_effects_and_perks()
    {
        Perk added = Perk(1, multiplies: false),
            scaled = Perk(2, multiplies: true);
        // The list is filled before the manager is made and the level starts.
        PerkDatabase.perkList = [added, scaled];
        var perks = new SceneObject("Perks").With(new PerkManager());
        Play(new LevelPlan { Extras = [perks] });
        UnitTower tower = Tower();

        foreach ((string field, Func<Unit, float> read) in s_StandardStats)
        {
            // Returns an action that writes the value to the current field. The same action can
            // change a Stats directly or serve as the change of a new effect.
            Action<Stats> Set(float value) => stats => typeof(Stats).GetField(field)!.SetValue(stats, value);

            Set(0.01f)(tower.LevelStats);
            tower.ApplyEffect(Effect(1, multiplies: false, Set(0.02f)));
            tower.ApplyEffect(Effect(2, multiplies: true, Set(2)));
            // The perks are reached through the manager, so the values land on those in use,
            // whether or not they are the objects built above.
            Set(0.04f)(PerkManager.GetPerk(1)!.effect.stats);
            Set(3)(PerkManager.GetPerk(2)!.effect.stats);

            // Additions come before multiplications: (0.01 + 0.02 + 0.04) x 2 x 3 = 0.42. The
            // field name is part of the comparison so that a failure tells which stat is wrong.
            Assert.Equal((field, 0.42), (field, Math.Round(read(tower), 4)));

            tower.ClearAllEffect();
            // The perks stay in force between rounds, so they go back to adding 0 and multiplying
            // by 1. Otherwise the previous field would keep its perk values.
            Set(0)(PerkManager.GetPerk(1)!.effect.stats);
            Set(1)(PerkManager.GetPerk(2)!.effect.stats);
        }

        // Inside the test this function hides the type of the same name, which is why the enum
        // below is written with its namespace.
        static Perk Perk(int id, bool multiplies) =>
            new()
            {
                prefabID = id,
                type = _PerkType.ModifyTower,
                effType = multiplies ? DIRida.Perk._EffType.Multiplier : DIRida.Perk._EffType.Modifier,
                effect = Effect(-1, multiplies, _ => { }),
                applyToAll = true,
                autoUnlockOnWave = 1,
            };
    }

    [IsolatedFact]
    public void The_normal_attack_is_scaled_by_cards_and_stacked_props_but_not_by_multiplier_effects()
    {
        GiveCard(CardBuffId.TowerAttackDamage, 0.1f);
        GiveCard(CardBuffId.TowerAttackSpeed, 0.25f);
        GiveCard(CardBuffId.TowerCriticalDamage, 0.5f);
        Play();
        UnitTower tower = Tower();

        Buff(tower, UnitBuffType.ATK, 0.2f);
        // The same buff from the same source is given twice on purpose: the two add up to 0.4.
        Buff(tower, UnitBuffType.ATK, 0.2f);
        Buff(tower, UnitBuffType.ATKSpeed, 0.75f);
        Buff(tower, UnitBuffType.ATKRange, 0.2f);
        Skill(tower, UnitSkillType.Bounce, 2.7f);
        tower.ApplyEffect(
            Effect(1, multiplies: false, stats => (stats.damageMin, stats.dodge, stats.dmgReduc) = (2, -1, 3))
        );
        tower.ApplyEffect(
            Effect(
                2,
                multiplies: true,
                stats => stats.damageMin = stats.hp = stats.cooldown = stats.attackRange = stats.relateCount = 2
            )
        );

        // Card and buffs are summed before they scale: 1 + 0.1 + 0.2 + 0.2 = 1.5. The minimum is
        // (10 + 2) x 1.5 = 18 and the maximum, which has no addition, 10 x 1.5 = 15. The doubling
        // effect leaves no trace in either.
        Assert.Equal(18, tower.GetDamageMin(), 1e-3);
        Assert.Equal(15, tower.GetDamageMax(), 1e-3);
        Assert.Equal(6, tower.GetAttackRange(), 1e-3);
        // The speed bonuses 0.25 and 0.75 add up to 1, which doubles the rate and turns a cooldown
        // of 1 into 0.5.
        Assert.Equal((0.5f, 2.5f, 5f), (tower.GetCooldown(), tower.GetCritMultiplier(), tower.GetFullHP()));
        // A dodge lowered by 1 stops at 0, and a damage reduction raised by 3 stops at 1.
        Assert.Equal((5, 0f, 1f), (tower.GetRelateCount(), tower.GetDodge(), tower.GetDmgReduction()));
    }

    [IsolatedFact]
    public void A_status_effect_refreshes_its_like_stacks_if_it_may_and_runs_out_even_in_a_pause()
    {
        Play();
        UnitCreep creep = Creep();
        SceneObject frost = new("Frost");
        Effect armour = Effect(1, multiplies: false, stats => stats.dmgReduc = 0.25f);
        armour.activeVisualEffect = frost.Transform;
        creep.effectImmunityList = [2];

        // Clones are applied so that the template can be used again and changed between uses.
        creep.ApplyEffect(armour.Clone());
        Seconds(0.6);
        creep.ApplyEffect(armour.Clone());
        creep.ApplyEffect(Effect(2, multiplies: false, stats => stats.dmgReduc = 0.5f));
        Seconds(0.6);
        // At 1.2 seconds the first application, which lasts 1 second, would have run out, so the
        // second one must have renewed it. The reduction is still a single 0.25 with one visual,
        // and effect 2 was turned away by the immunity list.
        Assert.Equal((0.25f, 1), (creep.GetDmgReduction(), creep.Transform.ChildCount));

        armour.stackable = true;
        creep.ApplyEffect(armour.Clone());
        // Now that it may stack, the like effect adds to the one in place: 2 x 0.25.
        Assert.Equal(0.5f, creep.GetDmgReduction());

        GameControl.PauseGame();
        // Longer than the effect's 1 second, so it must run out although the game is paused, and
        // take its visual along.
        Seconds(1.1);
        Assert.Equal((0f, 0), (creep.GetDmgReduction(), creep.Transform.ChildCount));
        // The template must still point to its own visual, not to the one that was shown on the
        // creep and removed.
        Assert.Same(frost.Transform, armour.activeVisualEffect);
    }

    [IsolatedFact]
    public void An_endless_effect_stays_while_a_timed_one_beside_it_or_a_timed_like_put_in_its_place_runs_out()
    {
        Play();
        UnitCreep creep = Creep();
        Effect endless = Effect(1, multiplies: false, stats => stats.dmgReduc = 0.25f, seconds: float.PositiveInfinity);
        creep.ApplyEffect(endless.Clone());
        Seconds(1);

        creep.ApplyEffect(Effect(2, multiplies: false, stats => stats.dmgReduc = 0.5f, seconds: 0.5f));
        Seconds(0.4);
        // After 0.4 of its 0.5 seconds the timed effect still counts: 0.25 + 0.5 = 0.75. At 0.6 it
        // is gone and the endless 0.25 remains.
        Assert.Equal(0.75f, creep.GetDmgReduction());
        Seconds(0.2);
        Assert.Equal(0.25f, creep.GetDmgReduction());

        // The clone keeps id 1, so it takes the place of the endless effect, and its shorter
        // duration then ends both.
        Effect timed = endless.Clone();
        timed.duration = 0.5f;
        creep.ApplyEffect(timed);
        Seconds(0.6);
        Assert.Equal((0f, 0), (creep.GetDmgReduction(), creep.allEffectList.Count));
    }

    [IsolatedFact]
    public void A_careless_template_is_mended_when_its_unit_is_created()
    {
        Play();
        UnitTower template = Plain.Tower();
        (template.LevelStats.hp, template.LevelStats.cooldown, template.LevelStats.hit) = (0, 0, -1);
        (template.LevelStats.cost, template.shootPoint, template.targetCountPerAttack) = ([1, 2, 3], [null!, null!], 0);

        UnitTower tower = Tower(template);

        // Health and cooldown of 0, a hit of -1 and a target count of 0 are each replaced by 1.
        Assert.Equal(
            (1f, 1f, 1f, 1),
            (tower.GetFullHP(), tower.GetCooldown(), tower.GetHit(), tower.targetCountPerAttack)
        );
        // The cost is cut to its first two entries, and the two null shoot points give way to the
        // tower's own transform, listed once.
        Assert.Equal([1, 2], tower.LevelStats.cost);
        Assert.Equal([tower.Transform], tower.shootPoint);
        // The mending is done on the new unit; the template keeps its bad value.
        Assert.Equal(0, template.LevelStats.hp);
    }
}
