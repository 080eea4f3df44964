/*
 * Answers, for a template id, how much this perk changes each stat. Apart from the two constant
 * price getters, the methods lean on four helpers: Amount for sums, Factor for products, Answers
 * for the lists by resource, and OnHit for the lists of effects. SetupCallback switches the perk
 * on by copying its type into m_Answers, which the helpers test together with CheckID before they
 * give a value away. Combining the answers with a stat is left to the caller.
 */
namespace DIRida;

// What the perk adds to, or multiplies into, each stat of the template with an id. The answer is the neutral one until
// the perk is bought, and for other templates and the other mode.
public sealed partial class Perk
{
    /// <summary>
    /// Null until SetupCallback runs. Null equals neither mode, so Answers needs no separate test
    /// for a perk that is not bought. It is a copy: a later change of effType has no effect until
    /// SetupCallback runs again.
    /// </summary>
    private _EffType? m_Answers;

    /// <summary>
    /// Read anew on each use. Most getters pass a value from it as an argument, which is evaluated
    /// before the helper tests anything, so effect has to be set even while the perk is not yet
    /// bought.
    /// </summary>
    private Stats Values => effect.stats;

    /// <summary>From now on the perk answers with its values, in its own mode.</summary>
    public void SetupCallback() => m_Answers = effType;

    /// <summary>The factors on another perk's price, which no perk changes.</summary>
    public List<float> GetCost(int id) => [];

    /// <inheritdoc cref="GetCost"/>
    public float GetCostMul(int id) => 1;

    /// <summary>
    /// Takes the perk's own gain and not one of the stats. A multiplier perk answers 0 here.
    /// </summary>
    public float GetModUseLimit(int id) => Amount(id, gain);

    /// <summary>
    /// This and GetMulCost share costMul, and the mode decides its meaning. With 0.8, a modifier
    /// perk answers 0.8 here and 1 there; a multiplier perk answers 0 here and 0.8 there.
    /// </summary>
    public float GetModCost(int id) => Amount(id, costMul);

    public float GetMulCost(int id) => Factor(id, costMul);

    /// <summary>
    /// Null, not a list of zeros, means no change, so callers must test for it. Otherwise this is
    /// the perk's own list and no copy: writing to it would change the perk.
    /// </summary>
    public List<float>? GetModCostRsc(int id) => Answers(_EffType.Modifier, id) ? Values.cost : null;

    /// <summary>
    /// The same list as in GetModCostRsc, offered as factors. At most one of the two answers with
    /// it, as the perk has one mode.
    /// </summary>
    public List<float>? GetMulCostRsc(int id) => Answers(_EffType.Multiplier, id) ? Values.cost : null;

    public List<float>? GetModRscGain(int id) => Answers(_EffType.Modifier, id) ? Values.rscGain : null;

    public List<float>? GetMulRscGain(int id) => Answers(_EffType.Multiplier, id) ? Values.rscGain : null;

    /// <summary>
    /// The pairs from here on work alike. With a stored 2, a modifier perk answers 2 and a factor
    /// of 1, and a multiplier perk answers 0 and a factor of 2, so a caller can apply both without
    /// asking for the mode.
    /// </summary>
    public float GetModBuildDur(int id) => Amount(id, Values.buildDuration);

    public float GetMulBuildDur(int id) => Factor(id, Values.buildDuration);

    public float GetModSellDur(int id) => Amount(id, Values.sellDuration);

    public float GetMulSellDur(int id) => Factor(id, Values.sellDuration);

    public float GetModHP(int id) => Amount(id, Values.hp);

    public float GetMulHP(int id) => Factor(id, Values.hp);

    public float GetModSH(int id) => Amount(id, Values.sh);

    public float GetMulSH(int id) => Factor(id, Values.sh);

    public float GetModSHRegen(int id) => Amount(id, Values.shRegen);

    public float GetMulSHRegen(int id) => Factor(id, Values.shRegen);

    public float GetModSHStagger(int id) => Amount(id, Values.shStagger);

    public float GetMulSHStagger(int id) => Factor(id, Values.shStagger);

    public float GetModDodge(int id) => Amount(id, Values.dodge);

    public float GetMulDodge(int id) => Factor(id, Values.dodge);

    public float GetModDmgReduc(int id) => Amount(id, Values.dmgReduc);

    public float GetMulDmgReduc(int id) => Factor(id, Values.dmgReduc);

