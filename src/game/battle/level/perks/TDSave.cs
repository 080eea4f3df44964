/*
 * Stores progress as integers in the preferences and reads it back, with perk points and ids going
 * through SavePerks. A list becomes a count and one numbered key per entry, a layout that Read and
 * Write of StoredList share.
 */
namespace DIRida;

/// <summary>Keeps carried resources and perks in the preferences.</summary>
public sealed class TDSave : Component
{
    private const string HighestLevel = "Orlo_HighestLvlID";
    private const string PerkPoints = "Orlo_PerkRsc";

    private static readonly StoredList s_Resources = new("Orlo_RscCount", "Orlo_Rsc_");
    private static readonly StoredList s_Perks = new("Orlo_PerkCount", "Orlo_PerkID_");

    private static Preferences Store => Preferences.Current;

    public static void SaveGeneralProgress()
    {
        Store.SetInt(HighestLevel, GameControl.highestLevelID);
        s_Resources.Write(RscManager.GetCachedList());
        SavePerks(PerkManager.GetCachedRsc(), PerkManager.GetCachedPurchasedIDList());
    }

    public static List<int> LoadRsc() => s_Resources.Read();

    public static int LoadPerkRsc() => Store.GetInt(PerkPoints);

    public static List<int> LoadPerk() => s_Perks.Read();

    internal static void SavePerks(int points, List<int> ids)
    {
        Store.SetInt(PerkPoints, points);
        s_Perks.Write(ids);
    }

    private sealed record StoredList(string CountKey, string EntryKey)
    {
        /// <summary>
        /// Math.Max turns a negative count into 0, since Enumerable.Range throws on one; a count of
        /// 0 gives an empty list.
        /// </summary>
        public List<int> Read() =>
            [.. Enumerable.Range(0, Math.Max(0, Store.GetInt(CountKey))).Select(i => Store.GetInt(EntryKey + i))];

        public void Write(List<int> values)
        {
            // Entries of a longer, earlier list stay stored, but the count hides them: after 5 and
            // then 3 values, Read stops at index 2.
            Store.SetInt(CountKey, values.Count);
            for (int i = 0; i < values.Count; i++)
                Store.SetInt(EntryKey + i, values[i]);
        }
    }
}
