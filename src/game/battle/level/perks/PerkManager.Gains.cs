/*
 * Keeps the bonuses that bought perks give to resource, life and ability gains, and applies them
 * to a gain on request. Perk adds to the totals through the Add methods or the public properties,
 * and the Apply and Get methods read them. The resource formulas share ApplyBonus, which joins the
 * global bonus with that of one kind of gain. ResetResourceLists must run before the lists are
 * indexed, because they start out empty.
 */
namespace DIRida;

// What perks record about gains, and the formulas for them. The level's own gains do not ask.
public sealed partial class PerkManager
{
    // For any gain and for each kind of gain: totals that last for the run, and lists by resource that last for a level.
    private static int rscGainMod;
    /// <summary>
    /// Starts at 1, the neutral factor, as AddRscGainMul only ever multiplies into it.
    /// </summary>
    private static float rscGainMul = 1;
    /// <summary>
    /// Indexed by resource, in step with the other lists here: ResetResourceLists gives them all
    /// the same length.
    /// </summary>
    private static List<int> rscGainModList = [];
    private static List<float> rscGainMulList = [];

    private static int rscGainModCreepKilled;
    private static float rscGainMulCreepKilled = 1;
    private static List<int> rscGainModCreepKilledList = [];
    private static List<float> rscGainMulCreepKilledList = [];

    private static int rscGainModWaveCleared;
    private static float rscGainMulWaveCleared = 1;
    private static List<int> rscGainModWaveClearedList = [];
    private static List<float> rscGainMulWaveClearedList = [];

    private static int rscGainModRscTower;
    private static float rscGainMulRscTower = 1;
    private static List<int> rscGainModRscTowerList = [];
    private static List<float> rscGainMulRscTowerList = [];

    /// <summary>
    /// Public setters, because Perk changes these totals directly with += and *=.
    /// </summary>
    public static int lifeGainOnWaveClearedMod { get; set; }
    public static float lifeGainOnWaveClearedMul { get; set; } = 1;
    public static int abRscGainOnWaveClearedMod { get; set; }
    public static float abRscGainOnWaveClearedMul { get; set; } = 1;

    /// <summary>
    /// The factor applies to the base gain only and the amount is added after rounding: 10 with
    /// factor 1.5 and amount 2 gives 17. ApplyBonus works the other way round.
    /// </summary>
    public static int GetLifeGainOnWaveCleared(int gain) =>
        Maths.Round(gain * lifeGainOnWaveClearedMul) + lifeGainOnWaveClearedMod;

    /// <summary>
    /// The amount does not depend on the base, so a gain of 0 still returns
    /// abRscGainOnWaveClearedMod.
    /// </summary>
    public static int GetAbRscGainOnWaveCleared(int gain) =>
        Maths.Round(gain * abRscGainOnWaveClearedMul) + abRscGainOnWaveClearedMod;

    /// <summary>
    /// Joins the amount for all resources with that of one resource. An index outside the list
    /// throws, so idx must be below the count given to ResetResourceLists.
    /// </summary>
    public static int GetGlobalRscGainMod(int idx) => rscGainMod + rscGainModList[idx];

    public static float GetGlobalRscGainMul(int idx) => rscGainMul * rscGainMulList[idx];

    public static void AddRscGainMod(int val)
    {
        rscGainMod += val;
        Log.Debug($"rscGainMod {rscGainMod}");
    }

    public static void AddRscGainMul(float val) => rscGainMul *= val;

    /// <summary>
    /// The result of the call is not used, so this relies on ApplyModifier changing its first list
    /// in place. The other list methods here do the same.
    /// </summary>
    public static void AddRscGainModList(List<float> list) => RscManager.ApplyModifier(rscGainModList, list);

    public static void AddRscGainMulList(List<float> list) => RscManager.ApplyMultiplier(rscGainMulList, list);

    /// <summary>
    /// Supplies 0 and 1 as the kind's own bonus, so only the global one takes effect.
    /// </summary>
    public static List<float> ApplyRscGain(List<float> list) => ApplyBonus(list, _ => (0, 1));

    public static void AddRscGainModCreepKilled(int val) => rscGainModCreepKilled += val;

    public static void AddRscGainMulCreepKilled(float val) => rscGainMulCreepKilled *= val;

