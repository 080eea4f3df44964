/*
 * Supplies the default answers to questions about what a unit is and where it stands on its path,
 * as virtual methods that derived units override one by one. The defaults are neutral: false,
 * null, zero, a factor of 1 or all targets. The on-hit getters branch on IsTower, and Attack calls
 * CreepAttackCount.
 */
namespace DIRida;

// Each kind of unit answers these for itself; nothing asks a unit for its type.
public partial class Unit
{
    /// <summary>
    /// Defaults to Tower although IsTower defaults to false, so neither answer can be inferred from
    /// the other.
    /// </summary>
    public virtual _UnitType GetUnitType() => _UnitType.Tower;

    public virtual bool IsHero() => false;

    public virtual bool IsTower() => false;

    public virtual bool IsCreep() => false;

    public virtual UnitTower? GetTower() => null;

    public virtual UnitCreep? GetCreep() => null;

    /// <summary>
    /// Attack calls this once per attack, after starting the shots at all targets, not once per
    /// target.
    /// </summary>
    public virtual void CreepAttackCount() { }

    public virtual bool CreepIsOnAttackCD() => false;

    public virtual float GetCreepSpeedMul() => 1;

    public virtual bool IsPreview() => false;

    public virtual bool InConstruction() => false;

    public virtual bool IsPet() => false;

    public virtual bool IsSelfScanPet() => false;

    public virtual bool IsTurret() => false;

    public virtual bool IsAOE() => false;

    public virtual bool IsSupport() => false;

    public virtual bool IsResource() => false;

    public virtual bool IsMine() => false;

    public virtual bool IsSpawner() => false;

    public virtual UnitTower._TargetGroup GetTargetGroup() => UnitTower._TargetGroup.All;

    public virtual bool IsFlying() => false;

    public virtual float GetPathDist() => 0;

    public virtual int GetWPIdx() => 0;

    public virtual int GetSubWPIdx() => 0;

    public virtual float GetDistToNextWP() => 0;

    public virtual float GetDistToTargetPos() => 0;
}
