/*
 * Casts abilities through AbilityManager in a running level and checks targeting, timing, energy
 * and use limits. PlayWith fills the ability database and then starts a level that holds the
 * manager. Strike gives abilities with a fixed damage of 20, so the HP left shows exactly who was
 * hit. Energy starts at 100, comes back over time and is announced through an event when it
 * changes.
 */
namespace DIRida.Tests;

public sealed class AbilityTests : UnitBench
{
    [IsolatedFact]
    public void A_picked_ability_strikes_those_in_reach_after_its_delay_and_then_waits_for_cooldown_energy_and_uses()
    {
        Ability meteor = Strike(1);
        (meteor.effectDelay, meteor.useLimit, meteor.cost) = (2, 2, 55);
        PlayWith(meteor);
        Vector3 spot = Hero.GetPos() + new Vector3(0, 0, 7);
        UnitCreep leaves = Creep(),
            arrives = Creep();
        leaves.Transform.Position = spot;

        AbilityManager.SelectAbility(0);
        TargetingInfo pick = AbilityManager.OnCursorDown(CameraControl.GetMainCam()!.WorldToScreen(spot).XY);
        AssertNear(spot, pick.pos, 0.05f);
        // An index of -1 casts the selected ability. Right after selecting, the cast is ignored,
        // so the click that picks an ability cannot also fire it.
        AbilityManager.ActivateAbility(-1, pick.pos);
        Assert.True(AbilityManager.InTargetSelectionMode());

        Seconds(0.3);
        AbilityManager.ActivateAbility(-1, pick.pos);
        Assert.Equal((45, Ability._Status.OnCooldown), (AbilityManager.GetRsc(), AbilityManager.IsReady(0)));
        (leaves.Transform.Position, arrives.Transform.Position) = (Post, spot + Vector3.Right);
        Seconds(2.1);
        // Targets are taken when the effect lands, not at the cast: the creep that left keeps 100
        // HP and the one that came loses 20.
        Assert.Equal((100f, 80f, Ability._Status.InsufficientRsc), (leaves.hp, arrives.hp, AbilityManager.IsReady(0)));

        // After the cast 45 energy is left, and the 10 missing for the next one take about five
        // seconds in all to come back.
        Assert.InRange(Until(() => AbilityManager.IsReady(0) == Ability._Status.Ready), 2.8, 3.1);
        AbilityManager.ActivateAbility(0, spot);
        Seconds(1.1);
        Assert.Equal(Ability._Status.UseLimitReached, AbilityManager.IsReady(0));
        // The text shows the uses left. The ability in the database keeps a count of 0, since the
        // manager counts on its own copy.
        Assert.Equal(("0/2", 0), (AbilityManager.GetAbility(0).GetUseLimitText(), meteor.useCount));
    }

    [IsolatedFact]
    public void An_ability_without_a_pick_strikes_the_whole_field_and_a_perk_can_put_it_in_anothers_place()
    {
        Ability storm = Strike(2);
        (storm.requireTargetSelection, storm.hideInInspector) = (false, true);
        PlayWith(Strike(1), storm);
        Unit[] creeps = [Creep(-15, hp: 5), Creep(15, hp: 5), Creep()];

        AbilityManager.AddAbility(2, replacePrefabID: 1);
        // An unknown id adds nothing.
        AbilityManager.AddAbility(12345);
        AbilityManager.ActivateAbility(0);

        Assert.Equal(2, Assert.Single(AbilityManager.GetAbilityList()).prefabID);
        // The creeps 15 away are hit despite an area of 1, and HP stops at 0 instead of -15.
        Assert.Equal([0, 0, 80], creeps.Select(creep => creep.hp));
    }

    [IsolatedFact]
    public void Changing_the_cap_moves_the_energy_with_it()
    {
        PlayWith();
        List<int> heard = [];
        Orlo.onAbilityRscChangedE += heard.Add;

        AbilityManager.ModifyRscCap(20);
        AbilityManager.ModifyRscCap(-40);
        Seconds(2);
        AbilityManager.SpendRsc(50);
        AbilityManager.MultiplyRscCap(2);

        // Doubling the cap of 80 adds 80 to the energy as well, so 30 becomes 110. The two seconds
        // at full energy announce nothing.
        Assert.Equal([120, 80, 30, 110], heard);

        AbilityManager.ModifyRscCap(-AbilityManager.GetRscCap());
        // With a cap of 0 the ratio must be 0 and not a division by zero.
        Assert.Equal((0, 0f), (AbilityManager.GetRscCap(), AbilityManager.GetRscRatio()));
    }

    private static Ability Strike(int id) =>
        new()
        {
            prefabID = id,
            stats =
            {
                damageMin = 20,
                damageMax = 20,
                aoeRange = 1,
            },
        };

    private void PlayWith(params List<Ability> abilities)
    {
        // The list must be set before the level starts, as the manager takes its abilities from
        // it.
        AbilityDatabase.abilityList = abilities;
        Play(new LevelPlan { Extras = [new SceneObject("Abilities").With(new AbilityManager())] });
    }
}
