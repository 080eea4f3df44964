namespace DIRida;

// The shop's daily deals, and how often they have been redrawn today.
public sealed partial class UserProxy
{
    private const int DealCount = 6;

    /// <summary>Ends the draw from a table whose rewards can not be read.</summary>
    private const int MostDealDraws = 100;

    public List<DailyDealsData> GetDailyDealsDatas()
    {
        if (Model.DailyDealsDatas.Count == 0)
            CreateDailyDealsDatas();
        return Model.DailyDealsDatas;
    }

    /// <param name="refreshCount">Gives back the day's redraws, and saves. Without it the caller's next change saves.</param>
    public void CreateDailyDealsDatas(bool refreshCount = true)
    {
        List<DailyDealsData> deals = Model.DailyDealsDatas;
        deals.Clear();
        for (int draw = 0; draw < MostDealDraws && deals.Count < DealCount && GetRandomDailyDeals() is { } row; draw++)
        {
            if (StoreUtils.GetItems(row.Reward) is [var reward, ..])
                deals.Add(new DailyDealsData { Id = row.Id, ItemData = reward });
            else
                Log.Error("DailyDeals reward is empty");
        }

        if (refreshCount)
            ResetRefreshCount();
    }

    /// <summary>A row drawn by its weight; null when no row has any.</summary>
    public DRDailyDeals? GetRandomDailyDeals()
    {
        DataTable<DRDailyDeals> rows = GameEntry.DataTable.Table<DRDailyDeals>();
        int roll = Rng.Range(0, rows.Sum(row => row.Probability));
        return rows.FirstOrDefault(row => (roll -= row.Probability) < 0);
    }

    /// <summary>Marks a deal as bought. The shop takes the price and grants the reward.</summary>
    public void BuyDailyDeals(DailyDealsData deal)
    {
        ProxyManager.TaskProxy.PurchaseDailyDeals();
        deal.bought = true;
        Save();
    }

    /// <param name="coin">Redraws paid with coins, or else with an advertisement.</param>
    public int GetRefreshCount(bool coin) => GetCounter(RefreshCounter(coin));

    public void AddRefreshCount(bool coin) => AddCounter(RefreshCounter(coin));

    public int GetMaxRefreshCount(bool coin) =>
        GameEntry.Config.GetInt(
            coin
                ? Constant.Config.GameCountOfDailyDealsCanRefreshWithCoinsEveryDay
                : Constant.Config.GameCountOfDailyDealsCanRefreshWithAdEveryDay
        );

    public void ResetRefreshCount()
    {
        SetCounter(RefreshCounter(coin: true), 0);
        SetCounter(RefreshCounter(coin: false), 0);
    }

    private static string RefreshCounter(bool coin) =>
        coin ? Constant.Setting.DailyDealsRefreshCountCoins : Constant.Setting.DailyDealsRefreshCountAd;
}
