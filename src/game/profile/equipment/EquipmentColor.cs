namespace DIRida;

/// <summary>The colours of rarity, for equipment and for cards.</summary>
public enum EquipmentColor
{
    White,
    Green,
    Blue,
    Purple,
    Orange,
}
