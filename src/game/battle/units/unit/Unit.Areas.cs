namespace DIRida;

// The area strike and the support aura, which towers and creeps both have.
public partial class Unit
{
    /// <summary>Seconds until an action that found nobody in reach looks again.</summary>
    protected const float RescanDelay = 0.1f;

    // The effects of a support aura other than a tower's, made for the level that the unit had then.
    [NotCopied]
    private List<Effect>? m_Aura;

    [NotCopied]
    private int m_AuraLevel;

    protected void StrikeArea(List<Unit> victims)
    {
        if (victims.Count == 0)
        {
            cooldownAOE = RescanDelay;
            return;
        }

        FireMiscEffect(shootEffObj_AOE);
        cooldownAOE = GetCooldown_AOE();
        foreach (Unit victim in victims)
            victim.ApplyAttack(new AttackInfo(this, victim, AttackInfo.Area, true, false));
    }

    protected void GrantAura(Unit target)
    {
        // A tower's aura follows the perks bought, so it is made afresh; any other's is the same at each grant.
        if (IsTower())
        {
            foreach (Effect effect in GetEffectOnHit_Support())
                target.ApplyEffect(AsAura(effect));
            return;
        }
        if (m_Aura is null || m_AuraLevel != level)
        {
            m_Aura = GetEffectOnHit_Support().ConvertAll(AsAura);
            m_AuraLevel = level;
        }
        foreach (Effect effect in m_Aura)
            target.ApplyCopyOf(effect);
    }

    private static Effect AsAura(Effect effect)
    {
        effect.fromSupport = true;
        effect.duration = float.PositiveInfinity;
        return effect;
    }

    /// <summary>Supporters of one template share one stacked effect, which ends when the last of them withdraws.</summary>
    protected void WithdrawAura(Unit target, Effect._SrcType source)
    {
        foreach (Effect effect in target.allEffectList)
        {
            if (effect.srcType != source || effect.srcPrefabID != prefabID)
                continue;

            // Down to none, or a supporter that arrives before the effect has gone would count as the second.
            effect.stack = Math.Max(0, effect.stack - 1);
            if (effect.stack == 0)
                (effect.durationRemain, target.m_EffectsRunOut) = (0, true);
        }
    }
}
