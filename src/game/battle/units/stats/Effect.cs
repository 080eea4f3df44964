namespace DIRida;

/// <summary>A timed status effect, whose stats are amounts to add to a unit's own or factors to multiply them by.</summary>
public class Effect : TDItem
{
    // The most ended copies kept for units to wear again.
    private const int MostEnded = 256;

    [ThreadStatic]
    private static Stack<Effect>? t_Ended;

    /// <summary>The level of the unit that caused it, or its place in an ability's list.</summary>
    public int ID;
    public _SrcType srcType = _SrcType.None;
    public int srcPrefabID;
    public bool fromSupport;

    /// <summary>How many auras grant it at the moment.</summary>
    public int stack = 1;
    public bool ignoreSource;

    /// <summary>Whether a second application is added beside the first instead of refreshing it.</summary>
    public bool stackable;
    public float duration = 1;
    public float durationRemain = 1;
    public _EffType effType = _EffType.Multiplier;
    public bool stun;
    public Stats stats = new();
    public VisualObject? hitVisualEffect;

    /// <summary>A template, until a unit takes the effect; from then on the copy that the unit wears.</summary>
    public Transform? activeVisualEffect;

    public enum _SrcType
    {
        Tower,
        Ability,
        Creep,
        Perk,
        None,
    }

    public enum _EffType
    {
        Modifier,
        Multiplier,
    }

    public static bool FromSimilarSource(Effect a, Effect b) =>
        (a.ignoreSource && b.ignoreSource && a.prefabID == b.prefabID)
        || (a.ID == b.ID && a.srcType == b.srcType && a.srcPrefabID == b.srcPrefabID);

    public bool IsMultiplier() => effType == _EffType.Multiplier;

    public bool FromTower() => srcType == _SrcType.Tower;

    public bool FromCreep() => srcType == _SrcType.Creep;

    public void SetAsModifier(bool reset = false) => SetAs(_EffType.Modifier, reset);

    public void SetAsMultiplier(bool reset = false) => SetAs(_EffType.Multiplier, reset);

    /// <summary>Makes it an effect that changes nothing. A perk's effect folds its duration too.</summary>
    public void Reset(bool isPerkEffect = false)
    {
        stun = false;
        stats.Reset(IsMultiplier());
        if (isPerkEffect)
            duration = IsMultiplier() ? 1 : 0;
    }

    public void SetType(int id, Ability ability) =>
        (ID, srcType, srcPrefabID) = (id, _SrcType.Ability, ability.prefabID);

    public void SetType(int id, Unit unit)
    {
        (ID, stack, srcPrefabID) = (id, 1, unit.prefabID);
        if (unit.IsTower())
            srcType = _SrcType.Tower;
        if (unit.IsCreep())
            srcType = _SrcType.Creep;
    }

    /// <summary>A copy that no unit has worn yet.</summary>
    public Effect Clone()
    {
        Effect clone = CopyToWear();
        clone.stats = stats.Clone();
        return clone;
    }

    /// <summary>
    /// A copy for a unit to wear, which shares these stats: a worn effect's stats are only read, into the unit's
    /// folded modifier and multiplier, and what it is copied from is an attack's or an aura's own copy.
    /// </summary>
    internal Effect CopyToWear()
    {
        Effect copy = t_Ended is { Count: > 0 } ended ? CopyInto(ended.Pop()) : (Effect)MemberwiseClone();
        (copy.fromSupport, copy.stack, copy.durationRemain) = (false, 1, 1);
        copy.hitVisualEffect = hitVisualEffect?.Clone();
        return copy;
    }

    /// <summary>
    /// Hands over a worn copy once it has ended and its unit has let go of it, for the next copy that a unit wears:
    /// nothing but the unit that wore one keeps it.
    /// </summary>
    internal void Ended()
    {
        t_Ended ??= new();
        if (t_Ended.Count < MostEnded)
            t_Ended.Push(this);
    }

    public Effect ModifyWithPerk() => PerkManager.ModifyEffect(Clone());

    /// <summary>Adds another effect to this one. Its change of hit points counts by a factor, for armour's sake.</summary>
    public void ApplyModifier(Effect other, float hpRateFactor = 1)
    {
        float hpRate = stats.hpRate + other.stats.hpRate * hpRateFactor;
        stats.Combine(other.stats, (a, b) => a + b);
        stats.hpRate = hpRate;
        stun |= other.stun;
        duration += other.duration;
    }

    public void ApplyMultiplier(Effect other)
    {
        stats.Combine(other.stats, (a, b) => a * b);
        duration *= other.duration;
    }

    /// <summary>
    /// The effects of these ids, as the bought perks make them. An unknown id is passed over. While no perk changes
    /// effects, each copy shares its template's stats, which neither it nor a unit that wears it changes.
    /// </summary>
    internal static List<Effect> CopiesWithPerks(List<int> ids, List<int>? moreIds = null)
    {
        List<Effect> effects = [];
        foreach (int id in moreIds is null ? ids : [.. ids, .. moreIds])
        {
            if (Effect_DB.GetPrefab(id) is { } template)
                effects.Add(PerkManager.ChangesEffects ? template.ModifyWithPerk() : template.CopyToWear());
        }
        return effects;
    }

    // Every field as a memberwise copy has it.
    private Effect CopyInto(Effect copy)
    {
        TDItem.Clone(this, copy);
        (copy.ID, copy.srcType, copy.srcPrefabID, copy.fromSupport, copy.stack, copy.ignoreSource) = (
            ID,
            srcType,
            srcPrefabID,
            fromSupport,
            stack,
            ignoreSource
        );
        (copy.stackable, copy.duration, copy.durationRemain, copy.effType, copy.stun) = (
            stackable,
            duration,
            durationRemain,
            effType,
            stun
        );
        (copy.stats, copy.hitVisualEffect, copy.activeVisualEffect) = (stats, hitVisualEffect, activeVisualEffect);
        return copy;
    }

    private void SetAs(_EffType type, bool reset)
    {
        effType = type;
        if (reset)
            Reset(isPerkEffect: true);
    }
}
