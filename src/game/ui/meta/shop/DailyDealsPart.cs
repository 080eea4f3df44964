namespace DIRida;

/// <summary>Today's deals, the two ways to draw new ones, and the time until midnight does so.</summary>
public sealed class DailyDealsPart : ShopShelf
{
    private const string ResetText = "87";
    private const int FramesPerTick = 15;

    private static readonly ConfigList<int> s_RefreshCosts = new(
        Constant.Config.GameCostOfDailyDealsCanRefreshWithCoins
    );

    /// <summary>The page's list.</summary>
    public LayoutGroupNew LayoutGroupNew = null!;
    public Button adRefreshButton = null!;
    public Label adRefreshCountText = null!;
    public Button coinRefreshButton = null!;
    public Label coinRefreshCountText = null!;
    public Label coinCostText = null!;
    public Label resetText = null!;
    public CanvasRect ResetRectTransform = null!;

    private int m_ShownSeconds = -1;

    private static UserProxy User => ProxyManager.UserProxy;

    /// <summary>The price of the next refresh for coins.</summary>
    private static Price cost => Price.Coins(s_RefreshCosts.AtOrLast(User.GetRefreshCount(coin: true)));

    /// <param name="anim">The deals are new to the player: they pop in, and show whether they are bought.</param>
    public void Init(bool anim)
    {
        List<DailyDealsData> deals = User.GetDailyDealsDatas();
        Stock(deals.Count);
        foreach ((ShopItem cell, DailyDealsData deal) in shopItems.Zip(deals))
            cell.InitDailyDeals(deal, this, init: anim);
        if (anim)
            PlayEntrance();
        else
            shopItems.ForEach(cell => cell.ShowAnimator());

        ShowRefreshes(adRefreshButton, adRefreshCountText, coin: false);
        ShowRefreshes(coinRefreshButton, coinRefreshCountText, coin: true);
        coinCostText.Text = $"{cost}";
        RefreshTime();
        LayoutGroupNew.Refresh(anim: true);
    }

    public void RefreshTime()
    {
        DateTime now = DateTimeHelper.NowTime;
        int seconds = (int)(TimeUtils.GetNextDay(now, 1) - now).TotalSeconds;
        if (seconds == m_ShownSeconds)
            return;
        m_ShownSeconds = seconds;
        resetText.Text = $"{GameEntry.Localization.GetString(ResetText)}  {TimeUtils.TimeFormatHHMMSS(seconds)}";
        ResetRectTransform.SetSize(Axis.Horizontal, resetText.PreferredWidth);
    }

    public void OnClickRefresh(bool ad)
    {
        // No form opens to swallow a second click, which would pay to replace deals that nobody has seen.
        if (IsEntering)
            return;
        if (ad)
            DoReRoduzud.Instance.showRewardedAD("", rewardCallBack: () => Redraw(coin: false));
        else if (cost.TryPay())
            Redraw(coin: true);
    }

    protected override void OnCreate()
    {
        adRefreshButton.Clicked += () => OnClickRefresh(ad: true);
        coinRefreshButton.Clicked += () => OnClickRefresh(ad: false);
    }

    protected override void OnFrame()
    {
        if (Time.FrameCount % FramesPerTick == 0)
            RefreshTime();
    }

    private static void ShowRefreshes(Button button, Label count, bool coin)
    {
        int max = User.GetMaxRefreshCount(coin);
        int left = max - User.GetRefreshCount(coin);
        button.SceneObject.Active = left > 0;
        count.Text = $"{left}/{max}";
    }

    private void Redraw(bool coin)
    {
        User.CreateDailyDealsDatas(refreshCount: false);
        User.AddRefreshCount(coin);
        Init(anim: true);
    }
}
