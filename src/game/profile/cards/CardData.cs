namespace DIRida;

/// <summary>A card that the player owns.</summary>
public sealed class CardData
{
    public const int MaxLevel = 5;

    public int Id;
    public int Level;

    /// <summary>Spare copies.</summary>
    public int Count;

    public bool isMaxLevel() => Level >= MaxLevel;
}
