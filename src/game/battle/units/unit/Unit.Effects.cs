namespace DIRida;

// Status effects. They are folded into one modifier and one multiplier whenever the list changes.
public partial class Unit
{
    /// <summary>The template ids of the effects that the unit ignores.</summary>
    public List<int> effectImmunityList = [];

    [NotCopied]
    public List<Effect> allEffectList = [];

    // Neutral from the start, since templates are asked for their stats too.
    [NotCopied]
    public Effect activeEffectMod = Neutral(Effect._EffType.Modifier);

    [NotCopied]
    public Effect activeEffectMul = Neutral(Effect._EffType.Multiplier);

    // Whether a worn effect may have time running out. An aura lasts for as long as its supporter holds the unit, and a
    // crowd wears little else, so most steps need not go over the effects at all. Every change of a remaining time
    // sets it, and the step that finds none running clears it.
    [NotCopied]
    private bool m_EffectsRunOut;

    /// <summary>Adds an effect or refreshes its like. The unit keeps the record, so pass a copy.</summary>
    public void ApplyEffect(Effect effect)
    {
        if (!IgnoresOrRefreshes(effect))
            Wear(effect);
    }

    /// <summary>As <see cref="ApplyEffect"/> with a copy, which is only made if the unit comes to wear it.</summary>
    public void ApplyCopyOf(Effect effect)
    {
        if (IgnoresOrRefreshes(effect))
            return;
        Effect copy = effect.CopyToWear();

        // What an aura grants stays an aura's, so that its supporters can be counted off again.
        copy.fromSupport = effect.fromSupport;
        Wear(copy);
    }

    private bool IgnoresOrRefreshes(Effect effect)
    {
        if (effectImmunityList.Contains(effect.prefabID))
            return true;
        effect.hitVisualEffect?.Spawn(GetTargetPoint());

        if (effect.stackable || FindSimilar(effect) is not { } running)
            return false;
        running.durationRemain = effect.duration;
        NoteRemainingTime(running);
        running.stack += effect.fromSupport ? 1 : 0;
        return true;
    }

    private void Wear(Effect effect)
    {
        if (effect.activeVisualEffect is { } template)
        {
            effect.activeVisualEffect = ObjectPoolManager.Spawn(template, GetTargetPoint(), Quaternion.Identity);
            effect.activeVisualEffect.SetParent(Transform, keepWorldPose: true);
        }
        effect.durationRemain = effect.duration;
        NoteRemainingTime(effect);
        allEffectList.Add(effect);
        UpdateActiveEffect();
    }

    public void IterateEffect()
    {
        if (!m_EffectsRunOut)
            return;
        m_EffectsRunOut = false;
        int count = allEffectList.Count;
        for (int i = count - 1; i >= 0; i--)
        {
            allEffectList[i].durationRemain -= Time.Step;
            if (allEffectList[i].durationRemain <= 0)
                EndEffect(i);
            else
                NoteRemainingTime(allEffectList[i]);
        }
        if (allEffectList.Count != count)
            UpdateActiveEffect();
    }

    public void UpdateActiveEffect()
    {
        activeEffectMod.SetAsModifier(reset: true);
        activeEffectMul.SetAsMultiplier(reset: true);
        foreach (Effect effect in allEffectList)
        {
            activeEffectMod.stun |= effect.stun;
            if (effect.IsMultiplier())
            {
                activeEffectMul.ApplyMultiplier(effect);
                RscManager.ApplyMultiplier(activeEffectMul.stats.rscGain, effect.stats.rscGain);
            }
            else
            {
                activeEffectMod.ApplyModifier(effect, DamageTable.GetModifier(GetArmorType(), effect.stats.damageType));
                RscManager.ApplyModifier(activeEffectMod.stats.rscGain, effect.stats.rscGain);
            }
        }
        OnEffectsFolded();
    }

    /// <summary>For a unit that keeps what it derives from the folded effects.</summary>
    protected virtual void OnEffectsFolded() { }

    public void ClearAllEffect()
    {
        for (int i = allEffectList.Count - 1; i >= 0; i--)
            EndEffect(i);
        UpdateActiveEffect();
    }

    // An endless time stays endless as the steps take their share from it.
    private void NoteRemainingTime(Effect effect) =>
        m_EffectsRunOut |= !float.IsPositiveInfinity(effect.durationRemain);

    private static Effect Neutral(Effect._EffType type)
    {
        var effect = new Effect { effType = type };
        effect.stats.Neutralize(effect.IsMultiplier());
        return effect;
    }

    private Effect? FindSimilar(Effect effect)
    {
        foreach (Effect other in allEffectList)
        {
            if (other.prefabID == effect.prefabID && Effect.FromSimilarSource(other, effect))
                return other;
        }
        return null;
    }

    private void EndEffect(int index)
    {
        Effect effect = allEffectList[index];
        ObjectPoolManager.Unspawn(effect.activeVisualEffect);
        allEffectList.RemoveAt(index);
        effect.Ended();
    }
}
