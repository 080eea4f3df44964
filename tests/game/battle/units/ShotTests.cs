/*
 * Checks how shots fly, hit, leap between creeps, carry visuals and end early. Each test calls
 * Play first, then Shooter puts up a tower with a range of 0 and Fire spawns a shot from the pool
 * and starts it by hand, so the test decides when and at whom it is fired. The creeps have a speed
 * of 0, which keeps the distances known. The tests then step time until a hit and compare health,
 * pending attacks and scene objects with fixed numbers.
 */
using System.Text.RegularExpressions;
using static DIRida.ShootObject._Type;

namespace DIRida.Tests;

/// <summary>
/// The pattern replaces whatever follows the key on its line, since the dot stops at a line break.
/// The lightning test computes its damages from these three factors.
/// </summary>
public sealed class ShotTests()
    : TestLevel(config => Regex.Replace(config, @"(?<=GameMagicTowerDmgReduce\|).*", "1,0.8,0.6"))
{
    private static readonly Vector3 s_Muzzle = new(0, 0, -15);

    [IsolatedFact]
    public void Every_kind_of_shot_lands_once_and_on_time()
    {
        Play();
        UnitTower shooter = Shooter(damage: 10);
        (ShootObject Shot, double Seconds, float Rise)[] cases =
        [
            (new() { straightProjectile = true }, 0.5, 0),
            (new() { elevation = 3 }, 0.55, 0.9f),
            (new() { useTrajectoryCurve = true, trajectory = Curve.Linear((0, 0), (0.5f, 2), (1, 0)) }, 0.5, 2),
            (new() { type = Electric }, 0.5, 0),
            (new() { type = ShootObject._Type.Effect, effectDuration = 0.3f }, 0.3, 0),
            (new() { type = Beam, beamDuration = 0.7f }, 0.7, 0),
            (new() { type = Lightning, timeOfZap = 0.25f }, 0.25, 0),
        ];
        foreach ((ShootObject template, double seconds, float rise) in cases)
        {
            // The creep stands 5 units away, so a flight of 0.5 seconds means 10 units per second.
            // The kinds with a duration of their own take that instead, such as 0.7 for the beam.
            UnitCreep creep = Spawn(Plain.Creep(hp: 100, speed: 0), s_Muzzle + Vector3.Right * 5);
            ShootObject shot = Fire(Plain.Alone(template), shooter, creep);
            float highest = 0;
            // The maximum starts at 0 and cannot fall, so the first comparison is never true. It
            // stands first so that the height is recorded at each check, before the health test
            // can end the wait.
            double flight = Until(() => (highest = Math.Max(highest, shot.GetPos().Y)) < 0 || creep.hp < 100, limit: 2);
            // Leaves time for a second hit to show: it would take the creep from 90 to 80.
            Seconds(0.2);

            Assert.Equal(seconds, flight, tolerance: 0.06);
            Assert.Equal(rise, highest, tolerance: 0.2f);
            Assert.Equal((90f, 0, false), (creep.hp, creep.preAttackList.Count, shot.SceneObject.Active));
        }
    }

    [IsolatedFact]
    public void Lightning_leaps_from_creep_to_creep_and_its_factors_compound()
    {
        Play();
        UnitTower shooter = Shooter(damage: 100);
        (shooter.statsList[0].relateCount, shooter.statsList[0].relateRange) = (5, 2);
        // The creeps stand 2 apart, which is exactly the leap range, and there is one more of them
        // than the bolt may strike.
        UnitCreep[] row =
        [
            .. Enumerable.Range(1, 6).Select(n => Spawn(Plain.Creep(200, speed: 0), s_Muzzle + Vector3.Right * 2 * n)),
        ];
        var bolt = new LineView();

        // Segments of no length would never reach the target.
        ShootObject shot = Fire(
            Plain.Alone(
                new ShootObject
                {
                    type = Lightning,
                    arcLength = 0,
                    lightningRenderers = [bolt],
                },
                bolt
            ),
            shooter,
            row[0]
        );
        Until(() => row[0].hp < 200);
        Frames();
        // Read from the spawned shot, as the local bolt belongs to the template. Once the first
        // creep is hit, the line has to start at that creep.
        AssertNear(row[0].GetPos(), shot.lightningRenderers[0].Points[0]);
        Until(() => shot.hit);

        // Each leap multiplies the damage left by the one before: 100 x 1, x 0.8 = 80, x 0.6 = 48.
        // The last factor repeats once the list is used up, giving 28.8 and 17.28, and the sixth
        // creep is beyond the count of 5.
        Assert.Equal([100, 80, 48, 28.8, 17.28, 0], row.Select(creep => Math.Round(200.0 - creep.hp, 2)));
        Assert.All(row, creep => Assert.Empty(creep.preAttackList));
    }

    [IsolatedFact]
    public void A_shot_that_is_cut_short_leaves_no_attack_pending_and_nothing_on_show()
    {
        Play();
        // Health equals the damage of one shot, so a single pending attack is enough to make the
        // creep count as doomed.
        UnitCreep creep = Spawn(Plain.Creep(hp: 10, speed: 0), s_Muzzle + Vector3.Right * 5);
        (ShootObject._Type Kind, Action<Unit, ShootObject> End)[] cases =
        [
            (Beam, (shooter, _) => shooter.Destroyed()),
            (Lightning, (shooter, _) => shooter.SceneObject.DestroyNow()),
            (Projectile, (_, shot) => ObjectPoolManager.Unspawn(shot.SceneObject)),
        ];
        foreach ((ShootObject._Type kind, Action<Unit, ShootObject> end) in cases)
        {
            UnitTower shooter = Shooter(damage: 10);
            ShootObject shot = Fire(Plain.Shot(kind), shooter, creep);
            Assert.True(creep.IsGoingToDestroy());

            end(shooter, shot);
            Assert.False(creep.IsGoingToDestroy());
            // Longer than the flight, so damage from a shot that had not really ended would show
            // in the health below.
            Seconds(1);
            Assert.Equal((10f, false), (creep.hp, shot.SceneObject.IsActiveInScene));
        }
    }

    [IsolatedFact]
    public void A_skill_visual_rides_on_its_own_flight_only()
    {
        const int Trail = 777;
        Asset(Trail, () => new SceneObject("Trail"));
        Play();
        UnitTower shooter = Shooter(damage: 1);
        UnitCreep creep = Spawn(Plain.Creep(hp: 100, speed: 0), s_Muzzle + Vector3.Right * 5);

        ShootObject early = Fire(Plain.Shot(), shooter, creep);
        early.ApplyEffect(Trail);
        // The hit comes before a frame has passed since the visual was asked for, so a visual that
        // arrives late must not be hung on the finished shot.
        early.Hit(creep.GetPos());
        Frames(5);
        Assert.Equal(0, early.Transform.ChildCount);

        ShootObject shot = Fire(Plain.Shot(), shooter, creep);
        shot.ApplyEffect(Trail);
        Frames(2);
        // The trail is kept in a variable so that its state can still be read after the hit has
        // taken it off the shot.
        SceneObject trail = Assert.Single(shot.effects);
        Until(() => shot.hit);
        Assert.Equal((0, false), (shot.Transform.ChildCount, trail.Active));
    }

    /// <summary>A tower that never finds a target by itself.</summary>
    private UnitTower Shooter(float damage)
    {
        UnitTower tower = Plain.Tower(damage: damage, range: 0).Instantiate(s_Muzzle, Quaternion.Identity);
        TowerManager.AddTower(tower);
        Frames(3);
        return tower;
    }

    private static ShootObject Fire(ShootObject template, Unit shooter, Unit target)
    {
        ShootObject shot = ObjectPoolManager
            .Spawn(template.SceneObject, shooter.GetPos(), Quaternion.Identity)!
            .Require<ShootObject>();
        // Creating the AttackInfo already books the attack on the target, so the target can count
        // as doomed while the shot is still on its way.
        shot.InitShoot(new AttackInfo(shooter, target), shooter.Transform);
        return shot;
    }
}
