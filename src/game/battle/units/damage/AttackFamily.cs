/*
 * Lets one roll serve every type of attack: AttackInfo.Roll picks a row by type and calls its
 * getters on the attacking unit, so each roll reads that unit's stats as they are then.
 */
namespace DIRida;

/// <summary>The stats of a unit that one type of its attacks is rolled from.</summary>
internal sealed record AttackFamily(
    Func<Unit, float> Hit,
    Func<Unit, float> DamageMin,
    Func<Unit, float> DamageMax,
    Func<Unit, float> CritChance,
    Func<Unit, float> CritMultiplier,
    Func<Unit, float> EffectChance,
    Func<Unit, List<Effect>> Effects
)
{
    /// <summary>
    /// The position is the type, so the rows must keep the order of Normal, Area and Mine in
    /// AttackInfo: type 1 reads the _AOE getters. Swapped getters of the same return type would
    /// still compile.
    /// </summary>
    private static readonly AttackFamily[] s_ByType =
    [
        new(
            unit => unit.GetHit(),
            unit => unit.GetDamageMin(),
            unit => unit.GetDamageMax(),
            unit => unit.GetCritChance(),
            unit => unit.GetCritMultiplier(),
            unit => unit.GetEffectOnHitChance(),
            unit => unit.GetEffectOnHit()
        ),
        new(
            unit => unit.GetHit_AOE(),
            unit => unit.GetDamageMin_AOE(),
            unit => unit.GetDamageMax_AOE(),
            unit => unit.GetCritChance_AOE(),
            unit => unit.GetCritMultiplier_AOE(),
            unit => unit.GetEffectOnHitChance_AOE(),
            unit => unit.GetEffectOnHit_AOE()
        ),
        new(
            unit => unit.GetHit_Mine(),
            unit => unit.GetDamageMin_Mine(),
            unit => unit.GetDamageMax_Mine(),
            unit => unit.GetCritChance_Mine(),
            unit => unit.GetCritMultiplier_Mine(),
            unit => unit.GetEffectOnHitChance_Mine(),
            unit => unit.GetEffectOnHit_Mine()
        ),
    ];

    /// <summary>
    /// Throws IndexOutOfRangeException for a type outside 0 to 2.
    /// </summary>
    public static AttackFamily Of(int type) => s_ByType[type];
}
