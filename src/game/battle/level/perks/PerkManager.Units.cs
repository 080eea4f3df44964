/*
 * Answers what the bought perks make of one unit stat by folding over uPIDList, the ids that
 * AddUnitPerkID collects, with a lambda that picks the perk's getter for that stat. Mod methods
 * add up from 0 and Mul methods multiply from 1, and the two are separate queries, so joining them
 * with the unit's base stat is left to the caller. Nothing is stored in these methods, so an id
 * added to uPIDList counts from the next read on. ForgetFamilies empties that list when a
 * PerkManager is created and when the current one is destroyed, so no bought perk carries over by
 * itself.
 */
namespace DIRida;

// What the bought tower perks do to each stat of a unit. Every kind of unit asks, at every read, so those that give a
// number allocate nothing.
public sealed partial class PerkManager
{
    /// <summary>
    /// The answer is a list instead of one number, so there is no start value to pass. The lambda
    /// uses only its own parameters; reading prefabID directly in it would capture the variable and
    /// make a new delegate on each call.
    /// </summary>
    public static List<float> GetModUnitCost(int prefabID) =>
        Sums(uPIDList, prefabID, (perk, id) => perk.GetModCostRsc(id));

    /// <summary>
    /// Which of the two lists is applied first is not settled here, and it matters: a cost of 100
    /// with +20 and a factor of 0.5 becomes 60 if the sum goes first, but 70 if the factor does.
    /// </summary>
    public static List<float> GetMulUnitCost(int prefabID) =>
        Products(uPIDList, prefabID, (perk, id) => perk.GetMulCostRsc(id));

    /// <summary>
    /// Gain has its own getters on the perk, so a perk can change what a unit yields and leave what
    /// it costs alone.
    /// </summary>
    public static List<float> GetModUnitRscGain(int prefabID) =>
        Sums(uPIDList, prefabID, (perk, id) => perk.GetModRscGain(id));

    public static List<float> GetMulUnitRscGain(int prefabID) =>
        Products(uPIDList, prefabID, (perk, id) => perk.GetMulRscGain(id));

    /// <summary>
    /// The sum starts at value. Left at 0 the answer is the perks' share alone; passing 2 where the
    /// perks add 1.5 gives 3.5.
    /// </summary>
    public static float GetModUnitBuildDur(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModBuildDur(id));

    /// <summary>
    /// The product starts at 1 because a start of 0 would make each answer 0. Factors compound: two
    /// perks of 0.5 give 0.25.
    /// </summary>
    public static float GetMulUnitBuildDur(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulBuildDur(id));

    /// <summary>
    /// Selling is asked apart from building, so a perk that shortens one has to answer for the
    /// other too if both are meant to change.
    /// </summary>
    public static float GetModUnitSellDur(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModSellDur(id));

    public static float GetMulUnitSellDur(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulSellDur(id));

    /// <summary>
    /// While uPIDList is empty there is nothing to add, and a caller that relies on the default
    /// gets 0, which leaves its base HP as it was.
    /// </summary>
    public static float GetModUnitHP(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModHP(id));

    /// <summary>
    /// The perk is given the unit's id, so it can answer differently for each unit. For a unit it
    /// does not concern, a multiplier has to be 1 and not 0, since a single 0 wipes out the whole
    /// product.
    /// </summary>
    public static float GetMulUnitHP(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulHP(id));

    /// <summary>
    /// SH, its regeneration and its stagger are three separate stats, each with its own pair of
    /// getters; raising this one does not raise the others through these methods.
    /// </summary>
    public static float GetModUnitSH(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModSH(id));

    public static float GetMulUnitSH(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulSH(id));

    public static float GetModUnitSHRegen(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModSHRegen(id));

    public static float GetMulUnitSHRegen(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulSHRegen(id));

    public static float GetModUnitSHStagger(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModSHStagger(id));

    /// <summary>
    /// Like the other multipliers, a factor below 1 lowers the stat and one above 1 raises it: 1.2
    /// and 0.5 together give 0.6.
    /// </summary>
    public static float GetMulUnitSHStagger(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulSHStagger(id));

    /// <summary>
    /// No limit is set in this method. Two perks that add 0.6 each come to 1.2, so a stat that must
    /// stay within a range has to be bounded where it is used.
    /// </summary>
    public static float GetModUnitDodge(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModDodge(id));

    public static float GetMulUnitDodge(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulDodge(id));

    public static float GetModUnitDmgReduc(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModDmgReduc(id));

    public static float GetMulUnitDmgReduc(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulDmgReduc(id));

    public static float GetModUnitCritReduc(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModCritReduc(id));

    public static float GetMulUnitCritReduc(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulCritReduc(id));

