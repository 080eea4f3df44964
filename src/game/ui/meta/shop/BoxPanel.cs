namespace DIRida;

/// <summary>Opens boxes of one kind: all that are held at one tap, or else one for gems.</summary>
public abstract class BoxPanel : DrawPanel
{
    public Label openOneCostText = null!;

    /// <summary>The held box that opens for nothing.</summary>
    public ItemType keyType;

    /// <summary>0 normal, 1 classical, 2 epic.</summary>
    public int boxType;

    /// <summary>The configuration key of the price of one box.</summary>
    public string costString = "";

    protected int Held => User.ItemCount(keyType);

    protected Price PriceOfOne => Price.Gems(GameEntry.Config.GetInt(costString));

    public override void OnClickOpenOne()
    {
        int held = Held;
        if (held > 0 && User.CostItem((int)keyType, held))
            Open(held, PaidWithItem);
        else if (PriceOfOne.TryPay())
            Open(1, PaidWithGems);
    }

    protected void Open(int count, string paidWith)
    {
        DrawEquipmentUI.Open(boxType, count);
        TLog.draw_card(count, boxType, paidWith);
    }
}
