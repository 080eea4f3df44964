namespace DIRida;

public partial class Unit
{
    /// <summary>Where shots aim and hits show; without one, the unit's own position.</summary>
    public Transform? targetPoint;
    public _TargetMode targetMode;
    public int targetCountPerAttack = 1;
    public bool useLOSTargeting;

    /// <summary>The width in degrees of the sector that the unit watches.</summary>
    public float targetingFov = 360;
    public float targetingDir;

    /// <summary>The first of these is the one that the turret aims at.</summary>
    [NotCopied]
    public List<Unit> attackTargetList = [];

    // No scan starts inside another, so one list serves them all.
    private static readonly List<Unit> s_Candidates = [];

    public enum _TargetMode
    {
        NearestToDestination,
        NearestToSelf,
        MostHP,
        LeastHP,
        Random,
    }

    public Unit? GetTarget() => attackTargetList.Count > 0 ? attackTargetList[0] : null;

    public bool HasTarget() => GetTarget().IsAlive();

    public void ClearTarget() => attackTargetList.Clear();

    public void SetAttackTarget(Unit tgt)
    {
        ClearTarget();
        attackTargetList.Add(tgt);
    }

    public Vector3 GetTargetPoint() => (targetPoint.IfAlive() ?? Transform).Position;

    public float GetDetectionRange(Unit tgtUnit) => GetAttackRange() + tgtUnit.unitRadius;

    public bool UseDirectionalTargeting() => targetingFov is > 0 and < 360;

    public void CycleTargetMode() => targetMode = targetMode == _TargetMode.Random ? 0 : targetMode + 1;

    /// <summary>Towers and creeps never block the line of sight.</summary>
    public bool CheckTargetLOS(Unit tgtUnit)
    {
        LayerMask blockers = ~LayerMask.Of(Orlo.GetLayerTower(), Orlo.GetLayerCreep());
        return !Physics.CastLine(GetTargetPoint(), tgtUnit.GetTargetPoint(), blockers, out _);
    }

    /// <summary>Drops the targets that are no longer worth a shot and fills their places. A good target is kept.</summary>
    public void ScanForTarget()
    {
        for (int i = attackTargetList.Count - 1; i >= 0; i--)
        {
            if (!IsStillTarget(attackTargetList[i]))
                attackTargetList.RemoveAt(i);
        }

        int wanted = (int)(targetCountPerAttack + TriggerSkillMagnitude(UnitSkillType.ScatterShoot));
        if (attackTargetList.Count >= wanted || CreepIsOnAttackCD())
            return;

        List<Unit> candidates = FindCandidates();
        if (candidates.Count == 0)
            return;

        // Creeps shoot at towers, which are on their way to nowhere.
        if (IsCreep() && targetMode == _TargetMode.NearestToDestination)
            targetMode = _TargetMode.Random;

        if (attackTargetList.Count + candidates.Count <= wanted)
            attackTargetList.AddRange(candidates);
        else
        {
            while (attackTargetList.Count < wanted)
                attackTargetList.Add(targetMode == _TargetMode.Random ? DrawFrom(candidates) : BestOf(candidates));
        }
        candidates.Clear();

        if (snapAiming)
            Aim();
    }

    private bool IsStillTarget(Unit target) =>
        target.IsAlive()
        && !target.IsDestroyed()
        && !target.IsGoingToDestroy()
        && DistanceTo(target) <= GetDetectionRange(target)
        && IsInSight(target);

    private List<Unit> FindCandidates()
    {
        List<Unit> found = s_Candidates;
        found.Clear();
        if (IsTower() || IsPet())
            SpawnManager.GetUnitsWithinRange(this, GetAttackRange(), GetTargetGroup(), found);
        else
            TowerManager.GetUnitsWithinRange(this, GetAttackRange(), found);

        int kept = 0;
        for (int i = 0; i < found.Count; i++)
        {
            if (IsCandidate(found[i]))
                found[kept++] = found[i];
        }
        found.RemoveRange(kept, found.Count - kept);
        return found;
    }

    private bool IsCandidate(Unit other) =>
        other.canBeTargeted
        && !other.IsGoingToDestroy()
        && !attackTargetList.Contains(other)
        && IsInSector(other)
        && IsInSight(other);

    private bool IsInSight(Unit other) => !useLOSTargeting || CheckTargetLOS(other);

    private bool IsInSector(Unit other)
    {
        if (!UseDirectionalTargeting())
            return true;
        Quaternion middle = Transform.Rotation * Quaternion.FromEuler(0, targetingDir, 0);
        return middle.AngleTo(Quaternion.Facing(other.GetPos() - GetPos())) <= targetingFov / 2;
    }

    private Unit DrawFrom(List<Unit> candidates)
    {
        while (true)
        {
            Unit drawn = candidates[Rng.Range(0, candidates.Count)];
            if (!attackTargetList.Contains(drawn))
                return drawn;
        }
    }

    /// <summary>Takes the best out of the list; of equals, the earliest.</summary>
    private Unit BestOf(List<Unit> candidates)
    {
        (int best, var bestRank) = (0, Rank(candidates[0]));
        for (int i = 1; i < candidates.Count; i++)
        {
            var rank = Rank(candidates[i]);
            if (rank.CompareTo(bestRank) < 0)
                (best, bestRank) = (i, rank);
        }

        Unit chosen = candidates[best];
        candidates.RemoveAt(best);
        return chosen;
    }

    /// <summary>The lower comes first, and each later number breaks a tie of those before it.</summary>
    private (float, int, int, float) Rank(Unit other) =>
        targetMode switch
        {
            _TargetMode.NearestToSelf => (DistanceTo(other), 0, 0, 0),
            _TargetMode.MostHP => (-(other.hp + other.sh), 0, 0, 0),
            _TargetMode.LeastHP => (other.hp + other.sh, 0, 0, 0),
            _ => (other.GetPathDist(), -other.GetWPIdx(), -other.GetSubWPIdx(), other.GetDistToTargetPos()),
        };

    private float DistanceTo(Unit other) => Vector3.Distance(GetPos(), other.GetPos());
}
