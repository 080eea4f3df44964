/*
 * Answers, for one ability, how much the bought perks in aPIDList add to a value or multiply it
 * by. Each method passes one getter of Perk to a fold: the Mod methods sum, the Mul methods
 * multiply, and the last two deal with lists of effect IDs. The folds visit the whole family
 * without calling CheckID, so the getter receives the ability's ID and has to give a neutral
 * result for abilities its perk does not cover. Amount and factor come back separately, and the
 * caller combines them.
 */
namespace DIRida;

// What the bought ability perks do to each value of an ability.
public sealed partial class PerkManager
{
    /// <summary>
    /// Holds one sum per resource, built on a fresh list of zeros, so the caller may change the
    /// result.
    /// </summary>
    public static List<float> GetModAbilityCostRsc(int prefabID) =>
        Sums(aPIDList, prefabID, (perk, id) => perk.GetModCostRsc(id));

    /// <summary>
    /// Starts from ones instead of zeros, so a resource that no perk touches keeps a factor of 1.
    /// </summary>
    public static List<float> GetMulAbilityCostRsc(int prefabID) =>
        Products(aPIDList, prefabID, (perk, id) => perk.GetMulCostRsc(id));

    public static float GetModAbilityUseLimit(int prefabID, float value = 0) =>
        Sum(aPIDList, prefabID, value, (perk, id) => perk.GetModUseLimit(id));

    /// <summary>
    /// The value passed in is the start of the sum: 5 with perk amounts of 3 and -2 gives 6.
    /// </summary>
    public static float GetModAbilityCost(int prefabID, float value = 0) =>
        Sum(aPIDList, prefabID, value, (perk, id) => perk.GetModCost(id));

    /// <summary>
    /// Factors compound rather than add: 0.5 and 0.8 give 0.4. Starting from 0 would make every
    /// result 0, hence the default of 1.
    /// </summary>
    public static float GetMulAbilityCost(int prefabID, float value = 1) =>
        Product(aPIDList, prefabID, value, (perk, id) => perk.GetMulCost(id));

    public static float GetModAbilityDmgMin(int prefabID, float value = 0) =>
        Sum(aPIDList, prefabID, value, (perk, id) => perk.GetModDmgMin(id));

    public static float GetMulAbilityDmgMin(int prefabID, float value = 1) =>
        Product(aPIDList, prefabID, value, (perk, id) => perk.GetMulDmgMin(id));

    public static float GetModAbilityDmgMax(int prefabID, float value = 0) =>
        Sum(aPIDList, prefabID, value, (perk, id) => perk.GetModDmgMax(id));

    public static float GetMulAbilityDmgMax(int prefabID, float value = 1) =>
        Product(aPIDList, prefabID, value, (perk, id) => perk.GetMulDmgMax(id));

    public static float GetModAbilityAOE(int prefabID, float value = 0) =>
        Sum(aPIDList, prefabID, value, (perk, id) => perk.GetModAOE(id));

    public static float GetMulAbilityAOE(int prefabID, float value = 1) =>
        Product(aPIDList, prefabID, value, (perk, id) => perk.GetMulAOE(id));

    public static float GetModAbilityCD(int prefabID, float value = 0) =>
        Sum(aPIDList, prefabID, value, (perk, id) => perk.GetModCD(id));

    public static float GetMulAbilityCD(int prefabID, float value = 1) =>
        Product(aPIDList, prefabID, value, (perk, id) => perk.GetMulCD(id));

    public static float GetModAbilityHit(int prefabID, float value = 0) =>
        Sum(aPIDList, prefabID, value, (perk, id) => perk.GetModHit(id));

    public static float GetMulAbilityHit(int prefabID, float value = 1) =>
        Product(aPIDList, prefabID, value, (perk, id) => perk.GetMulHit(id));

    public static float GetModAbilityCrit(int prefabID, float value = 0) =>
        Sum(aPIDList, prefabID, value, (perk, id) => perk.GetModCrit(id));

    public static float GetMulAbilityCrit(int prefabID, float value = 1) =>
        Product(aPIDList, prefabID, value, (perk, id) => perk.GetMulCrit(id));

    public static float GetModAbilityCritMul(int prefabID, float value = 0) =>
        Sum(aPIDList, prefabID, value, (perk, id) => perk.GetModCritMul(id));

    public static float GetMulAbilityCritMul(int prefabID, float value = 1) =>
        Product(aPIDList, prefabID, value, (perk, id) => perk.GetMulCritMul(id));

    public static float GetModAbilityEffOnHitChance(int prefabID, float value = 0) =>
        Sum(aPIDList, prefabID, value, (perk, id) => perk.GetModEffOnHitChance(id));

    public static float GetMulAbilityEffOnHitChance(int prefabID, float value = 1) =>
        Product(aPIDList, prefabID, value, (perk, id) => perk.GetMulEffOnHitChance(id));

    /// <summary>
    /// A later perk replaces the list of an earlier one, and a perk that returns null leaves the
    /// choice as it was. If none has a list, the caller's own argument comes back, which may be
    /// null.
    /// </summary>
    public static List<int>? GetAbilityOverrideOnHitEff(int prefabID, List<int>? list = null) =>
        Last(aPIDList, prefabID, list, (perk, id) => perk.GetOverrideOnHitEff(id));

    /// <summary>
    /// Appends into the list that is passed in, so do not pass the result of
    /// GetAbilityOverrideOnHitEff, which can belong to a perk. Repeated IDs are kept.
    /// </summary>
    public static List<int>? GetAbilityAppendOnHitEff(int prefabID, List<int>? list = null) =>
        Joined(aPIDList, prefabID, list, (perk, id) => perk.GetAppendOnHitEff(id));
}