    /// <summary>
    /// Minimum and maximum damage are asked one by one, and nothing here compares them. A perk
    /// meant to shift the whole range has to answer both getters: +5 on the minimum alone turns 10
    /// to 12 into 15 to 12.
    /// </summary>
    public static float GetModUnitDmgMin(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModDmgMin(id));

    public static float GetMulUnitDmgMin(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulDmgMin(id));

    public static float GetModUnitDmgMax(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModDmgMax(id));

    public static float GetMulUnitDmgMax(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulDmgMax(id));

    /// <summary>
    /// The perk's getter is called GetModRange, without the word Attack, so search for that name
    /// when tracing where a range bonus comes from.
    /// </summary>
    public static float GetModUnitAttackRange(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModRange(id));

    public static float GetMulUnitAttackRange(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulRange(id));

    /// <summary>
    /// Here AOE is the stat itself. As a suffix, in the methods further down, it marks a separate
    /// set of stats instead.
    /// </summary>
    public static float GetModUnitAOE(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModAOE(id));

    public static float GetMulUnitAOE(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulAOE(id));

    /// <summary>
    /// Works in whole numbers, unlike the other sums here. Its partner GetMulUnitRelateCount gives
    /// a float, so a count that takes in both has to be turned back into an int by the caller.
    /// </summary>
    public static int GetModUnitRelateCount(int prefabID, int value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModRelateCount(id));

    public static float GetMulUnitRelateCount(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulRelateCount(id));

    /// <summary>
    /// A sum may well be negative: perks of -0.5 and 0.2 give -0.3. The result is an offset to the
    /// unit's own CD and not a finished CD.
    /// </summary>
    public static float GetModUnitCD(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModCD(id));

    public static float GetMulUnitCD(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulCD(id));

    public static float GetModUnitHit(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModHit(id));

    public static float GetMulUnitHit(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulHit(id));

    public static float GetModUnitCrit(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModCrit(id));

    public static float GetMulUnitCrit(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulCrit(id));

    /// <summary>
    /// Mod at the front names the operation and Mul at the end belongs to the stat: this adds to
    /// the unit's CritMul, while GetMulUnitCritMul scales it.
    /// </summary>
    public static float GetModUnitCritMul(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModCritMul(id));

    public static float GetMulUnitCritMul(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulCritMul(id));

    /// <summary>
    /// Changes the chance alone. Which effects are meant comes from the override and append lists
    /// at the end of the class.
    /// </summary>
    public static float GetModUnitEffOnHitChance(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModEffOnHitChance(id));

    public static float GetMulUnitEffOnHitChance(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulEffOnHitChance(id));

    /// <summary>
    /// From here on the _AOE getters are asked. They are members apart from the plain ones, so a
    /// perk's answer to GetModDmgMin does not enter this sum.
    /// </summary>
    public static float GetModUnitDmgMin_AOE(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModDmgMin_AOE(id));

    public static float GetMulUnitDmgMin_AOE(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulDmgMin_AOE(id));

    public static float GetModUnitDmgMax_AOE(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModDmgMax_AOE(id));

    public static float GetMulUnitDmgMax_AOE(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulDmgMax_AOE(id));

    public static float GetModUnitAttackRange_AOE(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModRange_AOE(id));

    public static float GetMulUnitAttackRange_AOE(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulRange_AOE(id));

    /// <summary>
    /// Kept apart from GetModUnitCD, so reading the wrong one of the two compiles and runs but
    /// misses the perks made for the other.
    /// </summary>
    public static float GetModUnitCD_AOE(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModCD_AOE(id));

    public static float GetMulUnitCD_AOE(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulCD_AOE(id));

    public static float GetModUnitHit_AOE(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModHit_AOE(id));

    public static float GetMulUnitHit_AOE(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulHit_AOE(id));

    public static float GetModUnitCrit_AOE(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModCrit_AOE(id));

    public static float GetMulUnitCrit_AOE(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulCrit_AOE(id));

    public static float GetModUnitCritMul_AOE(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModCritMul_AOE(id));

    public static float GetMulUnitCritMul_AOE(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulCritMul_AOE(id));

    public static float GetModUnitEffOnHitChance_AOE(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModEffOnHitChance_AOE(id));

    public static float GetMulUnitEffOnHitChance_AOE(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulEffOnHitChance_AOE(id));

    /// <summary>
    /// Range is the one number asked for under _Support; the other things asked under that suffix
    /// are the two lists of on-hit effects.
    /// </summary>
    public static float GetModUnitAttackRange_Support(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModRange_Support(id));

    public static float GetMulUnitAttackRange_Support(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulRange_Support(id));

