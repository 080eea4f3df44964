namespace DIRida;

/// <summary>What the pointer has picked for an ability: a point, a unit, or nothing valid.</summary>
public readonly struct TargetingInfo(Vector3 pos, bool valid)
{
    public readonly bool valid = valid;
    public readonly Vector3 pos = pos;
    public readonly Unit? tgtUnit;

    public TargetingInfo(Unit unit)
        : this(unit.GetPos(), valid: true) => tgtUnit = unit;
}
