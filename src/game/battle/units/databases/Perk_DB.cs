/*
 * Searches perks by prefabID through the inherited lookups and labels them by name. The icon lives
 * in the same asset, so reading or setting it loads the perks too.
 */
namespace DIRida;

/// <summary>The perks that a level can offer, and the icon of perk points.</summary>
public sealed class Perk_DB : TemplateDatabase<Perk_DB, Perk>, IBuiltInAsset
{
    public Sprite? rscIcon;
    public List<Perk> perkList = [];

    public static string AssetPath => "DB/PerkDB";

    protected override List<Perk> Entries => perkList;

    public static Sprite? GetRscIcon() => Init()?.rscIcon;

    public static void SetRscIcon(Sprite? icon) => Init()?.rscIcon = icon;

    protected override int IdOf(Perk entry) => entry.prefabID;

    protected override string NameOf(Perk entry) => entry.name;

    /// <summary>
    /// The list is copied but its Perk objects are not: a change to one shows in both databases.
    /// </summary>
    protected override void TakeFromObsolete() => (perkList, rscIcon) = ([.. PerkDB.GetList1()], PerkDB.GetRscIcon1());
}