    public static void AddRscGainModCreepKilledList(List<float> list) =>
        RscManager.ApplyModifier(rscGainModCreepKilledList, list);

    public static void AddRscGainMulCreepKilledList(List<float> list) =>
        RscManager.ApplyMultiplier(rscGainMulCreepKilledList, list);

    /// <summary>
    /// Indexing by i stays in range because ApplyBonus stops at the length of rscGainModList, which
    /// these lists share.
    /// </summary>
    public static List<float> ApplyRscGainCreepKilled(List<float> list) =>
        ApplyBonus(
            list,
            i =>
                (
                    rscGainModCreepKilled + rscGainModCreepKilledList[i],
                    rscGainMulCreepKilled * rscGainMulCreepKilledList[i]
                )
        );

    public static void AddRscGainModWaveCleared(int val) => rscGainModWaveCleared += val;

    public static void AddRscGainMulWaveCleared(float val) => rscGainMulWaveCleared *= val;

    public static void AddRscGainModWaveClearedList(List<float> list) =>
        RscManager.ApplyModifier(rscGainModWaveClearedList, list);

    public static void AddRscGainMulWaveClearedList(List<float> list) =>
        RscManager.ApplyMultiplier(rscGainMulWaveClearedList, list);

    public static List<float> ApplyRscGainWaveCleared(List<float> list) =>
        ApplyBonus(
            list,
            i =>
                (
                    rscGainModWaveCleared + rscGainModWaveClearedList[i],
                    rscGainMulWaveCleared * rscGainMulWaveClearedList[i]
                )
        );

    public static void AddRscGainModRscTower(int val) => rscGainModRscTower += val;

    public static void AddRscGainMulRscTower(float val) => rscGainMulRscTower *= val;

    public static void AddRscGainModRscTowerList(List<float> list) =>
        RscManager.ApplyModifier(rscGainModRscTowerList, list);

    public static void AddRscGainMulRscTowerList(List<float> list) =>
        RscManager.ApplyMultiplier(rscGainMulRscTowerList, list);

    public static List<float> ApplyRscGainRscTower(List<float> list) =>
        ApplyBonus(
            list,
            i => (rscGainModRscTower + rscGainModRscTowerList[i], rscGainMulRscTower * rscGainMulRscTowerList[i])
        );

    /// <summary>
    /// Changes the list it is given and returns that same list, so a caller that needs the old
    /// values must copy them first. The delegate supplies the bonus of one kind of gain for a
    /// resource index.
    /// </summary>
    private static List<float> ApplyBonus(List<float> list, Func<int, (int Amount, float Factor)> own)
    {
        // With perks disabled the loop never starts and the gains stay as they are. Entries beyond
        // the shorter of the two lists are left unchanged as well.
        for (int kind = 0; IsEnabled() && kind < Math.Min(list.Count, rscGainModList.Count); kind++)
        {
            (int amount, float factor) = own(kind);
            // All amounts go in before any factor, so the factors raise them too: 10 with amounts
            // 2 and 3 and factors 1.5 and 2 becomes 15, then 45.
            list[kind] += GetGlobalRscGainMod(kind) + amount;
            list[kind] *= GetGlobalRscGainMul(kind) * factor;
        }
        return list;
    }

    /// <summary>
    /// Discards the bonuses by resource and sizes the lists for the given number of resources. The
    /// single totals, such as rscGainMod, are not touched.
    /// </summary>
    private static void ResetResourceLists(int kinds)
    {
        (defaultRsclistMod, defaultRsclistMul) = (Filled(0f), Filled(1f));
        (rscGainModList, rscGainMulList) = (Filled(0), Filled(1f));
        (rscGainModCreepKilledList, rscGainMulCreepKilledList) = (Filled(0), Filled(1f));
        (rscGainModWaveClearedList, rscGainMulWaveClearedList) = (Filled(0), Filled(1f));
        (rscGainModRscTowerList, rscGainMulRscTowerList) = (Filled(0), Filled(1f));

        // Builds a new list on each call, so no two fields share one and a bonus added to one kind
        // cannot show up in another.
        List<T> Filled<T>(T value) => [.. Enumerable.Repeat(value, kinds)];
    }
}
