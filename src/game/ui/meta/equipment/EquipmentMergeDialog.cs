/*
 * Lists the pieces below the top grade in a scrolling grid and keeps the player's choice of three.
 * A slot's state is spread over its piece, its card, its tick and the grid index under that tick,
 * which EmptySlot clears together. OnInit connects the grid and the slot buttons, and each opening
 * runs Init, which empties the slots and rebuilds the list. A click fills or frees a slot, then
 * refreshes the preview and the visible cells. Scrolling moves only the ticks, never the choice.
 */
namespace DIRida;

/// <summary>Turns three equal pieces into one of the next grade. This file holds the list and the choice among it.</summary>
public sealed partial class EquipmentMergeDialog : BaseDialog
{
    private const int NoCell = -1;

    public CycleGridLayoutGroup CycleGridLayout = null!;
    public List<EquipmentCard> selectedEquipmentCards = [];

    /// <summary>One for each slot. It sits on the card of that slot's piece while the piece has a cell.</summary>
    public List<CanvasRect> ticks = [];

    private readonly EquipmentData?[] selectingEquipmentDatas = new EquipmentData?[EquipmentData.MergeCount];
    /// <summary>
    /// The grid index of the cell that carries each slot's tick, or NoCell while the tick is
    /// hidden.
    /// </summary>
    private readonly int[] ticksIndex = [NoCell, NoCell, NoCell];
    private List<EquipmentData> allEquipments = [];

    public void Init()
    {
        for (int slot = 0; slot < selectingEquipmentDatas.Length; slot++)
            EmptySlot(slot);

        // This takes the counts that the order and the cards' red points go by.
        ProxyManager.UserProxy.EquipTabHasRedPoint();
        // FindAll makes a new list, so the sort leaves the order of the player's own list alone.
        allEquipments = ProxyManager.UserProxy.allEquipmentDatas.FindAll(piece => !piece.IsMaxGrade());
        allEquipments.Sort((a, b) => a.CompareToInMerge(b));
        CycleGridLayout.Init(allEquipments.Count);
        RefreshMergeState();
    }

    public void OnUpdateLayout(SceneObject cell, int index)
    {
        EquipmentCard card = cell.Require<EquipmentCard>();
        card.InitAsCell(allEquipments[index], () => OnClickCard(card, index));
        RefreshCardState(card);
        // A chosen piece that scrolls back into view gets its tick again.
        if (IsSelected(card, out int slot))
            AttachTick(slot, card, index);
    }

    public void OnObjectLeaveLayout(int index)
    {
        // The tick is a child of the card and would otherwise go with it to another piece. With
        // ticksIndex at 4, -1, 7, the leaving of cell 7 frees the tick of slot 2, whose piece
        // stays chosen.
        if (Array.IndexOf(ticksIndex, index) is >= 0 and var slot)
            DetachTick(slot);
    }

    public void OnClickCard(EquipmentCard card, int index)
    {
        if (IsSelected(card, out int slot))
        {
            OnClickSelectedCard(slot);
            return;
        }

        // The first gap is filled: with slots 0 and 2 taken, the piece goes to slot 1. With none
        // free the click is ignored.
        slot = Array.IndexOf(selectingEquipmentDatas, null);
        if (slot < 0)
            return;
        selectingEquipmentDatas[slot] = card.equipmentData;
        selectedEquipmentCards[slot].Init(card.equipmentData!);
        selectedEquipmentCards[slot].SceneObject.Active = true;
        AttachTick(slot, card, index);
        // The price comes first, because RefreshMergeState uses it to decide about the
        // advertisement.
        RefreshMergeButtonCost();
        RefreshMergeState();
        RefreshEquipmentCardState();
    }

    public void OnClickSelectedCard(int index)
    {
        EmptySlot(index);
        RefreshMergeState();
        RefreshEquipmentCardState();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        CycleGridLayout.SetOnObjectLeaveLayout(OnObjectLeaveLayout);
        CycleGridLayout.SetOnUpdateLayout(OnUpdateLayout);
        // Added in OnInit and not in Init, which runs again after each merge and would stack up
        // handlers.
        foreach ((int slot, EquipmentCard card) in selectedEquipmentCards.Index())
            card.button.Clicked += () => OnClickSelectedCard(slot);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        CycleGridLayout.ScrollToTop();
        Init();
    }

    private void OnClick_Close() => Close();

    private EquipmentData? GetFirstSelectedEquipmentData() =>
        Array.Find(selectingEquipmentDatas, piece => piece is not null);

    /// <summary>
    /// The card must hold a piece, since null would match an empty slot.
    /// </summary>
    private bool IsSelected(EquipmentCard card, out int slot) =>
        (slot = Array.IndexOf(selectingEquipmentDatas, card.equipmentData)) >= 0;

    private void EmptySlot(int slot)
    {
        selectingEquipmentDatas[slot] = null;
        selectedEquipmentCards[slot].Reset();
        selectedEquipmentCards[slot].SceneObject.Active = false;
        DetachTick(slot);
    }

    private void RefreshEquipmentCardState()
    {
        foreach (SceneObject cell in CycleGridLayout.GetAllRowRecords.SelectMany(row => row.cellObjects))
        {
            // Hidden cells are skipped; OnUpdateLayout sets their state when they are next filled.
            if (cell.Active)
                RefreshCardState(cell.Require<EquipmentCard>());
        }
    }

    private void RefreshCardState(EquipmentCard card)
    {
        // The first chosen piece decides what fits, and with nothing chosen everything does. A
        // chosen card is faded too, but that alone does not disable it, so a click can take it
        // back.
        bool fits = GetFirstSelectedEquipmentData()?.CanMerge(card.equipmentData!) ?? true;
        card.SetInteractable(fits);
        card.SetFade(!fits || IsSelected(card, out _));
    }

    private void AttachTick(int slot, EquipmentCard card, int index)
    {
        ticks[slot].SetParent(card.Transform);
        // Zeroed after the change of parent, so that it is measured from the card.
        ticks[slot].LocalPosition = Vector3.Zero;
        ticks[slot].SceneObject.Active = true;
        ticksIndex[slot] = index;
    }

    private void DetachTick(int slot)
    {
        ticks[slot].SceneObject.Active = false;
        // Back under the dialog, so the tick no longer depends on the cell.
        ticks[slot].SetParent(Transform);
        ticksIndex[slot] = NoCell;
    }
}
