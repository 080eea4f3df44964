/*
 * Gathers the CurrencyCell components below this object once, at OnInit; lookups then scan that
 * list and give null without a match.
 */
namespace DIRida;

/// <summary>The currency counters of one form.</summary>
public sealed class CurrencyGroup : Component, ICGUIChild
{
    private List<CurrencyCell> currencyCells = [];

    public void OnInit() => currencyCells = SceneObject.GetAllBelow<CurrencyCell>();

    public CurrencyCell? GetCurrencyCell(ItemType itemType) => currencyCells.Find(cell => cell.itemType == itemType);
}
