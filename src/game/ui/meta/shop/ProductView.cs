namespace DIRida;

/// <summary>Shows the name, the price and the contents of a pack, and sells it.</summary>
public sealed class ProductView : Component
{
    public Label titleText = null!;
    public Label priceText = null!;
    public LayoutGroupNew layoutGroupNew = null!;

    /// <summary>The template of the cards.</summary>
    public DrawRewardCard drawRewardCard = null!;

    [NotCopied]
    public readonly List<DrawRewardCard> drawRewardCards = [];

    private DRItemIAP m_DRItemIAP = null!;

    public void Show(int iapId)
    {
        m_DRItemIAP = ProxyManager.UserProxy.ItemIAPTables[iapId];
        titleText.Text = GameEntry.Localization.GetString($"{m_DRItemIAP.NameLocalId}");
        priceText.Text = TwIAPManager.Instance.GetProductPrice(m_DRItemIAP);

        // Random equipment is drawn only at the grant, so until then it is a question mark.
        List<ItemData> rewardList = StoreUtils.GetItems(m_DRItemIAP.Rewards, dealRandomEquipment: false);
        foreach ((int i, ItemData reward) in rewardList.Where(reward => !reward.IsMarker()).Index())
        {
            if (i == drawRewardCards.Count)
                drawRewardCards.Add(drawRewardCard.CopyInto(layoutGroupNew));
            drawRewardCards[i].Init(reward);
        }
        layoutGroupNew.Refresh();
    }

    /// <param name="afterRewards">Runs once the player has closed the list of what was bought.</param>
    public void Buy(Action afterRewards) =>
        TwIAPManager.Instance.BuyProductID(m_DRItemIAP, _ => RewardDialog.ShowPurchase(afterRewards));
}
