/*
 * Works out the numbers of the normal attack afresh on each call, from the level's stats, the
 * folded effects, perks, equipment, cards and buffs. Damage, range, cooldown and critical hits
 * spell out their formula as base plus additions, times a factor. Splash range, hit and effect
 * chance use static rules with Fold, Mod and Mul instead. Effects count only once
 * UpdateActiveEffect has folded them into activeEffectMod and activeEffectMul.
 */
using static DIRida.PerkManager;

namespace DIRida;

// The normal attack. Its damage, range, pace and critical hits are scaled by cards and buffs, never by effects or perks.
public partial class Unit
{
    private static readonly StatRule s_AOERange = new(stats => stats.aoeRange, GetModUnitAOE, GetMulUnitAOE);
    private static readonly StatRule s_Hit = new(stats => stats.hit, GetModUnitHit, GetMulUnitHit);
    private static readonly StatRule s_EffectOnHitChance = new(
        stats => stats.effectOnHitChance,
        GetModUnitEffOnHitChance,
        GetMulUnitEffOnHitChance
    );

    public int GetDamageType() => LevelStats.damageType;

    /// <summary>
    /// Additions come before the factor, so they are scaled too: a base of 10, 2 added and a factor
    /// of 1.5 give (10 + 2) * 1.5 = 18.
    /// </summary>
    public float GetDamageMin() => (LevelStats.damageMin + GetModDmgMin()) * GetMulDmgMin();

    public float GetModDmgMin() =>
        activeEffectMod.stats.damageMin + GetModUnitDmgMin(prefabID) + GetModDmgByEquipment();

    public float GetMulDmgMin() => Boost(GetMulDmgMinCardBuff(), UnitBuffType.ATK);

    public float GetDamageMax() => (LevelStats.damageMax + GetModDmgMax()) * GetMulDmgMax();

    /// <summary>
    /// Equipment adds the same amount here as to the minimum, so it shifts the damage range without
    /// widening it.
    /// </summary>
    public float GetModDmgMax() =>
        activeEffectMod.stats.damageMax + GetModUnitDmgMax(prefabID) + GetModDmgByEquipment();

    public float GetMulDmgMax() => Boost(GetMulDmgMaxCardBuff(), UnitBuffType.ATK);

    public float GetAttackRange() => (LevelStats.attackRange + GetModAttackRange()) * GetMulAttackRange();

    public float GetModAttackRange() => activeEffectMod.stats.attackRange + GetModUnitAttackRange(prefabID);

    public float GetMulAttackRange() => Boost(GetMulAttackRangeCardBuff(), UnitBuffType.ATKRange);

    /// <summary>
    /// Attack stores this as the wait before the next attack. A cooldown of 1 with a boost of 2 has
    /// a factor of 1 / 2 and gives 0.5.
    /// </summary>
    public float GetCooldown() => (LevelStats.cooldown + GetModCD()) * GetMulCD();

    public float GetModCD() => activeEffectMod.stats.cooldown + GetModUnitCD(prefabID) + GetModCDByEquipment();

    /// <summary>Attack speed divides the cooldown, so no sum of bonuses brings it to zero.</summary>
    public float GetMulCD() => 1 / Boost(GetMulCDCardBuff(), UnitBuffType.ATKSpeed);

    public float GetCritChance() => (LevelStats.critChance + GetModCritChance()) * GetMulCritChance();

    public float GetModCritChance() => activeEffectMod.stats.critChance + GetModUnitCrit(prefabID);

    public float GetMulCritChance() => Boost(GetCritChanceMulCardBuff(), UnitBuffType.CriticalRate);

    public float GetCritMultiplier() => (LevelStats.critMultiplier + GetModCritMul()) * GetMulCritMul();

    /// <summary>
    /// Additions come from cards alone; the folded effects are not read here.
    /// </summary>
    public float GetModCritMul() => GetCritMulCardBuff();

    public float GetMulCritMul() => 1;

    /// <summary>The units that one shot hits in all. The multiplier scales only the bounces that skills add.</summary>
    public int GetRelateCount() => LevelStats.relateCount + Maths.Round(GetMulRelateCount() * GetModRelateCount());

    /// <summary>
    /// Magnitudes of all Bounce skills are summed before the cast drops the fraction, so 1.5 and
    /// 1.5 give 3, while a single 2.9 gives 2.
    /// </summary>
    public int GetModRelateCount() => (int)TriggerSkillMagnitude(UnitSkillType.Bounce);

    /// <summary>
    /// With a base count of 1, 2 bounces and a factor of 1.5, GetRelateCount gives 1 + 3 = 4.
    /// </summary>
    public float GetMulRelateCount() => activeEffectMul.stats.relateCount * GetMulUnitRelateCount(prefabID);

    public float GetRelateRange() => LevelStats.relateRange;

    public float GetAOERange() => Fold(s_AOERange);

    public float GetModAOE() => Mod(s_AOERange);

    public float GetMulAOE() => Mul(s_AOERange);

    public float GetHit() => Fold(s_Hit);

    public float GetModHit() => Mod(s_Hit);

    public float GetMulHit() => Mul(s_Hit);

    public float GetEffectOnHitChance() => Fold(s_EffectOnHitChance);

    public float GetModEffectOnHitC() => Mod(s_EffectOnHitChance);

    public float GetMulEffectOnHitC() => Mul(s_EffectOnHitChance);
}
