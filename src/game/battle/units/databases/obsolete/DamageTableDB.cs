/*
 * Lends DamageTable_DB both old lists to copy; they come from one asset, so when it is missing
 * both are empty.
 */
namespace DIRida;

/// <summary>The old form of <see cref="DamageTable_DB"/>.</summary>
public sealed class DamageTableDB : ObsoleteDatabase<DamageTableDB>, IBuiltInAsset
{
    public List<ArmorType> armorTypeList = [];
    public List<DamageType> damageTypeList = [];

    public static string AssetPath => "DB/DamageTableDB_Obsolete";

    public static List<ArmorType> GetArmorList1() => Init()?.armorTypeList ?? [];

    public static List<DamageType> GetDamageList1() => Init()?.damageTypeList ?? [];
}
