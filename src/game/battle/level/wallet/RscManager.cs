/*
 * Keeps the amounts that the player holds in a level and pays every gain, cost and regeneration
 * into or out of them. Static calls go through the one current instance, which OnCreate or Init
 * sets, so most of them need a wallet to exist first. Gains end in Add, and costs pass Covers
 * before they reach it, while OnStep adds regeneration by itself; changes made by these ways are
 * announced through Orlo. Position in a list identifies the kind of resource throughout. The item
 * list and the carried amounts are static and so outlast a single level's wallet.
 */
using System.Runtime.InteropServices;

namespace DIRida;

/// <summary>The level's wallet. Its lists have an entry for each kind of resource: coins, then chips.</summary>
public sealed partial class RscManager : Component
{
    public enum _GainType
    {
        Generic,
        CreepKilled,
        WaveCleared,
        RscTower,
    }

    /// <summary>
    /// These are positions in the lists, so they must agree with the order of the resource table.
    /// </summary>
    private const int Cash = 0;
    private const int Chips = 1;

    /// <summary>The amounts held; a level sets what the player starts with.</summary>
    public List<int> rscList = [100];

    /// <summary>Whether amounts carried from the level before replace those to start with.</summary>
    public bool carryOver;
    public float sellValueMultiplier = 1;
    public bool regenerateRsc;

    /// <summary>What each kind regains in a second.</summary>
    public List<float> regenModList = [];
    public List<float> regenMulList = [];
    /// <summary>
    /// What OnStep hands to Regeneration by reference for each kind, so that its state lasts from
    /// one step to the next.
    /// </summary>
    public List<float> regenCachedList = [];

    private static List<RscItem> rscItemList = [];
    private static List<int> cachedList = [];

    public static RscManager instance { get; private set; } = null!;

    /// <summary>Finds the level's wallet, even before it has been created.</summary>
    public static bool Init()
    {
        if (!instance.IsAlive())
            instance = Scenes.Find<RscManager>()!;
        if (instance is null)
            Log.Warning("No RscManager in scene!");
        return instance is not null;
    }

    /// <summary>
    /// Without a wallet the table's count is used, so this can be called outside a level.
    /// </summary>
    public static int GetResourceCount() => Init() ? instance.rscList.Count : Rsc_DB.GetCount();

    /// <summary>The wallet's own list: only read it.</summary>
    public static List<int> GetResourceList() => instance.rscList;

    public static int GetCashCount() => instance.rscList[Cash];

    public static int GetChipCount() => instance.rscList[Chips];

    public static string GetRscName(int idx) => rscItemList.ElementAtOrDefault(idx)?.name ?? "";

    public static Sprite? GetRscIcon(int idx) => rscItemList.ElementAtOrDefault(idx)?.icon;

    public static float GetSellMultiplier() => instance.sellValueMultiplier;

    public static bool VerifyRscList(int count) => instance.rscList.Count >= count;

    public static void GainRsc(List<int> list, _GainType type = _GainType.Generic) =>
        GainRsc(IntToFloatList(list), type);

    public static void GainRsc(List<float> list, _GainType type = _GainType.Generic) => instance._GainRsc(list, type);

    public static void GainCash(int cash, _GainType type = _GainType.Generic) => instance.Add([cash], 1);

    /// <summary>
    /// The leading 0 leaves the coins as they are, since amounts are matched to kinds by position.
    /// </summary>
    public static void GainChip(int value, _GainType type = _GainType.Generic) => instance.Add([0, value], 1);

    public static bool HasSufficientRsc(List<int> list) => HasSufficientRsc(IntToFloatList(list));

    public static bool HasSufficientRsc(List<float> list) => instance._HasSufficientRsc(list);

    public static bool SpendRsc(List<int> list) => SpendRsc(IntToFloatList(list));

    public static bool SpendRsc(List<float> list) => instance._SpendRsc(list);

    public static bool SpendCash(int cash) => instance.Spend([cash]);

    public static bool SpendChip(int chip) => instance.Spend([0, chip]);

    /// <summary>
    /// Takes effect from the next step, as the rate is worked out afresh each time.
    /// </summary>
    public static void ModifyRegenModRate(List<float> list) => AddEach(instance.regenModList, list);

    /// <summary>Adds to the multipliers.</summary>
    public static void ModifyRegenMulRate(List<float> list) => AddEach(instance.regenMulList, list);