    public float GetModCritReduc(int id) => Amount(id, Values.critReduc);

    public float GetMulCritReduc(int id) => Factor(id, Values.critReduc);

    /// <summary>
    /// The lower and upper ends of the damage are separate stats, and nothing here keeps them in
    /// order.
    /// </summary>
    public float GetModDmgMin(int id) => Amount(id, Values.damageMin);

    public float GetMulDmgMin(int id) => Factor(id, Values.damageMin);

    public float GetModDmgMax(int id) => Amount(id, Values.damageMax);

    public float GetMulDmgMax(int id) => Factor(id, Values.damageMax);

    public float GetModRange(int id) => Amount(id, Values.attackRange);

    public float GetMulRange(int id) => Factor(id, Values.attackRange);

    public float GetModAOE(int id) => Amount(id, Values.aoeRange);

    public float GetMulAOE(int id) => Factor(id, Values.aoeRange);

    /// <summary>
    /// Amount works in floats, and the cast cuts toward zero, so 2.9 would come back as 2. The
    /// factor below stays a float, which leaves its rounding to the caller.
    /// </summary>
    public int GetModRelateCount(int id) => (int)Amount(id, Values.relateCount);

    public float GetMulRelateCount(int id) => Factor(id, Values.relateCount);

    public float GetModCD(int id) => Amount(id, Values.cooldown);

    public float GetMulCD(int id) => Factor(id, Values.cooldown);

    public float GetModHit(int id) => Amount(id, Values.hit);

    public float GetMulHit(int id) => Factor(id, Values.hit);

    public float GetModCrit(int id) => Amount(id, Values.critChance);

    public float GetMulCrit(int id) => Factor(id, Values.critChance);

    public float GetModCritMul(int id) => Amount(id, Values.critMultiplier);

    public float GetMulCritMul(int id) => Factor(id, Values.critMultiplier);

    public float GetModEffOnHitChance(int id) => Amount(id, Values.effectOnHitChance);

    public float GetMulEffOnHitChance(int id) => Factor(id, Values.effectOnHitChance);

    /// <summary>
    /// The AOE stats have fields of their own, so a perk that changes only damageMin leaves these
    /// alone.
    /// </summary>
    public float GetModDmgMin_AOE(int id) => Amount(id, Values.damageMin_AOE);

    public float GetMulDmgMin_AOE(int id) => Factor(id, Values.damageMin_AOE);

    public float GetModDmgMax_AOE(int id) => Amount(id, Values.damageMax_AOE);

    public float GetMulDmgMax_AOE(int id) => Factor(id, Values.damageMax_AOE);

    public float GetModRange_AOE(int id) => Amount(id, Values.attackRange_AOE);

    public float GetMulRange_AOE(int id) => Factor(id, Values.attackRange_AOE);

    public float GetModCD_AOE(int id) => Amount(id, Values.cooldown_AOE);

    public float GetMulCD_AOE(int id) => Factor(id, Values.cooldown_AOE);

    public float GetModHit_AOE(int id) => Amount(id, Values.hit_AOE);

    public float GetMulHit_AOE(int id) => Factor(id, Values.hit_AOE);

    public float GetModCrit_AOE(int id) => Amount(id, Values.critChance_AOE);

    public float GetMulCrit_AOE(int id) => Factor(id, Values.critChance_AOE);

    public float GetModCritMul_AOE(int id) => Amount(id, Values.critMultiplier_AOE);

    public float GetMulCritMul_AOE(int id) => Factor(id, Values.critMultiplier_AOE);

    public float GetModEffOnHitChance_AOE(int id) => Amount(id, Values.effectOnHitChance_AOE);

    public float GetMulEffOnHitChance_AOE(int id) => Factor(id, Values.effectOnHitChance_AOE);

    public float GetModRange_Support(int id) => Amount(id, Values.attackRange_Support);

    public float GetMulRange_Support(int id) => Factor(id, Values.attackRange_Support);

    public float GetModDmgMin_Mine(int id) => Amount(id, Values.damageMin_Mine);

    public float GetMulDmgMin_Mine(int id) => Factor(id, Values.damageMin_Mine);

    public float GetModDmgMax_Mine(int id) => Amount(id, Values.damageMax_Mine);

    public float GetMulDmgMax_Mine(int id) => Factor(id, Values.damageMax_Mine);

