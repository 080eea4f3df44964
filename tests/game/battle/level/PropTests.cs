/*
 * Checks what a drawn prop does to towers, the hero, pets, the castle and the level as a whole,
 * and when its effect ends. Win writes a table row for the prop, hands it to InGamePropsControl
 * and returns it, so that a case can draw the same row again. The effects are then read from the
 * slots, the units and the level.
 */
namespace DIRida.Tests;

public sealed class PropTests : TestLevel
{
    /// <summary>
    /// Gives each row an id of its own within a case.
    /// </summary>
    private int m_LastId;

    /// <summary>
    /// The third family has a single level and the fourth, 201, lies outside the range 101 to 105
    /// that Win writes. The first prop therefore builds three towers, and the second passes over
    /// the third slot, which is full.
    /// </summary>
    [IsolatedFact]
    public void Tower_props_reach_only_the_slots_in_their_range_that_can_still_rise()
    {
        UnitTower[] families = [Plain.Family(101), Plain.Family(101), Plain.Family(101, levels: 1), Plain.Family(201)];
        List<TowerPlatform> slots = [.. families.Select((tower, i) => Plain.Slot(new Vector3(4 * i, 0, -8), tower))];
        Play(new LevelPlan { Slots = slots });

        Win(InGamePropsKind.TowerBuff, "2001", "1");
        Assert.Equal([1, 1, 1, 0], slots.Select(slot => slot.TotalLevel));

        Seconds(1);
        Win(InGamePropsKind.TowerBuff, "2000,3", "2,0.2");
        // Either of the two open slots may be the one that rises by 2, so the levels are sorted
        // before they are compared.
        Assert.Equal([1, 3], slots.Take(2).Select(slot => slot.TotalLevel).Order());
        Assert.Equal(
            [0.2f, 0.2f, 0],
            slots.Take(3).Select(slot => slot.CurrentTower!.GetBuffMagnitude(UnitBuffType.ATK))
        );
    }

    [IsolatedFact]
    public void The_other_props_reach_the_hero_her_pets_the_castle_and_the_level()
    {
        TowerPlatform slot = Plain.Slot(new Vector3(0, 0, -8), Plain.Family(cost: 100));
        Play(new LevelPlan { Slots = [slot] });

        // Buffs and values pair up by position; the results fit 10 * 1.5 = 15 damage and 5 * 1.2 =
        // 6 speed.
        Win(InGamePropsKind.HeroBuff, "3,2", "0.5,0.2", skill: UnitSkillType.ScatterShoot);
        Assert.Equal(
            (15, 6, 2),
            (Hero.GetDamageMax(), Hero.GetSpeed(), Hero.TriggerSkillMagnitude(UnitSkillType.ScatterShoot))
        );

        Win(InGamePropsKind.Pet, pet: 1);
        Win(InGamePropsKind.Pet, pet: 10);
        Assert.Equal([new(1, 0, 1), new(-1, 0, 1)], Level.pets.Select(pet => pet.GetPos()));

        GameControl.LostLife(5);
        Win(InGamePropsKind.CastleBuff, "4", "0.5");
        Win(InGamePropsKind.CastleBuff, "4", "1.5");
        // The two values add up to 2, yet the cap stops at 40, twice the starting 20. The 5 points
        // lost before stay lost, so the life is 35.
        Assert.Equal((35, 40), (GameControl.GetLife(), GameControl.GetLifeCap()));

        // The same row twice in one frame counts twice.
        InGamePropsControl.Instance.OnDrawInGameProps(Win(InGamePropsKind.GlobalBuff, "3001,3000", "50.9,0.25"));
        // Each draw pays 50 whole coins out of 50.9, and the two discounts of 0.25 add up to halve
        // the price of 100.
        Assert.Equal((100, 50), (Coins, slot.Remaining));

        UnitPet pet = Level.pets[0];
        Level.ClearResources();
        Frames();
        // Once the level's resources are cleared, a pet prop must not bring a new pet into it.
        Win(InGamePropsKind.Pet, pet: 1);
        Assert.Equal((false, 0), (pet.IsAlive(), Level.pets.Count));
    }

    /// <summary>
    /// The pause of 5 seconds is longer than the buff's 2, so a clock that ran on would leave
    /// nothing to wait for after the resume.
    /// </summary>
    [IsolatedFact]
    public void A_timed_buff_of_the_level_does_not_run_out_during_a_pause()
    {
        Play();
        InGamePropsControl props = InGamePropsControl.Instance;
        props.ApplyGlobalBuff(UnitBuffType.ExtraGold, "test", duration: 2, magnitude: 1, interval: -1);
        GameControl.PauseGame();
        Seconds(5);
        GameControl.ResumeGame();
        Assert.InRange(Until(() => props.GetGlobalBuffMagnitude(UnitBuffType.ExtraGold) == 0), 1.9, 2.1);
    }

    [IsolatedFact]
    public void The_level_wide_props_end_with_their_level()
    {
        // Builds a new slot for each level, so that a price of 100 in the second one cannot come
        // from a slot left untouched by the first.
        LevelPlan WithOneSlot() => new() { Slots = [Plain.Slot(new Vector3(0, 0, -8), Plain.Family(cost: 100))] };
        Play(WithOneSlot());
        Win(InGamePropsKind.GlobalBuff, "3002,3000", "0.5,0.25");
        Assert.Equal(75, Level.towers[0].Remaining);

        Play(WithOneSlot());
        InGamePropsControl props = InGamePropsControl.Instance;
        Assert.Equal(
            (0f, 0f, 100),
            (
                props.GetGlobalBuffMagnitude(UnitBuffType.ExtraGold),
                props.GetGlobalBuffMagnitude(UnitBuffType.ReduceCost),
                Level.towers[0].Remaining
            )
        );
    }

    private DRInGameProps Win(
        InGamePropsKind kind,
        string buffs = "-1",
        string values = "0",
        int pet = -1,
        UnitSkillType? skill = null
    )
    {
        // The same id goes into the row and then picks the parsed prop out of the table.
        int id = ++m_LastId;
        DRInGameProps prop = AddRows<DRInGameProps>(
            $"|{id}|{(int)kind}||||0|{pet}|101,105|{buffs}|{values}|{(int?)skill ?? -1}|2|0|-1|-1|-1|-1"
        )[id];
        InGamePropsControl.Instance.OnDrawInGameProps(prop);
        return prop;
    }
}
