/*
 * Describes the numbers of the area action and the range of the support aura as static rules, and
 * exposes each through getters. A rule joins a stat selector with two perk lookups, the added one
 * first and the multiplying one second. The getters hand the same rule to Fold for the finished
 * value, to Mod for the added part and to Mul for the factor. A new stat therefore needs one rule
 * and its three getters.
 */
using static DIRida.PerkManager;

namespace DIRida;

// The area action, and the support aura.
public partial class Unit
{
    /// <summary>
    /// The selector receives the stats as an argument, so the rule holds nothing of a particular
    /// unit and can be static. Selector and both lookups must name the same stat, since a mismatch
    /// between them would still be a valid rule.
    /// </summary>
    private static readonly StatRule s_DamageMinAOE = new(
        stats => stats.damageMin_AOE,
        GetModUnitDmgMin_AOE,
        GetMulUnitDmgMin_AOE
    );
    private static readonly StatRule s_DamageMaxAOE = new(
        stats => stats.damageMax_AOE,
        GetModUnitDmgMax_AOE,
        GetMulUnitDmgMax_AOE
    );
    private static readonly StatRule s_AttackRangeAOE = new(
        stats => stats.attackRange_AOE,
        GetModUnitAttackRange_AOE,
        GetMulUnitAttackRange_AOE
    );
    private static readonly StatRule s_CooldownAOE = new(
        stats => stats.cooldown_AOE,
        GetModUnitCD_AOE,
        GetMulUnitCD_AOE
    );
    private static readonly StatRule s_HitAOE = new(stats => stats.hit_AOE, GetModUnitHit_AOE, GetMulUnitHit_AOE);
    private static readonly StatRule s_CritChanceAOE = new(
        stats => stats.critChance_AOE,
        GetModUnitCrit_AOE,
        GetMulUnitCrit_AOE
    );
    private static readonly StatRule s_CritMultiplierAOE = new(
        stats => stats.critMultiplier_AOE,
        GetModUnitCritMul_AOE,
        GetMulUnitCritMul_AOE
    );
    private static readonly StatRule s_EffectOnHitChanceAOE = new(
        stats => stats.effectOnHitChance_AOE,
        GetModUnitEffOnHitChance_AOE,
        GetMulUnitEffOnHitChance_AOE
    );
    /// <summary>
    /// The aura's reach has its own stat and perks, so changing the area action's range rule leaves
    /// it alone.
    /// </summary>
    private static readonly StatRule s_AttackRangeSupport = new(
        stats => stats.attackRange_Support,
        GetModUnitAttackRange_Support,
        GetMulUnitAttackRange_Support
    );

    /// <summary>
    /// Minimum and maximum damage are folded by separate rules, and nothing here keeps the minimum
    /// below the maximum.
    /// </summary>
    public float GetDamageMin_AOE() => Fold(s_DamageMinAOE);

    public float GetModDmgMin_AOE() => Mod(s_DamageMinAOE);

    public float GetMulDmgMin_AOE() => Mul(s_DamageMinAOE);

    public float GetDamageMax_AOE() => Fold(s_DamageMaxAOE);

    public float GetModDmgMax_AOE() => Mod(s_DamageMaxAOE);

    public float GetMulDmgMax_AOE() => Mul(s_DamageMaxAOE);

    public float GetAttackRange_AOE() => Fold(s_AttackRangeAOE);

    public float GetModAttackRange_AOE() => Mod(s_AttackRangeAOE);

    public float GetMulAttackRange_AOE() => Mul(s_AttackRangeAOE);

    /// <summary>
    /// Does not go through GetCooldown, so a change to the normal attack's formula there does not
    /// reach the area action.
    /// </summary>
    public float GetCooldown_AOE() => Fold(s_CooldownAOE);

    public float GetModCD_AOE() => Mod(s_CooldownAOE);

    public float GetMulCD_AOE() => Mul(s_CooldownAOE);

    public float GetHit_AOE() => Fold(s_HitAOE);

    public float GetModHit_AOE() => Mod(s_HitAOE);

    public float GetMulHit_AOE() => Mul(s_HitAOE);

    public float GetCritChance_AOE() => Fold(s_CritChanceAOE);

    public float GetModCritChance_AOE() => Mod(s_CritChanceAOE);

    public float GetMulCritChance_AOE() => Mul(s_CritChanceAOE);

    public float GetCritMultiplier_AOE() => Fold(s_CritMultiplierAOE);

    public float GetModCritMul_AOE() => Mod(s_CritMultiplierAOE);

    public float GetMulCritMul_AOE() => Mul(s_CritMultiplierAOE);

    public float GetEffectOnHitChance_AOE() => Fold(s_EffectOnHitChanceAOE);

    public float GetModEffectOnHitC_AOE() => Mod(s_EffectOnHitChanceAOE);

    public float GetMulEffectOnHitC_AOE() => Mul(s_EffectOnHitChanceAOE);

    /// <summary>
    /// The aura's only figure here; the effects it grants come from GetEffectOnHit_Support.
    /// </summary>
    public float GetAttackRange_Support() => Fold(s_AttackRangeSupport);

    public float GetModAttackRange_Support() => Mod(s_AttackRangeSupport);

    public float GetMulAttackRange_Support() => Mul(s_AttackRangeSupport);
}
