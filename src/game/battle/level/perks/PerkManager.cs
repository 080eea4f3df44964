namespace DIRida;

/// <summary>A level's perks and the points that pay for them. A level without one plays as if nothing were bought.</summary>
public sealed partial class PerkManager : Component
{
    /// <summary>Off, purchases are only paid and recorded, for a later level to take from the cache.</summary>
    public bool inGameScene = true;
    public bool loadFromCache;
    public bool cacheOnLevelWon;

    /// <summary>Fills the cache on leaving, even in a game scene.</summary>
    public bool cacheOnRestart;

    /// <summary>Perks are paid from the wallet instead of with points.</summary>
    public bool useRscManagerForCost;

    /// <summary>The perk points.</summary>
    public int rsc;

    public List<int> unavailablePrefabIDList = [];
    public List<int> purchasedPrefabIDList = [];
    public List<Perk> perkList = [];

    // The ids of the bought perks by what they change: units, abilities, effects, perks and tower upgrades.
    private static readonly List<int> uPIDList = [];
    private static readonly List<int> aPIDList = [];
    private static readonly List<int> ePIDList = [];
    private static readonly List<int> pPIDList = [];
    private static readonly List<int> tuPIDList = [];

    public static PerkManager instance { get; private set; } = null!;

    public static bool IsEnabled() => instance.IsAlive();

    public static bool InGameScene() => instance.inGameScene;

    public static bool UseRscManagerForCost() => IsEnabled() && instance.useRscManagerForCost;

    public static int GetRsc() => instance.rsc;

    public static bool HasSufficientRsc(float value) => value <= instance.rsc;

    public static void GainRsc(int value)
    {
        if (IsEnabled() && value != 0)
            Orlo.OnPerkRscChanged(instance.rsc += value);
    }

    public static void SpendRsc(int value) => GainRsc(-value);

    public static List<Perk> GetPerkList() => instance.perkList;

    public static Perk GetPerkFromList(int idx) => instance.perkList[idx];

    public static Perk? GetPerk(int prefabID)
    {
        foreach (Perk perk in instance.perkList)
        {
            if (perk.prefabID == prefabID)
                return perk;
        }
        return null;
    }

    public static List<int> GetPurchasedPrefabIDList() => instance.purchasedPrefabIDList;

    public static int GetPurchasedPerkCount() => instance.purchasedPrefabIDList.Count;

    /// <summary>Takes the ids of bought perks out of the list.</summary>
    public static List<int> VerifyPerkPrereq(List<int> prereq) => instance._VerifyPerkPrereq(prereq);

    /// <param name="idx">The perk's place in the list, not its id.</param>
    public static bool PurchasePerk(int idx) => instance._PurchasePerk(idx, useRsc: true);

    /// <summary>Grants the perks that this many cleared waves unlock, whatever their other conditions.</summary>
    public static void WaveCleared(int waveIdx) =>
        instance
            .IfAlive()
            ?.GrantAll(perk =>
                !perk.IsPurchased() && perk.autoUnlockOnWave > 0 && waveIdx + 1 >= perk.autoUnlockOnWave
            );

    public static void AddUnitPerkID(int ID) => uPIDList.Add(ID);

    public static void AddAbilityPerkID(int ID) => aPIDList.Add(ID);

    public static void AddEffectPerkID(int ID) => ePIDList.Add(ID);

    /// <summary>Whether any perk bought changes effects, without which an effect's copy keeps its template's stats.</summary>
    public static bool ChangesEffects => ePIDList.Count > 0;

    public static void AddPerkPerkID(int ID) => pPIDList.Add(ID);

    public static void AddTowerUpgradePerkID(int ID) => tuPIDList.Add(ID);

    public List<int> _VerifyPerkPrereq(List<int> prereq)
    {
        prereq.RemoveAll(purchasedPrefabIDList.Contains);
        return prereq;
    }

    /// <summary>Checks only the price: it is for the screen to offer nothing that is bought or unavailable.</summary>
    public bool _PurchasePerk(int idx, bool useRsc)
    {
        Perk perk = perkList[idx];
        if (useRsc && !perk.HasSufficientRsc())
        {
            GameControl.InvalidAction("Insufficient Resource");
            return false;
        }

        perk.Purchase(useRsc);
        if (!purchasedPrefabIDList.Contains(perk.prefabID))
            purchasedPrefabIDList.Add(perk.prefabID);
        Log.Debug($"_PurchasePerk   {perk.name}    {perk.prefabID}");
        if (useRsc)
            AudioManager.OnPerkPurchased();
        return true;
    }

    protected override void OnCreate()
    {
        instance = this;
        ForgetFamilies();
        if (loadFromCache && cached)
            (rsc, purchasedPrefabIDList) = (cachedRsc, cachedPurchasedIDList);
        perkList.AddRange(
            Perk_DB
                .GetList()
                .Where(perk => !unavailablePrefabIDList.Contains(perk.prefabID))
                .Select(perk => perk.Clone())
        );

        // A frame later, the level's other managers are there for the perks to act on.
        StartRoutine(YieldHepler.CallAfterOnFrameIE(Begin));
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;
        if (!inGameScene || cacheOnRestart)
            CachedProgress();
        instance = null!;
        ForgetFamilies();
    }

    private static void ForgetFamilies()
    {
        foreach (List<int> family in (ReadOnlySpan<List<int>>)[uPIDList, aPIDList, ePIDList, pPIDList, tuPIDList])
            family.Clear();
    }

    private void Begin()
    {
        ResetResourceLists(RscManager.GetResourceCount());
        GrantAll(perk => !perk.IsPurchased() && purchasedPrefabIDList.Contains(perk.prefabID));
        WaveCleared(0);
    }

    private void GrantAll(Predicate<Perk> isDue)
    {
        for (int i = 0; i < perkList.Count; i++)
        {
            if (isDue(perkList[i]))
                _PurchasePerk(i, useRsc: false);
        }
    }
}
