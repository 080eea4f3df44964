namespace DIRida;

/// <summary>Tells how much of a type of damage gets through a type of armour.</summary>
public sealed class DamageTable : Component
{
    private static List<ArmorType> armorTypeList = [];
    private static List<DamageType> damageTypeList = [];
    private static bool init;

    public static void Init()
    {
        if (init)
            return;
        init = true;
        if (DamageTable_DB.LoadDB() is { } table)
            (armorTypeList, damageTypeList) = (table.armorTypeList, table.damageTypeList);
        else
            Log.Warning("Loading Damage Table failed");
    }

    public static List<ArmorType> GetAllArmorType() => armorTypeList;

    public static List<DamageType> GetAllDamageType() => damageTypeList;

    /// <summary>A negative id means the first type, and a pair that the table lacks takes full damage.</summary>
    public static float GetModifier(int armorID, int dmgID)
    {
        Init();
        (int row, int column) = (Math.Max(0, armorID), Math.Max(0, dmgID));
        if (row >= armorTypeList.Count || column >= damageTypeList.Count)
            return 1;
        List<float> modifiers = armorTypeList[row].modifiers;
        return column < modifiers.Count ? modifiers[column] : 1;
    }
}
