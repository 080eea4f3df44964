/*
 * Plays the hero through contact damage, death and revival, pets, equipment and turning. Tests
 * that need a special hero change HeroTemplate or the Hero_DB and Equipment_DB lists before Play,
 * and after it they work on the live Hero. Dialogs are answered by the name of their handler,
 * after game time has run far enough for them to open.
 */
using Keep.Content;

namespace DIRida.Tests;

public sealed class HeroTests : TestLevel
{
    [IsolatedFact]
    public void A_touch_hurts_once_and_then_she_flashes_and_is_invincible_for_a_while()
    {
        HeroTemplate.playerRenderer = HeroTemplate.SceneObject.Add<MeshView>();
        HeroTemplate.statsList[0].attackRange = 0;
        Play();
        MeshView body = Hero.playerRenderer!;
        UnitCreep brute = Plain.Creep(hp: 1000, speed: 0);
        brute.lifeLostOnDestination = 30;

        Spawn(brute, Hero.GetPos());
        // Both brutes touch her at once, but the first hit makes her invincible, so she loses 30
        // once and not 60.
        Spawn(brute, Hero.GetPos());
        Frames(3);
        // The shared Material.Lit must keep an outline of 0, which shows that the flash changes a
        // material of her own.
        Assert.Equal((70f, 5f, 0f), (Hero.hp, body.Material.OutlineWidth, Material.Lit.OutlineWidth));
        Assert.True(body.Flash.A > 0.3f);

        Seconds(Hero.invincibleTimeAfterHit + 0.1);
        // The brutes that have already hit her do not hurt her again when the protection ends; it
        // takes a new one to bring her from 70 to 40.
        Assert.Equal((70f, 0f, 0f), (Hero.hp, body.Material.OutlineWidth, body.Flash.A));
        Spawn(brute, Hero.GetPos());
        Frames(3);
        Assert.Equal(40, Hero.hp);
    }

    [IsolatedFact]
    public void Her_death_pauses_the_level_until_she_is_revived_or_gives_up()
    {
        Play();
        Hero.UpdateJoyStickMove(0.1f, Vector3.Right);
        Hero.ApplyAttack(new AttackInfo(100));
        Assert.Equal((true, false), (GameControl.IsGamePaused(), Hero.Moving));
        Assert.Equal(0.5, Until(() => Dialog(UIFormType.HeroReviveDialog) is not null), tolerance: 0.1);

        Dialog(UIFormType.HeroReviveDialog)!.Answer("OnAdClick");
        Seconds(2.5);
        // She is still protected 2.5 s after the revival, so this blow does nothing. One second
        // later the same blow kills.
        Hero.ApplyAttack(new AttackInfo(100));
        Assert.Equal((100f, true), (Hero.hp, GameControl.IsGamePlaying()));

        Seconds(1);
        Hero.ApplyAttack(new AttackInfo(100));
        Until(() => Dialog(UIFormType.HeroReviveDialog) is not null);
        Dialog(UIFormType.HeroReviveDialog)!.Answer("OnNoClick");
        Until(() => Dialog(UIFormType.FailDialog) is not null, limit: 2);
    }

    [IsolatedFact]
    public void No_revive_is_offered_once_the_level_has_been_left_or_won()
    {
        foreach (Action end in (Action[])[() => Load(), () => GameControl.EndGame(true, false)])
        {
            Play();
            Hero.ApplyAttack(new AttackInfo(100));
            // The level ends right after her death, before the half second is over after which the
            // dialog would open, so the pending offer has to be dropped.
            end();
            Seconds(3);
            Assert.Null(Dialog(UIFormType.HeroReviveDialog));
            Assert.Empty(GameEntry.UI.CacheUIInfo);
        }
    }