    /// <summary>
    /// The _Mine set follows the _AOE set, with one difference: it asks for AOE_Mine where the
    /// other asks for a range.
    /// </summary>
    public static float GetModUnitDmgMin_Mine(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModDmgMin_Mine(id));

    public static float GetMulUnitDmgMin_Mine(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulDmgMin_Mine(id));

    public static float GetModUnitDmgMax_Mine(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModDmgMax_Mine(id));

    public static float GetMulUnitDmgMax_Mine(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulDmgMax_Mine(id));

    public static float GetModUnitAOE_Mine(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModAOE_Mine(id));

    public static float GetMulUnitAOE_Mine(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulAOE_Mine(id));

    public static float GetModUnitCD_Mine(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModCD_Mine(id));

    /// <summary>
    /// The start of 1 holds for the suffixed stats as well, so a caller can multiply by the result
    /// without first checking whether a perk was bought.
    /// </summary>
    public static float GetMulUnitCD_Mine(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulCD_Mine(id));

    public static float GetModUnitHit_Mine(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModHit_Mine(id));

    public static float GetMulUnitHit_Mine(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulHit_Mine(id));

    public static float GetModUnitCrit_Mine(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModCrit_Mine(id));

    public static float GetMulUnitCrit_Mine(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulCrit_Mine(id));

    public static float GetModUnitCritMul_Mine(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModCritMul_Mine(id));

    public static float GetMulUnitCritMul_Mine(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulCritMul_Mine(id));

    public static float GetModUnitEffOnHitChance_Mine(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModEffOnHitChance_Mine(id));

    public static float GetMulUnitEffOnHitChance_Mine(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulEffOnHitChance_Mine(id));

    /// <summary>
    /// A third CD beside the _AOE and _Mine ones and the plain one's only other relative; it has no
    /// damage, hit or crit stats under its suffix.
    /// </summary>
    public static float GetModUnitCD_Rsc(int prefabID, float value = 0) =>
        Sum(uPIDList, prefabID, value, (perk, id) => perk.GetModCD_Rsc(id));

    public static float GetMulUnitCD_Rsc(int prefabID, float value = 1) =>
        Product(uPIDList, prefabID, value, (perk, id) => perk.GetMulCD_Rsc(id));

    /// <summary>
    /// Overrides replace each other, so they go through Last and not Joined. List order therefore
    /// matters, and uPIDList keeps ids in the order AddUnitPerkID received them. The result may be
    /// null and must be checked before use.
    /// </summary>
    public static List<int>? GetUnitOverrideOnHitEff(int prefabID, List<int>? list = null) =>
        Last(uPIDList, prefabID, list, (perk, id) => perk.GetOverrideOnHitEff(id));

    /// <summary>
    /// Appended effects add to one another, so they go through Joined. The list passed in is null
    /// by default and the result may be null too, so a caller cannot loop over it unchecked.
    /// </summary>
    public static List<int>? GetUnitAppendOnHitEff(int prefabID, List<int>? list = null) =>
        Joined(uPIDList, prefabID, list, (perk, id) => perk.GetAppendOnHitEff(id));

    /// <summary>
    /// Asked separately from the plain override, so replacing the effects of one kind of attack
    /// leaves those of the other in place.
    /// </summary>
    public static List<int>? GetUnitOverrideOnHitEff_AOE(int prefabID, List<int>? list = null) =>
        Last(uPIDList, prefabID, list, (perk, id) => perk.GetOverrideOnHitEff_AOE(id));

    public static List<int>? GetUnitAppendOnHitEff_AOE(int prefabID, List<int>? list = null) =>
        Joined(uPIDList, prefabID, list, (perk, id) => perk.GetAppendOnHitEff_AOE(id));

    public static List<int>? GetUnitOverrideOnHitEff_Support(int prefabID, List<int>? list = null) =>
        Last(uPIDList, prefabID, list, (perk, id) => perk.GetOverrideOnHitEff_Support(id));

    public static List<int>? GetUnitAppendOnHitEff_Support(int prefabID, List<int>? list = null) =>
        Joined(uPIDList, prefabID, list, (perk, id) => perk.GetAppendOnHitEff_Support(id));

    /// <summary>
    /// Override and append are two queries for mines as well; a caller that wants both has to ask
    /// for both and put them together itself.
    /// </summary>
    public static List<int>? GetUnitOverrideOnHitEff_Mine(int prefabID, List<int>? list = null) =>
        Last(uPIDList, prefabID, list, (perk, id) => perk.GetOverrideOnHitEff_Mine(id));

    public static List<int>? GetUnitAppendOnHitEff_Mine(int prefabID, List<int>? list = null) =>
        Joined(uPIDList, prefabID, list, (perk, id) => perk.GetAppendOnHitEff_Mine(id));
}
