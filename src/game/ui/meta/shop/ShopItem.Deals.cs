namespace DIRida;

// A cell that sells one of the day's deals. Only such cells have these pieces.
public sealed partial class ShopItem
{
    public DrawRewardCard card = null!;
    public Button? cardButton;
    public Label countText = null!;

    /// <summary>Shows in place of the price once the deal is bought.</summary>
    public Transform tick = null!;

    private DailyDealsData? _dailyDealsData;
    private DailyDealsPart? _dailyDealsPart;

    /// <summary>Midnight replaces the deals a moment before the page hears of it.</summary>
    private bool IsDealOver => _dailyDealsData is { } deal && !User.GetDailyDealsDatas().Contains(deal);

    /// <param name="init">Whether to read again if the deal is bought.</param>
    public void InitDailyDeals(DailyDealsData dailyDealsData, DailyDealsPart dailyDealsPart, bool init)
    {
        (_dailyDealsData, _dailyDealsPart) = (dailyDealsData, dailyDealsPart);
        (ItemData reward, DRDailyDeals row) = (dailyDealsData.ItemData, dailyDealsData.DRDailyDeals);
        if (row.CostCoins > 0)
            Offer(ShopItemType.Coin, [reward], row.CostCoins);
        else
            Offer(ShopItemType.Gem, [reward], row.CostGem);

        card.Init(reward.rewardType, reward.id, count: 1, reward.level);
        countText.Text = $"x{reward.num}";
        priceText.Text = $"{Price}";
        if (NameKeyOf(reward) is { } name)
            titleText.Text = GameEntry.Localization.GetString(name);
        if (row.Tag != NoTag)
            ShowTag(row.Tag);
        if (init)
            ShowBought(dailyDealsData.bought);
    }

    /// <summary>Records the purchase of the cell's deal, if it has one.</summary>
    public void BuyDailyDeals()
    {
        if (_dailyDealsData is null)
            return;
        User.BuyDailyDeals(_dailyDealsData);
        ShowBought(true);
        tick.TweenScale(1, 0.5f).From(0).Eased(Ease.OutBack);
        _dailyDealsPart?.Init(anim: false);
    }

    public void OnClickCard()
    {
        if (_dailyDealsData?.ItemData is { rewardType: RewardType.Equipment } piece)
            GameEntry.UI.OpenUIForm(
                UIFormType.EquipmentDetailDialog,
                EquipmentDetailDialog.Params(EquipmentData.Create(piece), isPreview: true)
            );
    }

    private static string? NameKeyOf(ItemData reward) =>
        reward.rewardType switch
        {
            RewardType.Item => reward.DRItem()?.Localizaiton,
            RewardType.Equipment => $"Equipment_Name_{reward.id}",
            _ => null,
        };

    private void ShowBought(bool bought)
    {
        locked = tick.SceneObject.Active = bought;
        buttonImage.SceneObject.Active = !bought;
    }
}
