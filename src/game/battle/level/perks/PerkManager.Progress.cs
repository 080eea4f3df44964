namespace DIRida;

// Points and purchases beyond one scene: in a cache for the run, or in the preferences.
public sealed partial class PerkManager
{
    private static readonly List<int> cachedPurchasedIDList = [];
    private static bool cached;
    private static int cachedRsc;
    private static bool loaded;

    private IEnumerable<int> PurchasedInListOrder =>
        perkList.Where(perk => perk.IsPurchased()).Select(perk => perk.prefabID);

    public static int GetCachedRsc() => cachedRsc;

    public static List<int> GetCachedPurchasedIDList() => cachedPurchasedIDList;

    public static void CachedProgress()
    {
        if (!IsEnabled())
            return;
        cachedRsc = instance.rsc;
        cachedPurchasedIDList.AddRange([.. instance.PurchasedInListOrder.Except(cachedPurchasedIDList)]);
        cached = true;
    }

    /// <summary>Takes the stored points, once in a run. The stored purchases are in <see cref="TDSave.LoadPerk"/>.</summary>
    public void Load()
    {
        if (loaded)
            return;
        loaded = true;
        Orlo.OnPerkRscChanged(rsc = TDSave.LoadPerkRsc());
    }

    public void Save() => TDSave.SavePerks(rsc, [.. PurchasedInListOrder]);

    /// <summary>Stores the cache instead of this level's state.</summary>
    public void Save2() => TDSave.SavePerks(cachedRsc, cachedPurchasedIDList);
}
