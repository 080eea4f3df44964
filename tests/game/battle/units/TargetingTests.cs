/*
 * Checks which creeps a tower picks, how long it holds on to one, what hides a creep, and how a
 * slow turret aims. The towers come from UnitBench with their own steps off, so a target changes
 * when the test calls ScanForTarget; the turret test alone lets its tower act by itself. Creeps
 * are placed relative to the same post as the tower, so their coordinates are also their offsets
 * from it.
 */
using static DIRida.Unit._TargetMode;

namespace DIRida.Tests;

public sealed class TargetingTests : UnitBench
{
    [IsolatedFact]
    public void Each_mode_ranks_the_candidates_and_the_earlier_wins_a_tie()
    {
        Play();
        UnitTower tower = Tower();
        tower.targetCountPerAttack = 2;

        // They are all bound for the gate, which lies toward -x and +z.
        Unit[] creeps =
        [
            Creep(0, -3, hp: 20),
            Creep(0, 1, hp: 20),
            Creep(0, 4, hp: 30),
            Creep(0, -2, hp: 10),
            Creep(0, 9),
        ];
        Seconds(0.1);

        // The last creep is 9 away, beyond the range of 5, so it appears in none of these results.
        // Of the others, the one at z = 4 is furthest along toward the gate, followed by the one
        // at z = 1.
        Assert.Equal([2, 1], Scan(NearestToDestination));
        Assert.Equal([1, 3], Scan(NearestToSelf));
        // Creeps 0 and 1 both have 20, and the one listed first takes the second place.
        Assert.Equal([2, 0], Scan(MostHP));
        Assert.Equal([3, 0], Scan(LeastHP));
        creeps[3].sh = 25;
        // The shield counts as health here: 10 + 25 = 35 beats the 30 of creep 2.
        Assert.Equal([3, 2], Scan(MostHP));

        int[][] draws = [.. Enumerable.Range(0, 40).Select(_ => Scan(Unit._TargetMode.Random))];
        Assert.All(draws, draw => Assert.Equal(2, draw.Distinct().Count()));
        // With 40 draws it is very unlikely that one of the four creeps in range never comes
        // first.
        Assert.Equal([0, 1, 2, 3], draws.Select(draw => draw[0]).Distinct().Order());

        Skill(tower, UnitSkillType.ScatterShoot, 2.9f);
        // The skill raises the count from 2 far enough to take in the four creeps in range. With
        // shields added they rank 20, 20, 30 and 35.
        Assert.Equal([0, 1, 2, 3], Scan(LeastHP));

        int[] Scan(Unit._TargetMode mode)
        {
            tower.targetMode = mode;
            // The old targets are dropped first, as a tower would otherwise hold on to them and
            // the mode would have no say.
            tower.ClearTarget();
            tower.ScanForTarget();
            return [.. tower.attackTargetList.Select(target => Array.IndexOf(creeps, target))];
        }
    }

    [IsolatedFact]
    public void A_target_is_kept_until_it_is_out_of_range_or_doomed()
    {
        Play();
        UnitTower tower = Tower();
        tower.targetMode = NearestToSelf;
        UnitCreep edge = Creep(z: 5.25f);
        Assert.Null(Scan());

        edge.Transform.Position = Post + new Vector3(0, 0, 5);
        Assert.Same(edge, Scan());
        edge.Transform.Position = Post + new Vector3(0, 0, 5.25f);
        UnitCreep near = Creep(z: 1, hp: 10);
        // A held target has a looser limit than a new one: 5.25 was too far to be picked at first,
        // yet the tower keeps it there, even with a nearer creep about.
        Assert.Same(edge, Scan());

        // Moves the creep to 6.25, which is too far even for a held target.
        edge.Transform.Position += Vector3.Forward;
        Assert.Same(near, Scan());
        // Creating the attack books enough damage to kill the creep, so the tower lets go of it
        // until the attack is taken back.
        var attack = new AttackInfo(tower, near);
        Assert.Null(Scan());
        near.RemovePreAttackInfo(attack);
        Assert.Same(near, Scan());

        // Does not clear the target first, since holding on to it is what is tested.
        Unit? Scan()
        {
            tower.ScanForTarget();
            return tower.GetTarget();
        }
    }

    [IsolatedFact]
    public void A_sector_and_a_wall_hide_creeps_and_a_scan_allocates_nothing()
    {
        Play();
        UnitTower tower = Tower();
        (tower.targetCountPerAttack, tower.targetingFov, tower.targetingDir, tower.useLOSTargeting) = (
            9,
            180,
            90,
            true
        );
        UnitCreep seen = Creep(2, 2),
            behindWall = Creep(3, -3),
            behindBack = Creep(-1, 2),
            hidden = Creep(2, 0);
        hidden.canBeTargeted = false;
        foreach (Unit unit in (Unit[])[tower, seen, behindWall, behindBack, hidden])
            unit.Transform.Position += Vector3.Up;
        // The box sits halfway between the tower and the creep at (3, -3), at the height the units
        // were raised to, so it cuts that line of sight.
        Plain.At(Post + new Vector3(1.5f, 1, -1.5f), new BoxCollider()).SceneObject.Spawn();

        tower.ScanForTarget();
        Assert.Equal([seen], tower.attackTargetList);

        (tower.targetCountPerAttack, tower.targetingFov) = (1, 360);
        // The smaller of two runs is taken because the first may include one-time allocations. A
        // scan that allocates as a matter of course would show in both.
        Assert.Equal(0, Math.Min(BytesOfScan(), BytesOfScan()));

        long BytesOfScan()
        {
            long before = System.GC.GetAllocatedBytesForCurrentThread();
            tower.ClearTarget();
            tower.ScanForTarget();
            return System.GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [IsolatedFact]
    public void A_slow_turret_fires_only_once_it_has_turned_and_turns_back_when_idle()
    {
        Play();
        UnitTower template = Plain.Tower();
        SceneObject barrel = new("Barrel"),
            turret = new SceneObject("Turret").With(barrel);
        template.SceneObject.With(turret);
        (template.turretPivot, template.barrelPivot) = (turret.Transform, barrel.Transform);
        (template.snapAiming, template.aimSpeed, template.shootObject!.straightProjectile) = (false, 2, true);
        UnitTower tower = Tower(template, fights: true);
        Seconds(2);
        UnitCreep creep = Creep(3, 0);
        // The head is 3 up on a creep 3 to the side, so the barrel has to rise by 45 degrees while
        // the turret only turns level.
        creep.targetPoint = new SceneObject("Head") { Transform = { LocalPosition = new(0, 3, 0) } }
            .Spawn(creep.Transform)
            .Transform;

        // A pending attack marks the moment of firing. Less than 1 second would mean a shot before
        // the slow turn was done.
        Assert.InRange(Until(() => creep.preAttackList.Count > 0), 1, 2);
        Assert.InRange(tower.turretPivot!.Forward.AngleTo(Vector3.Right), 0, 5);
        Assert.InRange(tower.barrelPivot!.Forward.AngleTo(new Vector3(1, 1, 0)), 0, 5);

        creep.Destroyed(true, true);
        Seconds(0.1);
        tower.StartRoutine(tower.ResetAim());
        Until(() => !tower.resetingAim);
        Assert.InRange(tower.barrelPivot.Forward.AngleTo(Vector3.Forward), 0, 2);
    }
}
