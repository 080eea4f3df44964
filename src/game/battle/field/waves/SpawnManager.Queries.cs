using static DIRida.UnitTower;

namespace DIRida;

// Queries answer in order of spawning. They empty and fill the caller's list, so that a scan allocates nothing.
public sealed partial class SpawnManager
{
    /// <inheritdoc cref="GetUnitsWithinRange(Vector3, float, _TargetGroup, List{Unit})"/>
    public static List<Unit> GetUnitsWithinRange(
        Unit srcUnit,
        float range,
        _TargetGroup tgtGroup = _TargetGroup.All,
        List<Unit>? into = null
    ) => GetUnitsWithinRange(srcUnit.GetPos(), range, tgtGroup, into);

    /// <summary>The creeps of a group that are nearer than the range plus their own radius.</summary>
    public static List<Unit> GetUnitsWithinRange(
        Vector3 position,
        float range,
        _TargetGroup tgtGroup = _TargetGroup.All,
        List<Unit>? into = null
    )
    {
        (into ??= []).Clear();
        instance.IfAlive()?.m_Grid.Gather(position, range, into);
        if (tgtGroup == _TargetGroup.Ground)
            into.RemoveAll(static unit => unit.IsFlying());
        else if (tgtGroup == _TargetGroup.Air)
            into.RemoveAll(static unit => !unit.IsFlying());
        return into;
    }

    /// <summary>
    /// The creeps nearer than the range plus their own radius that the filter keeps. A filter that keeps few saves
    /// putting the others in order.
    /// </summary>
    public static List<Unit> GetUnitsWithinRange<TFilter>(
        Vector3 position,
        float range,
        TFilter filter,
        List<Unit> into
    )
        where TFilter : struct, IUnitFilter
    {
        into.Clear();
        instance.IfAlive()?.m_Grid.Gather(position, range, filter, into);
        return into;
    }

    /// <summary>The creeps of a group whose target point is within their own radius of a collider.</summary>
    public static List<Unit> GetUnitsWithinCollider(
        Collider collider,
        _TargetGroup tgtGroup = _TargetGroup.All,
        List<Unit>? into = null
    )
    {
        (into ??= []).Clear();
        foreach (Unit unit in Current.activeUnitList)
        {
            if (tgtGroup != _TargetGroup.All && unit.IsFlying() != (tgtGroup == _TargetGroup.Air))
                continue;
            Vector3 point = unit.GetTargetPoint();
            if (Vector3.Distance(point, collider.ClosestPoint(point)) < unit.unitRadius)
                into.Add(unit);
        }
        return into;
    }

    /// <summary>Where a chain hit jumps to from a creep: the nearest other one that is neither excluded nor doomed.</summary>
    public static Unit? GetNearestUnit(
        Unit unit,
        List<int> exclude,
        float range,
        _TargetGroup tgtGroup = _TargetGroup.All
    )
    {
        List<Unit> candidates = GetUnitsWithinRange(unit, range, tgtGroup, ListPool<Unit>.Get());
        Unit? nearest = null;
        float shortest = float.PositiveInfinity;
        foreach (Unit candidate in candidates)
        {
            if (candidate == unit || exclude.Contains(candidate.instanceID) || candidate.IsGoingToDestroy())
                continue;
            float distance = Vector3.Distance(unit.GetPos(), candidate.GetPos());
            if (distance < shortest)
                (nearest, shortest) = (candidate, distance);
        }
        ListPool<Unit>.Release(candidates);
        return nearest;
    }
}
