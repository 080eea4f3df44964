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
)
{
    public bool IsOwned => cardData.Level > 0;

    public bool IsAtTop => ProxyManager.UserProxy.IsCardAtTop(cardData);

    /// <summary>Whether there is a next level, and copies enough for it.</summary>
    public bool IsUpgradable => IsOwned && !IsAtTop && cardData.Count >= needCount;
}
