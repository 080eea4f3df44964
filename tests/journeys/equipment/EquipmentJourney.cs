using DIRida;

namespace Keep.Journeys;

/// <summary>A base for tests that play on the equipment page.</summary>
public abstract class EquipmentJourney : ProfileJourney
{
    protected const int Longbow = 1;
    protected const int Crossbow = 2;
    protected const int Helm = 1002;
    protected const int Boots = 5003;

    protected const string BagCells = "Bag/Content/Card";
    protected const string MergeCells = "EquipmentMergeDialog/Content/Card";

    protected static EquipmentUI Page => (EquipmentUI)GameEntry.UI.GetUIForm(UIFormType.EquipmentUI)!;

    /// <summary>Every piece as "id:grade", with a star on the worn ones.</summary>
    protected static string Owned =>
        string.Join(
            ' ',
            User.allEquipmentDatas.Select(piece => $"{piece.Id}:{piece.Grade}{(piece.IsEquipped() ? "*" : "")}")
                .Order(StringComparer.Ordinal)
        );

    /// <summary>The cards that a list has now, in reading order.</summary>
    protected static List<EquipmentCard> Cards(string cells) =>
        [
            .. Harness
                .FindAll(cells)
                .OrderBy(cell => (-cell.AnchoredPosition.Y, cell.AnchoredPosition.X))
                .Select(cell => cell.Require<EquipmentCard>()),
        ];

    protected static void Tap(Harness game, EquipmentCard card) => game.Click(card.Require<CanvasRect>());

    /// <summary>Opens the first such piece in the bag, and presses its button.</summary>
    protected static void PressEquip(Harness game, int id)
    {
        Tap(game, Cards(BagCells).First(card => card.equipmentData!.Id == id));
        game.Click("Frame/Equip");
    }

    /// <summary>Turns the wheel over a list, and waits until the list has come to rest.</summary>
    protected static void Scroll(Harness game, string list, int notches)
    {
        game.Send(InputEvent.Scroll(Harness.FindAll(list).Single().ScreenCenter, new Vector2(0, -notches)));
        game.Seconds(0.6);
    }
}