    public static List<int> GetCachedList() => cachedList;

    /// <summary>Keeps the amounts for the next level; -1 stands for a kind that is not carried.</summary>
    public static void CachedRsc()
    {
        // The list is static, so the next wallet's OnCreate can read it. Holding 120 and 5 with
        // only the first kind carried, it becomes 120 and -1.
        if (instance.carryOver)
            cachedList = [.. instance.rscList.Select((amount, kind) => rscItemList[kind].enableCarry ? amount : -1)];
    }

    /// <summary>
    /// A base of 2 with a multiplier raised from 1 to 1.5 gives 3 a second.
    /// </summary>
    public float GetRegenRate(int idx) => regenModList[idx] * regenMulList[idx];

    /// <summary>The reason for a gain makes no difference to it.</summary>
    public void _GainRsc(List<float> list, _GainType type = _GainType.Generic) =>
        Add(CollectionsMarshal.AsSpan(list), 1);

    public bool _HasSufficientRsc(List<float> list) => Covers(CollectionsMarshal.AsSpan(list));

    public bool _SpendRsc(List<float> list) => Spend(CollectionsMarshal.AsSpan(list));

    protected override void OnCreate()
    {
        // Init may have found this very wallet before it was created, so only a different living
        // one counts as a duplicate.
        if (instance.IsAlive() && instance != this)
        {
            Log.Warning("Multiple RscManager in scene! ");
            Enabled = false;
            return;
        }

        rscItemList = [.. Rsc_DB.GetList()];
        if (rscList.Count != rscItemList.Count)
        {
            MatchRscList(rscList, 0);
            MatchRscList(regenModList, 0f);
            MatchRscList(regenMulList, 1f);
        }
        regenCachedList = MatchRscList(new List<float>(), 0f);

        // The cached list is empty until a level has saved one, and then the starting amounts
        // stand.
        if (carryOver && cachedList.Count == rscList.Count)
        {
            for (int kind = 0; kind < rscList.Count; kind++)
            {
                // The same flag that wrote -1 into the cache skips it here, so the marker does not
                // become an amount.
                if (rscItemList[kind].enableCarry)
                    rscList[kind] = cachedList[kind];
            }
        }
        instance = this;
    }

    protected override void OnStep()
    {
        if (!regenerateRsc)
            return;

        bool gained = false;
        for (int kind = 0; kind < rscList.Count; kind++)
        {
            int whole = Regeneration.Step(ref CollectionsMarshal.AsSpan(regenCachedList)[kind], GetRegenRate(kind));
            rscList[kind] += whole;
            gained |= whole > 0;
        }
        // Announced once, after all kinds are updated, so that listeners see the finished list.
        if (gained)
            Orlo.OnRscChanged(rscList);
    }

    private static void AddEach(List<float> list, List<float> amounts)
    {
        // Stops at the shorter list, so a short list of changes affects only the first kinds.
        for (int kind = 0; kind < Math.Min(list.Count, amounts.Count); kind++)
            list[kind] += amounts[kind];
    }

    /// <summary>
    /// A cost may be shorter than the wallet, but one that names more kinds than are held is
    /// refused. Costs are compared unrounded: 10.4 needs 11 held. As holdings are whole, a covered
    /// cost cannot round to more than is there.
    /// </summary>
    private bool Covers(ReadOnlySpan<float> cost)
    {
        if (cost.Length > rscList.Count)
            return false;
        for (int kind = 0; kind < cost.Length; kind++)
        {
            if (cost[kind] > rscList[kind])
                return false;
        }
        return true;
    }

    /// <summary>
    /// All or nothing: every kind is checked before any is taken, so a refused cost changes nothing
    /// and raises no event.
    /// </summary>
    private bool Spend(ReadOnlySpan<float> cost)
    {
        if (!Covers(cost))
            return false;
        Add(cost, -1);
        return true;
    }

    private void Add(ReadOnlySpan<float> amounts, int sign)
    {
        // A list with too many kinds is dropped whole, without an event.
        if (amounts.Length > rscList.Count)
            return;
        for (int kind = 0; kind < amounts.Length; kind++)
            rscList[kind] += sign * Maths.Round(amounts[kind]);
        Orlo.OnRscChanged(rscList);
    }
}