    public float GetModAOE_Mine(int id) => Amount(id, Values.aoeRange_Mine);

    public float GetMulAOE_Mine(int id) => Factor(id, Values.aoeRange_Mine);

    public float GetModCD_Mine(int id) => Amount(id, Values.cooldown_Mine);

    public float GetMulCD_Mine(int id) => Factor(id, Values.cooldown_Mine);

    public float GetModHit_Mine(int id) => Amount(id, Values.hit_Mine);

    public float GetMulHit_Mine(int id) => Factor(id, Values.hit_Mine);

    public float GetModCrit_Mine(int id) => Amount(id, Values.critChance_Mine);

    public float GetMulCrit_Mine(int id) => Factor(id, Values.critChance_Mine);

    public float GetModCritMul_Mine(int id) => Amount(id, Values.critMultiplier_Mine);

    public float GetMulCritMul_Mine(int id) => Factor(id, Values.critMultiplier_Mine);

    public float GetModEffOnHitChance_Mine(int id) => Amount(id, Values.effectOnHitChance_Mine);

    public float GetMulEffOnHitChance_Mine(int id) => Factor(id, Values.effectOnHitChance_Mine);

    public float GetModCD_Rsc(int id) => Amount(id, Values.cooldown_Rsc);

    public float GetMulCD_Rsc(int id) => Factor(id, Values.cooldown_Rsc);

    /// <summary>
    /// The flag sends the list to exactly one of this method and GetAppendOnHitEff: with the flag
    /// set, a list of one effect comes back here and null there. Either mode will do, since effects
    /// are neither added nor multiplied.
    /// </summary>
    public List<int>? GetOverrideOnHitEff(int id) => OnHit(id, Values.effectOnHitIDList, Values.overrideExistingEffect);

    public List<int>? GetAppendOnHitEff(int id) => OnHit(id, Values.effectOnHitIDList, !Values.overrideExistingEffect);

    /// <summary>
    /// Each family has its own list and flag, so one perk may replace the effects of one and extend
    /// those of another.
    /// </summary>
    public List<int>? GetOverrideOnHitEff_AOE(int id) =>
        OnHit(id, Values.effectOnHitIDList_AOE, Values.overrideExistingEffect_AOE);

    public List<int>? GetAppendOnHitEff_AOE(int id) =>
        OnHit(id, Values.effectOnHitIDList_AOE, !Values.overrideExistingEffect_AOE);

    public List<int>? GetOverrideOnHitEff_Support(int id) =>
        OnHit(id, Values.effectOnHitIDList_Support, Values.overrideExistingEffect_Support);

    public List<int>? GetAppendOnHitEff_Support(int id) =>
        OnHit(id, Values.effectOnHitIDList_Support, !Values.overrideExistingEffect_Support);

    public List<int>? GetOverrideOnHitEff_Mine(int id) =>
        OnHit(id, Values.effectOnHitIDList_Mine, Values.overrideExistingEffect_Mine);

    public List<int>? GetAppendOnHitEff_Mine(int id) =>
        OnHit(id, Values.effectOnHitIDList_Mine, !Values.overrideExistingEffect_Mine);

    /// <summary>
    /// The mode is compared first, so CheckID runs only for a perk that is bought and of the mode
    /// asked for.
    /// </summary>
    private bool Answers(_EffType mode, int id) => m_Answers == mode && CheckID(id);

    /// <summary>
    /// A modifier perk must hold 0 in each stat it leaves alone, because the stored value is
    /// returned as it is.
    /// </summary>
    private float Amount(int id, float value) => Answers(_EffType.Modifier, id) ? value : 0;

    /// <summary>
    /// Here the neutral value is 1, and a multiplier perk must store it in each stat it leaves
    /// alone: a stored 0 is returned as 0 and would wipe out what it multiplies.
    /// </summary>
    private float Factor(int id, float value) => Answers(_EffType.Multiplier, id) ? value : 1;

    /// <summary>
    /// An empty list counts as no answer, so a perk whose override flag is set without any effects
    /// does not ask for the existing ones to be replaced by nothing. The list returned is the
    /// perk's own, to be read only.
    /// </summary>
    private List<int>? OnHit(int id, List<int> effectIds, bool isOffered) =>
        m_Answers is not null && isOffered && effectIds.Count > 0 && CheckID(id) ? effectIds : null;
}
