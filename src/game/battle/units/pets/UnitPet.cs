/*
 * Init ties the pet to its hero, its place beside her and its table row, from which its stats are
 * set once. From then on each late frame moves it, then picks its target and turns it. Pets with
 * certain ids find targets themselves; the others copy the hero's.
 */
namespace DIRida;

/// <summary>A companion that walks beside the hero and shoots at her target, or at targets of its own.</summary>
public sealed class UnitPet : Unit
{
    private const int FirstSelfScanId = 9;
    private const int LastSelfScanId = 11;
    private const int NoSkill = -1;

    /// <summary>
    /// Added along the world's axes, so they do not turn with the hero: with her at (10, 0, 5),
    /// index 1 stands at (9, 0, 6).
    /// </summary>
    private static readonly Vector3[] s_Offsets = [new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1)];

    [NotCopied]
    private UnitHero _hero = null!;
    private int _index;

    [NotCopied]
    private DRPet? _drPet;

    public override bool IsPet() => true;

    /// <summary>
    /// False until Init has set the row; after that true for the ids 9, 10 and 11.
    /// </summary>
    public override bool IsSelfScanPet() => _drPet?.Id is >= FirstSelfScanId and <= LastSelfScanId;

    /// <summary>The pet's damage and reach are taken from the hero's as they are now, and never again.</summary>
    public void Init(UnitHero hero, int index, int id)
    {
        (_hero, _index) = (hero, index);
        UpdatePosition(init: true);
        // The row must be stored before IsSelfScanPet is asked below.
        DRPet row = _drPet = ProxyManager.UserProxy.PetTables[id];

        Stats stats = statsList[0];
        // The row's damage is a factor: 0.5 with a hero's minimum of 20 gives 10. The cooldown and
        // area below are taken as they stand.
        stats.damageMin = row.Damage * hero.GetDamageMin();
        stats.damageMax = row.Damage * hero.GetDamageMax();
        stats.cooldown = row.CD;
        stats.aoeRange = row.AOERange;
        stats.relateCount = row.RelateCount;
        // The other pets shoot at what the hero has targeted, so only these are given her range.
        if (IsSelfScanPet())
            stats.attackRange = hero.GetAttackRange();
        if (row.Skill != NoSkill)
            ApplySkill((UnitSkillType)row.Skill, -1, row.Magnitude, row.Probabilty, row.ApplyBuffTime);
    }

    public void UpdatePosition(bool init)
    {
        // An index without an offset, such as 4, leaves the pet where it is, and so does a hero
        // standing still.
        if ((init || _hero.Moving) && _index >= 0 && _index < s_Offsets.Length)
            Transform.Position = _hero.GetPos() + s_Offsets[_index];
        if (!init)
            AnimPlayMove(_hero.Moving ? 1 : 0);
        ResetHeights();
    }

    public void UpdateRotation()
    {
        if (!IsSelfScanPet())
        {
            // Emptied each frame, so the pet drops a target as soon as the hero does.
            ClearTarget();
            if (_hero.HasTarget())
                attackTargetList.Add(_hero.GetTarget()!);
        }
        // With nothing to aim at, the pet gradually turns the way the hero's turret faces.
        if (!HasTarget() && _hero.turretPivot is { } heroPivot)
            turretPivot?.Rotation = turretPivot.Rotation.Nlerp(heroPivot.Rotation, aimSpeed * Time.Delta);
    }

    protected override void OnLateFrame()
    {
        // Without a living hero there is nothing to follow, so place and target are left as they
        // are.
        if (!_hero.IsAlive())
            return;
        UpdatePosition(init: false);
        UpdateRotation();
    }
}
