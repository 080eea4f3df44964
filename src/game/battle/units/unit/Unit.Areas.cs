namespace DIRida;

// The area strike and the support aura, which towers and creeps both have.
public partial class Unit
{
    /// <summary>Seconds until an action that found nobody in reach looks again.</summary>
    protected const float RescanDelay = 0.1f;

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
        foreach (Effect effect in GetEffectOnHit_Support())
        {
            effect.fromSupport = true;
            effect.duration = float.PositiveInfinity;
            target.ApplyEffect(effect);
        }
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
                effect.durationRemain = 0;
        }
    }
}
