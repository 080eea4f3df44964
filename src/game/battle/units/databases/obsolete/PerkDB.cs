/*
 * Source for Perk_DB.TakeFromObsolete, which reads list and icon together; without the asset they
 * are empty and null.
 */
namespace DIRida;

/// <summary>The old form of <see cref="Perk_DB"/>.</summary>
public sealed class PerkDB : ObsoleteDatabase<PerkDB>, IBuiltInAsset
{
    public Sprite? rscIcon;
    public List<Perk> perkList = [];

    public static string AssetPath => "DB/PerkDB_Obsolete";

    public static List<Perk> GetList1() => Init()?.perkList ?? [];

    public static Sprite? GetRscIcon1() => Init()?.rscIcon;
}
