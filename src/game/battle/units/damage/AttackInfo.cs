namespace DIRida;

/// <summary>One attack. Everything about it is rolled when it is made; until it lands it is pending on its target.</summary>
public class AttackInfo
{
    // The types of a unit's attack, each with its own family of stats.
    public const int Normal = 0;
    public const int Area = 1;
    public const int Mine = 2;

    /// <summary>None for an ability or for contact damage.</summary>
    public Unit? srcUnit;
    public Unit? tgtUnit;
    public float damageMin;
    public float damageMax;
    public float aoeRange;
    public float critChance;
    public float critMultiplier;

    /// <summary>Only read, so that the many attacks that roll none share one empty list.</summary>
    public IReadOnlyList<Effect> effectList = [];

    /// <summary>Negative heals. After landing, it is the part that the shield did not absorb.</summary>
    public float damage;
    public bool hit;
    public bool critical;
    public bool colliderScan;

    /// <summary>The instance ids of the units that its bounces have left behind; none until the first bounce.</summary>
    public List<int>? linkCount;

    /// <summary>A bare hit, pending on nobody.</summary>
    public AttackInfo(float dmg) => (hit, damage) = (true, dmg);

    public AttackInfo(Unit sUnit, Unit tUnit, int type = Normal, bool useAOE = true, bool colliderScan = false)
        : this(sUnit, tUnit, type, useAOE, colliderScan, out _) { }

    // A spread attack lands as soon as it is made and nothing keeps it, so the next one is rolled into the same record.
    [ThreadStatic]
    private static AttackInfo? t_SpareSpread;

    /// <summary>
    /// Lands one of the attacks that a splash spreads on its unit. Their effects are only ever copied by the units that
    /// they land on, so the first that rolls them makes them for all the others.
    /// </summary>
    public static void Spread(Unit sUnit, Unit tUnit, ref IReadOnlyList<Effect>? effects)
    {
        // Taken out while it lands, so that an attack spread inside the landing rolls a record of its own.
        AttackInfo attack = t_SpareSpread ?? new AttackInfo();
        t_SpareSpread = null;
        attack.Roll(sUnit, tUnit, Normal, useAOE: false, colliderScan: false, out bool rolled, effects);
        if (rolled)
            effects ??= attack.effectList;
        tUnit.ApplyAttack(attack);
        attack.Clear();
        t_SpareSpread = attack;
    }

    private AttackInfo() { }

    private AttackInfo(Unit sUnit, Unit tUnit, int type, bool useAOE, bool colliderScan, out bool rolledEffects) =>
        Roll(sUnit, tUnit, type, useAOE, colliderScan, out rolledEffects);

    /// <summary>Every field as a new record has it.</summary>
    private void Clear()
    {
        (srcUnit, tgtUnit, effectList, linkCount) = (null, null, [], null);
        (damageMin, damageMax, aoeRange, critChance, critMultiplier, damage) = (0, 0, 0, 0, 0, 0);
        (hit, critical, colliderScan) = (false, false, false);
    }

    // Into a record as new, whose fields the early returns leave as they are.
    private void Roll(
        Unit sUnit,
        Unit tUnit,
        int type,
        bool useAOE,
        bool colliderScan,
        out bool rolledEffects,
        IReadOnlyList<Effect>? madeEffects = null
    )
    {
        rolledEffects = false;
        srcUnit = sUnit;
        SetTargetUnit(tUnit);
        if (!tUnit.canBeAttacked)
            return;

        var family = AttackFamily.Of(type);
        if (Rng.Value > family.Hit(sUnit) - tUnit.GetDodge())
        {
            // Only an attack with some damage shows that it missed.
            damage = 1;
            return;
        }

        float share = type == Normal && Unit.damagePerShootPoint ? 1f / sUnit.shootPoint.Count : 1;
        damageMin = family.DamageMin(sUnit) * share;
        damageMax = family.DamageMax(sUnit) * share;
        aoeRange = type == Normal && useAOE ? sUnit.GetAOERange() : 0;
        critChance = family.CritChance(sUnit);
        critMultiplier = tUnit.GetImmunedToCrit() ? 0 : family.CritMultiplier(sUnit);
        if (Rng.Value < family.EffectChance(sUnit))
        {
            effectList = madeEffects ?? family.Effects(sUnit);
            rolledEffects = true;
        }
        this.colliderScan = colliderScan;
        hit = true;
        RollDamage();
        MeetArmor(tUnit, sUnit.GetDamageType());
    }

    public AttackInfo(Ability ability, Unit tUnit, bool useAOE = true)
    {
        SetTargetUnit(tUnit);
        if (!tUnit.canBeAttacked)
            return;

        damageMin = ability.GetDamageMin();
        damageMax = ability.GetDamageMax();
        aoeRange = useAOE ? ability.GetAOERange() : 0;
        critChance = ability.GetCrit();
        critMultiplier = tUnit.GetImmunedToCrit() ? 0 : ability.GetCritMultiplier();
        if (Rng.Value < ability.GetEffectOnHitChance())
            effectList = ability.GetEffectOnHit();
        RollDamage();
        if (damage > 0)
            MeetArmor(tUnit, ability.GetDamageType());
        hit = Rng.Value < ability.GetHit() - tUnit.GetDodge();
    }

    public void SetTargetUnit(Unit unit)
    {
        tgtUnit = unit;
        unit.AddPreAttackInfo(this);
    }

    public bool UseEffect() => effectList.Count > 0;

    /// <summary>How many times it has bounced on to another unit.</summary>
    public int Bounces => linkCount?.Count ?? 0;

    private void RollDamage()
    {
        critical = Rng.Value < critChance;
        damage = Maths.Round(Rng.Range(damageMin, damageMax)) * (critical ? critMultiplier : 1);
    }

    private void MeetArmor(Unit target, int damageType)
    {
        damage *= DamageTable.GetModifier(target.GetArmorType(), damageType);
        damage *= 1 - target.GetDmgReduction();
    }
}
