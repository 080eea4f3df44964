namespace DIRida;

/// <summary>What the screens show of a card.</summary>
/// <param name="cardData">The owned card itself, or a passing record at level 0.</param>
/// <param name="needCount">The copies that the next level takes.</param>
/// <param name="needCoin">The coins that the next level takes.</param>
public sealed record CardUIData(
    CardData cardData,
    int needCount,
    int needCoin,
    DRCard drCard,
    EquipmentColor EquipmentColor
);
