namespace DIRida;

// The ability's own values with the bought perks folded in.
public partial class Ability
{
    public int GetUseLimit() => useLimit + Maths.Round(PerkManager.GetModAbilityUseLimit(prefabID, 0));

    public List<float> GetCostRsc()
    {
        List<float> price = [.. stats.cost];
        RscManager.ApplyModifier(price, PerkManager.GetModAbilityCostRsc(prefabID, null));
        return RscManager.ApplyMultiplier(price, PerkManager.GetMulAbilityCostRsc(prefabID, null));
    }

    public int GetCost() => Maths.Round((cost + GetModCost()) * GetMulCost());

    public float GetModCost() => PerkManager.GetModAbilityCost(prefabID, 0);

    public float GetMulCost() => PerkManager.GetMulAbilityCost(prefabID, 1);

    public float GetDamageMin() => (stats.damageMin + GetModDmgMin()) * GetMulDmgMin();

    public float GetModDmgMin() => PerkManager.GetModAbilityDmgMin(prefabID, 0);

    public float GetMulDmgMin() => PerkManager.GetMulAbilityDmgMin(prefabID, 1);

    public float GetDamageMax() => (stats.damageMax + GetModDmgMax()) * GetMulDmgMax();

    public float GetModDmgMax() => PerkManager.GetModAbilityDmgMax(prefabID, 0);

    public float GetMulDmgMax() => PerkManager.GetMulAbilityDmgMax(prefabID, 1);

    public float GetAOERange() => (stats.aoeRange + GetModAOE()) * GetMulAOE();

    public float GetModAOE() => PerkManager.GetModAbilityAOE(prefabID, 0);

    public float GetMulAOE() => PerkManager.GetMulAbilityAOE(prefabID, 1);

    public float GetCooldown() => (stats.cooldown + GetModCD()) * GetMulCD();

    public float GetModCD() => PerkManager.GetModAbilityCD(prefabID, 0);

    public float GetMulCD() => PerkManager.GetMulAbilityCD(prefabID, 1);

    public float GetHit() => (stats.hit + GetModHit()) * GetMulHit();

    public float GetModHit() => PerkManager.GetModAbilityHit(prefabID, 0);

    public float GetMulHit() => PerkManager.GetMulAbilityHit(prefabID, 1);

    public float GetCrit() => (stats.critChance + GetModCrit()) * GetMulCrit();

    public float GetModCrit() => PerkManager.GetModAbilityCrit(prefabID, 0);

    public float GetMulCrit() => PerkManager.GetMulAbilityCrit(prefabID, 1);

    public float GetCritMultiplier() => (stats.critMultiplier + GetModCritMul()) * GetMulCritMul();

    public float GetModCritMul() => PerkManager.GetModAbilityCritMul(prefabID, 0);

    public float GetMulCritMul() => PerkManager.GetMulAbilityCritMul(prefabID, 1);

    public float GetEffectOnHitChance() => (stats.effectOnHitChance + GetModEffOnHitChance()) * GetMulEffOnHitChance();

    public float GetModEffOnHitChance() => PerkManager.GetModAbilityEffOnHitChance(prefabID, 0);

    public float GetMulEffOnHitChance() => PerkManager.GetMulAbilityEffOnHitChance(prefabID, 1);

    public int GetDamageType() => stats.damageType;

    public int GetRelateCount() => stats.relateCount;

    /// <summary>Fresh copies. Those that a perk puts in place of the ability's own keep their templates' source.</summary>
    public List<Effect> GetEffectOnHit()
    {
        if (PerkManager.GetAbilityOverrideOnHitEff(prefabID, null, null) is { } replacements)
            return Effect.CopiesWithPerks(replacements);

        List<Effect> effects = Effect.CopiesWithPerks(
            stats.effectOnHitIDList,
            PerkManager.GetAbilityAppendOnHitEff(prefabID, null, null)
        );
        for (int i = 0; i < effects.Count; i++)
            effects[i].SetType(i, this);
        return effects;
    }
}
