/*
 * Works out the ability's current figures from its base values and what PerkManager gives for its
 * prefabID. A scaled figure is (base + Mod) * Mul, so a base of 10 with a Mod of 2 and a Mul of
 * 1.5 gives 18. No result is kept, so each call asks PerkManager again. The rest of the class
 * takes its price, cooldown and use limit from here.
 */
namespace DIRida;

// The ability's own values with the bought perks folded in.
public partial class Ability
{
    /// <summary>
    /// Means something only while useLimit is above 0, which callers test first: an unlimited -1
    /// with a perk of 3 would read as 2.
    /// </summary>
    public int GetUseLimit() => useLimit + Maths.Round(PerkManager.GetModAbilityUseLimit(prefabID));

    public List<float> GetCostRsc()
    {
        // A copy, because ApplyModifier is called for what it does to the list, and the base price
        // in stats must stay as it was for the next call.
        List<float> price = [.. stats.cost];
        RscManager.ApplyModifier(price, PerkManager.GetModAbilityCostRsc(prefabID));
        return RscManager.ApplyMultiplier(price, PerkManager.GetMulAbilityCostRsc(prefabID));
    }

    /// <summary>
    /// Rounded once, after both perks: (10 + 1) * 0.75 = 8.25 costs 8.
    /// </summary>
    public int GetCost() => Maths.Round((cost + GetModCost()) * GetMulCost());

    public float GetModCost() => PerkManager.GetModAbilityCost(prefabID);

    public float GetMulCost() => PerkManager.GetMulAbilityCost(prefabID);

    public float GetDamageMin() => (stats.damageMin + GetModDmgMin()) * GetMulDmgMin();

    public float GetModDmgMin() => PerkManager.GetModAbilityDmgMin(prefabID);

    public float GetMulDmgMin() => PerkManager.GetMulAbilityDmgMin(prefabID);

    public float GetDamageMax() => (stats.damageMax + GetModDmgMax()) * GetMulDmgMax();

    public float GetModDmgMax() => PerkManager.GetModAbilityDmgMax(prefabID);

    public float GetMulDmgMax() => PerkManager.GetMulAbilityDmgMax(prefabID);

    public float GetAOERange() => (stats.aoeRange + GetModAOE()) * GetMulAOE();

    public float GetModAOE() => PerkManager.GetModAbilityAOE(prefabID);

    public float GetMulAOE() => PerkManager.GetMulAbilityAOE(prefabID);

    public float GetCooldown() => (stats.cooldown + GetModCD()) * GetMulCD();

    public float GetModCD() => PerkManager.GetModAbilityCD(prefabID);

    public float GetMulCD() => PerkManager.GetMulAbilityCD(prefabID);

    public float GetHit() => (stats.hit + GetModHit()) * GetMulHit();

    public float GetModHit() => PerkManager.GetModAbilityHit(prefabID);

    public float GetMulHit() => PerkManager.GetMulAbilityHit(prefabID);

    public float GetCrit() => (stats.critChance + GetModCrit()) * GetMulCrit();

    public float GetModCrit() => PerkManager.GetModAbilityCrit(prefabID);

    public float GetMulCrit() => PerkManager.GetMulAbilityCrit(prefabID);

    public float GetCritMultiplier() => (stats.critMultiplier + GetModCritMul()) * GetMulCritMul();

    public float GetModCritMul() => PerkManager.GetModAbilityCritMul(prefabID);

    public float GetMulCritMul() => PerkManager.GetMulAbilityCritMul(prefabID);

    public float GetEffectOnHitChance() => (stats.effectOnHitChance + GetModEffOnHitChance()) * GetMulEffOnHitChance();

    public float GetModEffOnHitChance() => PerkManager.GetModAbilityEffOnHitChance(prefabID);

    public float GetMulEffOnHitChance() => PerkManager.GetMulAbilityEffOnHitChance(prefabID);

    public int GetDamageType() => stats.damageType;

    public int GetRelateCount() => stats.relateCount;

    /// <summary>Fresh copies. Those that a perk puts in place of the ability's own keep their templates' source.</summary>
    public List<Effect> GetEffectOnHit()
    {
        // A replacement ends the matter: neither the ability's own effects nor the appended ones
        // are looked at, and SetType is not called.
        if (PerkManager.GetAbilityOverrideOnHitEff(prefabID) is { } replacements)
            return Effect.CopiesWithPerks(replacements);

        List<Effect> effects = Effect.CopiesWithPerks(
            stats.effectOnHitIDList,
            PerkManager.GetAbilityAppendOnHitEff(prefabID)
        );
        // Marks each copy with its place in the list and with this ability, so the numbers depend
        // on the order of the list.
        for (int i = 0; i < effects.Count; i++)
            effects[i].SetType(i, this);
        return effects;
    }
}