    [IsolatedFact]
    public void Pets_follow_her_along_the_levels_edge_and_keep_the_strength_that_she_had()
    {
        Play(new LevelPlan { HeroAt = new(19, 0) });
        AddRows<DRPet>("|0|0.5|1|0|1|-1|0|0|0");
        UnitPet follower = Plain.Pet().Instantiate();
        UnitPet hunter = Plain.Pet().Instantiate();
        // Only id 0 has a row in the table. Both pets are set up before the hero's ATK buff, so it
        // must not reach them.
        follower.Init(Hero, index: 0, id: 0);
        hunter.Init(Hero, index: 3, id: 9);
        Hero.ApplyBuff(UnitBuffType.ATK, "test", duration: -1, magnitude: 1, interval: 0);

        Hero.UpdateJoyStickMove(1, new Vector3(0.6f, 0, -0.8f));
        Frames();
        Hero.StopMove();
        // The move of 5 units would lead to (22, 0, -4), but the edge stops X at 20 while Z goes
        // on. The pet keeps its place at (1, 0, 1) from her, even beyond that edge.
        AssertNear(new(20, 0, -4), Hero.GetPos());
        AssertNear(new(21, 0, -3), follower.GetPos());
        Assert.Equal(5, follower.GetDamageMax());

        // Each is in the reach of one pet, and out of the hero's.
        UnitCreep dummy = Plain.Creep(hp: 1000, speed: 0);
        UnitCreep ignored = Spawn(dummy, follower.GetPos() + Vector3.Forward * 3.9f);
        UnitCreep hunted = Spawn(dummy, hunter.GetPos() + Vector3.Back * 3.9f);
        Seconds(1);
        // The follower leaves a creep in its own reach alone and takes the one near the hero,
        // while the hunter picks its own targets.
        Assert.Equal((true, true), (ignored.hp == 1000, hunted.hp < 1000));

        UnitCreep shared = Spawn(dummy, Hero.GetPos() + Vector3.Left * 2);
        Frames(3);
        Assert.Same(shared, follower.GetTarget());
    }

    [IsolatedFact]
    public void Rida_shoots_with_her_bow_and_changes_into_what_the_profile_has_equipped()
    {
        Equipment_DB models = Equipment_DB.Instance;
        Hero_DB.Instance._items = [Templates.Get<UnitHero>("Heroes/Rida")];
        models.defaultWeapon = Templates.Get<Weapon>("Equipment/DefaultBow");
        models.Weapons = [WeaponTemplate];
        models.Helmets = [Plain.Alone(new Equipment { AnimType = AnimType.FollowPos, FollowPos = "Rida/Head" })];
        Play();
        UnitCreep creep = Spawn(Plain.Creep(hp: 30, speed: 0), new Vector3(-4, 0, 0));
        Until(creep.IsDestroyed, limit: 3);
        Assert.Equal(270, Hero.turretPivot!.Euler.Y, tolerance: 5f);

        Weapon bow = Hero.weapon!;
        // Id 1 leads to the only weapon in the list and id 1001 to the only helmet.
        User.Model.Equipping[(int)EquipmentType.Weapon] = EquipmentData.Create(1, grade: 0);
        User.Model.Equipping[(int)EquipmentType.Helmet] = EquipmentData.Create(1001, grade: 0);
        Hero.RefreshEquipments();
        // The old bow is gone only after frames have run, so its state is read after them.
        Frames();
        Assert.False(bow.IsAlive());
        Assert.Equal((Hero.weapon!.Transform, WeaponTemplate.ShootObject), (Hero.shootPoint[0], Hero.shootObject));
        // The last part of the FollowPos path names the node that the helmet hangs on.
        Assert.Equal("Head", Hero.equipments[(int)EquipmentType.Helmet]!.Transform.Parent!.SceneObject.Name);
    }

    [IsolatedFact]
    public void Walking_turns_her_by_a_straight_blend_of_rotations()
    {
        Hero_DB.Instance._items = [Templates.Get<UnitHero>("Heroes/Rida")];
        Equipment_DB.Instance.defaultWeapon = Templates.Get<Weapon>("Equipment/DefaultBow");
        Play();
        Transform pivot = Hero.turretPivot!;
        Quaternion before = pivot.Rotation;
        // The height is removed so that the half turn is about the upright axis alone.
        Vector3 behind = -(pivot.Forward with { Y = 0 });

        // A quarter of the way round a half turn: a spherical blend would give 45 degrees.
        Hero.aimSpeed = 0.25f / Time.Delta;
        Hero.UpdateJoyStickMove(0, behind);
        // Mixing the two rotations 0.75 to 0.25 gives half the angle as atan(0.25 / 0.75), about
        // 18.4 degrees, so she turns by about 36.9.
        Assert.Equal(2 * Maths.Atan2(0.25f, 0.75f), before.AngleTo(pivot.Rotation), tolerance: 0.5f);
    }
}
