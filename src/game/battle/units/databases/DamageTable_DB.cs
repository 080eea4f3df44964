/*
 * Keeps two lists in one asset, each with its own label array, which is why it builds on
 * BattleAsset and not on a database of one list. The getters hand out the asset's own lists, or a
 * new empty one when it is missing.
 */
namespace DIRida;

/// <summary>The authored table of armour types against damage types.</summary>
public sealed class DamageTable_DB : BattleAsset<DamageTable_DB>, IBuiltInAsset
{
    /// <summary>
    /// Empty until Init loads the asset. After a change to the lists, UpdateLabel brings both
    /// arrays back in step.
    /// </summary>
    public static string[] armorlb = [];
    public static string[] damagelb = [];

    public List<ArmorType> armorTypeList = [];
    public List<DamageType> damageTypeList = [];

    public static string AssetPath => "DB/DamageTableDB";

    public static List<ArmorType> GetArmorList() => Init()?.armorTypeList ?? [];

    public static List<DamageType> GetDamageList() => Init()?.damageTypeList ?? [];

    protected override void BuildLabels()
    {
        armorlb = Labels(armorTypeList, type => type.name);
        damagelb = Labels(damageTypeList, type => type.name);
    }

    protected override void TakeFromObsolete()
    {
        armorTypeList = [.. DamageTableDB.GetArmorList1()];
        damageTypeList = [.. DamageTableDB.GetDamageList1()];
    }
}
