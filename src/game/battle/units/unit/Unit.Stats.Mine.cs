/*
 * Describes the mine's damage, blast range, cooldown, hit, critical hits and effect chance,
 * separately from the normal attack and the area action. Each static rule pairs a stat of the mine
 * with its own perk lookups, and three getters pass that rule to Fold, Mod and Mul. Nothing is
 * stored here, so a getter works its value out when called.
 */
using static DIRida.PerkManager;

namespace DIRida;

// The mine's blast.
public partial class Unit
{
    /// <summary>
    /// Order matters: the selector, then the lookup for what perks add, then the one for their
    /// factor.
    /// </summary>
    private static readonly StatRule s_DamageMinMine = new(
        stats => stats.damageMin_Mine,
        GetModUnitDmgMin_Mine,
        GetMulUnitDmgMin_Mine
    );
    private static readonly StatRule s_DamageMaxMine = new(
        stats => stats.damageMax_Mine,
        GetModUnitDmgMax_Mine,
        GetMulUnitDmgMax_Mine
    );
    /// <summary>
    /// Reads the mine's own range, so the splash range of the normal attack in s_AOERange has no
    /// part in it.
    /// </summary>
    private static readonly StatRule s_AOERangeMine = new(
        stats => stats.aoeRange_Mine,
        GetModUnitAOE_Mine,
        GetMulUnitAOE_Mine
    );
    private static readonly StatRule s_CooldownMine = new(
        stats => stats.cooldown_Mine,
        GetModUnitCD_Mine,
        GetMulUnitCD_Mine
    );
    private static readonly StatRule s_HitMine = new(stats => stats.hit_Mine, GetModUnitHit_Mine, GetMulUnitHit_Mine);
    private static readonly StatRule s_CritChanceMine = new(
        stats => stats.critChance_Mine,
        GetModUnitCrit_Mine,
        GetMulUnitCrit_Mine
    );
    private static readonly StatRule s_CritMultiplierMine = new(
        stats => stats.critMultiplier_Mine,
        GetModUnitCritMul_Mine,
        GetMulUnitCritMul_Mine
    );
    private static readonly StatRule s_EffectOnHitChanceMine = new(
        stats => stats.effectOnHitChance_Mine,
        GetModUnitEffOnHitChance_Mine,
        GetMulUnitEffOnHitChance_Mine
    );

    /// <summary>
    /// Callers wanting the finished figure use this one; the Mod and Mul getters give its parts and
    /// should not be applied to it again.
    /// </summary>
    public float GetDamageMin_Mine() => Fold(s_DamageMinMine);

    public float GetModDmgMin_Mine() => Mod(s_DamageMinMine);

    public float GetMulDmgMin_Mine() => Mul(s_DamageMinMine);

    public float GetDamageMax_Mine() => Fold(s_DamageMaxMine);

    public float GetModDmgMax_Mine() => Mod(s_DamageMaxMine);

    public float GetMulDmgMax_Mine() => Mul(s_DamageMaxMine);

    public float GetAOERange_Mine() => Fold(s_AOERangeMine);

    public float GetModAOE_Mine() => Mod(s_AOERangeMine);

    public float GetMulAOE_Mine() => Mul(s_AOERangeMine);

    /// <summary>
    /// Unlike GetCooldown, this getter does not call GetMulCD, where attack speed divides the
    /// normal cooldown.
    /// </summary>
    public float GetCooldown_Mine() => Fold(s_CooldownMine);

    public float GetModCD_Mine() => Mod(s_CooldownMine);

    public float GetMulCD_Mine() => Mul(s_CooldownMine);

    public float GetHit_Mine() => Fold(s_HitMine);

    public float GetModHit_Mine() => Mod(s_HitMine);

    public float GetMulHit_Mine() => Mul(s_HitMine);

    public float GetCritChance_Mine() => Fold(s_CritChanceMine);

    public float GetModCritChance_Mine() => Mod(s_CritChanceMine);

    public float GetMulCritChance_Mine() => Mul(s_CritChanceMine);

    public float GetCritMultiplier_Mine() => Fold(s_CritMultiplierMine);

    public float GetModCritMul_Mine() => Mod(s_CritMultiplierMine);

    public float GetMulCritMul_Mine() => Mul(s_CritMultiplierMine);

    /// <summary>
    /// Gives only the chance; the effects themselves come from GetEffectOnHit_Mine, with perks of
    /// their own.
    /// </summary>
    public float GetEffectOnHitChance_Mine() => Fold(s_EffectOnHitChanceMine);

    public float GetModEffectOnHitC_Mine() => Mod(s_EffectOnHitChanceMine);

    public float GetMulEffectOnHitC_Mine() => Mul(s_EffectOnHitChanceMine);
}
