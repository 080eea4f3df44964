/*
 * Combine overwrites this block's numbers with the result of join and only reads the other block,
 * so a caller folds effects by passing a sum or a product. Neutralize reuses it with a join that
 * ignores both inputs, which is why the block can be passed to itself. Reset adds the values that
 * Combine leaves alone, and ResetAsBaseStat starts from Reset. A number missing from Combine is
 * neither folded nor neutralized by it.
 */
namespace DIRida;

public partial class Stats
{
    /// <summary>Makes the block neutral for folding: all ones as a multiplier, all zeros as a modifier.</summary>
    public virtual void Reset(bool isMultiplier)
    {
        int neutral = isMultiplier ? 1 : 0;
        Neutralize(isMultiplier);
        // Combine skips these three, so Neutralize leaves them as they were and they have to be
        // set here.
        relateRange = buildDuration = sellDuration = neutral;
        // Emptied first so that no old amount survives; VerifyRscList then fills both lists with
        // the neutral value. The entries of sellValue stay.
        cost.Clear();
        rscGain.Clear();
        VerifyRscList(neutral);
    }

    public virtual void ResetAsBaseStat()
    {
        Reset(isMultiplier: false);
        // Has to follow Reset, which has just zeroed these; the other numbers it clears,
        // relateCount among them, stay 0.
        hp = speed = hit = damageMin = damageMax = attackRange = cooldown = 1;
    }

    /// <summary>The part of a reset that needs no database.</summary>
    internal void Neutralize(bool isMultiplier) => Combine(this, isMultiplier ? (_, _) => 1 : (_, _) => 0);

    /// <summary>Joins each number that effects can change with the same number of another block.</summary>
    internal void Combine(Stats other, Func<float, float, float> join)
    {
        hp = join(hp, other.hp);
        sh = join(sh, other.sh);
        shRegen = join(shRegen, other.shRegen);
        shStagger = join(shStagger, other.shStagger);
        hpRate = join(hpRate, other.hpRate);
        shRate = join(shRate, other.shRate);
        speed = join(speed, other.speed);
        dodge = join(dodge, other.dodge);
        dmgReduc = join(dmgReduc, other.dmgReduc);
        critReduc = join(critReduc, other.critReduc);
        hit = join(hit, other.hit);
        damageMin = join(damageMin, other.damageMin);
        damageMax = join(damageMax, other.damageMax);
        attackRange = join(attackRange, other.attackRange);
        aoeRange = join(aoeRange, other.aoeRange);
        cooldown = join(cooldown, other.cooldown);
        // The count passes through join as a float and is cut to a whole number: 1 and 2 give 3 as
        // a sum or 2 as a product, while a join yielding 2.7 would store 2.
        relateCount = (int)join(relateCount, other.relateCount);
        critChance = join(critChance, other.critChance);
        critMultiplier = join(critMultiplier, other.critMultiplier);
        effectOnHitChance = join(effectOnHitChance, other.effectOnHitChance);
        damageMin_AOE = join(damageMin_AOE, other.damageMin_AOE);
        damageMax_AOE = join(damageMax_AOE, other.damageMax_AOE);
        attackRange_AOE = join(attackRange_AOE, other.attackRange_AOE);
        cooldown_AOE = join(cooldown_AOE, other.cooldown_AOE);
        hit_AOE = join(hit_AOE, other.hit_AOE);
        critChance_AOE = join(critChance_AOE, other.critChance_AOE);
        critMultiplier_AOE = join(critMultiplier_AOE, other.critMultiplier_AOE);
        effectOnHitChance_AOE = join(effectOnHitChance_AOE, other.effectOnHitChance_AOE);
        damageMin_Mine = join(damageMin_Mine, other.damageMin_Mine);
        damageMax_Mine = join(damageMax_Mine, other.damageMax_Mine);
        aoeRange_Mine = join(aoeRange_Mine, other.aoeRange_Mine);
        cooldown_Mine = join(cooldown_Mine, other.cooldown_Mine);
        hit_Mine = join(hit_Mine, other.hit_Mine);
        critChance_Mine = join(critChance_Mine, other.critChance_Mine);
        critMultiplier_Mine = join(critMultiplier_Mine, other.critMultiplier_Mine);
        effectOnHitChance_Mine = join(effectOnHitChance_Mine, other.effectOnHitChance_Mine);
        attackRange_Support = join(attackRange_Support, other.attackRange_Support);
        cooldown_Rsc = join(cooldown_Rsc, other.cooldown_Rsc);
    }
}
