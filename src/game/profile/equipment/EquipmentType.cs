namespace DIRida;

/// <summary>The slots that equipment is worn in.</summary>
public enum EquipmentType
{
    Weapon,
    Helmet,
    Gloves,
    Armor,
    Necklace,
    Shoes,
}
