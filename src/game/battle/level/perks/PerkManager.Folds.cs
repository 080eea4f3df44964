/*
 * Combines the values of bought perks into one result. A family is a list of perk IDs, and each ID
 * is looked up with GetPerk when it is needed. Fold is the common loop, and Sum, Product, Sums,
 * Products, Last and Joined only choose its start value and its combining step. ModifyEffect and
 * GetTowerUpgradeUnlockedList use Matching instead, which keeps just the perks whose CheckID
 * accepts the target.
 */
namespace DIRida;

// A fold runs a start value through the bought perks of one family. With none bought it gives the value back.
public sealed partial class PerkManager
{
    /// <summary>
    /// Neutral start lists, zeros for sums and ones for products. They are empty until
    /// ResetResourceLists gives them one entry per resource.
    /// </summary>
    private static List<float> defaultRsclistMod = [];
    private static List<float> defaultRsclistMul = [];

    /// <summary>Changes a copy of an effect by the perks that apply to it: the amounts first, then the factors.</summary>
    public static Effect ModifyEffect(Effect eff)
    {
        // Without effect perks the argument goes back untouched. Otherwise it is changed directly,
        // as no clone is made here, so pass only an effect that may be altered.
        if (ePIDList.Count == 0)
            return eff;

        (Effect effMod, Effect effMul) = (new Effect(), new Effect());
        // Amounts and factors are gathered in separate effects, so that the order in which the
        // perks were bought does not decide which amounts a factor covers.
        effMod.SetAsModifier(true);
        effMul.SetAsMultiplier(true);
        foreach (Perk perk in Matching(ePIDList, eff.prefabID))
        {
            if (perk.IsMultiplier())
                effMul.ApplyMultiplier(perk.effect);
            else
                effMod.ApplyModifier(perk.effect, 1);
        }
        eff.ApplyModifier(effMod, 1);
        eff.ApplyMultiplier(effMul);
        return eff;
    }

    /// <summary>Which of a tower's <paramref name="count"/> upgrades have been unlocked, in the order of unlocking.</summary>
    public static List<int> GetTowerUpgradeUnlockedList(int pID, int count)
    {
        List<int> unlocked = [];
        foreach (Perk perk in Matching(tuPIDList, pID))
        {
            // One such perk settles the answer and drops what was gathered so far: a count of 3
            // gives 0, 1, 2. Math.Max is needed because Enumerable.Range throws on a negative
            // count.
            if (perk.unlockAllUpgrade)
                return [.. Enumerable.Range(0, Math.Max(0, count))];
            // The filter is evaluated as each item is drawn, so it also catches repeats within one
            // perk's list: 1, 1, 2 adds 1 and 2.
            foreach (int upgrade in perk.towerUpgradeList.Where(upgrade => !unlocked.Contains(upgrade)))
            {
                unlocked.Add(upgrade);
                if (unlocked.Count == count)
                    break;
            }
        }
        return unlocked;
    }

    public static float GetPerkCostMul(int prefabID, float value = 1) =>
        Product(pPIDList, prefabID, value, static (perk, id) => perk.GetCostMul(id));

    public static List<float> GetPerkCost(int prefabID) =>
        Products(pPIDList, prefabID, static (perk, id) => perk.GetCost(id));

    /// <summary>No perk changes the price of another.</summary>
    public static void ModifyPerkCostMultiplier(float val, List<float> mulList) { }

    /// <summary>
    /// Evaluated lazily, on each enumeration. Every ID in the family must resolve to a perk, since
    /// a null one would throw at CheckID.
    /// </summary>
    private static IEnumerable<Perk> Matching(List<int> family, int prefabID) =>
        family.Select(id => GetPerk(id)!).Where(perk => perk.CheckID(prefabID));

    private static TResult Fold<TResult, TValue>(
        List<int> family,
        int prefabID,
        TResult result,
        Func<Perk, int, TValue> valueOf,
        Func<TResult, TValue, TResult> combine
    )
    {
        // Follows the order of the family. That order matters for Last and Joined, while sums and
        // products come out the same apart from float rounding.
        foreach (int id in family)
            result = combine(result, valueOf(GetPerk(id)!, prefabID));
        return result;
    }

    private static T Sum<T>(List<int> family, int prefabID, T value, Func<Perk, int, T> amountOf)
        where T : INumber<T> => Fold(family, prefabID, value, amountOf, static (sum, amount) => sum + amount);

    private static float Product(List<int> family, int prefabID, float value, Func<Perk, int, float> factorOf) =>
        Fold(family, prefabID, value, factorOf, static (product, factor) => product * factor);

    /// <summary>
    /// Copies the default list, because the combining step may write into its first argument and
    /// the default is shared by all calls.
    /// </summary>
    private static List<float> Sums(List<int> family, int prefabID, Func<Perk, int, List<float>?> amountsOf) =>
        Fold(family, prefabID, new List<float>(defaultRsclistMod), amountsOf, RscManager.ApplyModifier);

    private static List<float> Products(List<int> family, int prefabID, Func<Perk, int, List<float>?> factorsOf) =>
        Fold(family, prefabID, new List<float>(defaultRsclistMul), factorsOf, RscManager.ApplyMultiplier);

    /// <summary>The list of the perk bought last. It is the perk's own: only read it.</summary>
    private static List<int>? Last(
        List<int> family,
        int prefabID,
        List<int>? list,
        Func<Perk, int, List<int>?> idsOf
    ) => Fold(family, prefabID, list, idsOf, static (kept, ids) => ids ?? kept);

    private static List<int>? Joined(
        List<int> family,
        int prefabID,
        List<int>? list,
        Func<Perk, int, List<int>?> idsOf
    ) =>
        Fold(
            family,
            prefabID,
            list,
            idsOf,
            static (joined, ids) =>
            {
                // A null list adds nothing, and a new list is created only when there is something
                // to join, so null in and no IDs found gives null out. AddRange copies the items,
                // which leaves the perk's own list alone.
                if (ids is not null)
                    (joined ??= []).AddRange(ids);
                return joined;
            }
        );
}
