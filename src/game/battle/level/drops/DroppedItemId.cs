namespace DIRida;

/// <summary>The asset ids of the things that fly to the hero.</summary>
public static class DroppedItemId
{
    /// <summary>A weapon; the other types of equipment follow in their order.</summary>
    public const int FirstEquipment = 21001;
    public const int Coin = 21100;
    public const int Chip = 21101;
}
