/*
 * Runs a cell whose claims are limited per day. InitAd works out the state from the profile's
 * counter and timestamp, Enter shows it, OnFrame counts a waiting cell down, and OnClick leads to
 * Claim while the cell is not locked. A claim is written to the profile first and InitAd then
 * derives the state again, so the cell keeps no tally of its own.
 */
namespace DIRida;

// A cell that gives gems or coins a few times a day: for an advertisement, or the day's first coins for nothing.
public sealed partial class ShopItem
{
    private const string FreeText = "110";
    private const string WatchText = "54";
    private const string OutText = "53";

    private static readonly Allowance s_Gems = new(
        ItemType.diamond,
        "Gem_Ad",
        FreeClaims: 0,
        Constant.Config.ShopFreeGemCount,
        Constant.Config.ShopFreeGemTimes,
        Constant.Config.ShopFreeGemInterval,
        Constant.Setting.FreeGemCount,
        Constant.Setting.FreeGemTime
    );

    private static readonly Allowance s_Coins = new(
        ItemType.coin,
        "Coin_Ad",
        FreeClaims: 1,
        Constant.Config.ShopFreeCoinCount,
        Constant.Config.ShopFreeCoinTimes,
        Constant.Config.ShopFreeCoinInterval,
        Constant.Setting.FreeCoinCount,
        Constant.Setting.FreeCoinTime
    );

    /// <summary>
    /// Stays at Free, the zero value, in cells that never run InitAd, so OnFrame leaves those
    /// alone.
    /// </summary>
    private AdState m_AdState;
    private bool gem;

    /// <summary>The least seconds between two advertisements.</summary>
    private int interval;

    /// <summary>When the last one was watched.</summary>
    private int timestamp;
    private int m_ShownSeconds;

    /// <summary>Where a cell stands in its day.</summary>
    public enum AdState
    {
        Free,
        Ready,
        Loading,
        Out,
    }

    private Allowance Daily => gem ? s_Gems : s_Coins;

    /// <summary>
    /// The sum is made in long so that it cannot overflow. A timestamp of 1000 with an interval of
    /// 60 gives 15 at 1045, and a negative number after 1060.
    /// </summary>
    private int SecondsLeft => (int)((long)timestamp + interval - DateTimeHelper.NowTimeStamp);

    public void InitAd(bool gem, bool enableAnim)
    {
        // Must be set before Daily is read, since it picks the allowance.
        this.gem = gem;
        int amount = GameEntry.Config.GetInt(Daily.AmountKey);
        Offer(ShopItemType.Ad, [new ItemData(RewardType.Item, (int)Daily.Item, amount)]);
        ShowGoods(Daily.Picture);
        animator.Enabled = enableAnim;

        interval = GameEntry.Config.GetInt(Daily.IntervalKey);
        timestamp = User.GetTimestamp(Daily.Timestamp);
        int used = User.GetCounter(Daily.Counter);
        // With one free claim and 3 configured times, a count of 0 gives Free, 1 to 3 give Ready
        // or Loading, and 4 gives Out. Gems have no free claims and so never enter Free.
        Enter(
            used >= Daily.FreeClaims + GameEntry.Config.GetInt(Daily.TimesKey) ? AdState.Out
            : used < Daily.FreeClaims ? AdState.Free
            : SecondsLeft < 0 ? AdState.Ready
            : AdState.Loading
        );
    }

    protected override void OnFrame()
    {
        if (m_AdState != AdState.Loading)
            return;
        // Entering Loading again only rewrites the countdown, and only when the whole second has
        // changed.
        if (SecondsLeft <= 0)
            Enter(AdState.Ready);
        else if (SecondsLeft != m_ShownSeconds)
            Enter(AdState.Loading);
    }

    private void Enter(AdState state)
    {
        m_AdState = state;
        locked = state is AdState.Loading or AdState.Out;
        buttonImage.Sprite = locked ? lockSprite : adSprite;
        redpoint?.Active = state == AdState.Free;
        priceText.Text = state switch
        {
            AdState.Free => GameEntry.Localization.GetString(FreeText),
            AdState.Ready => GameEntry.Localization.GetString(WatchText),
            AdState.Out => GameEntry.Localization.GetString(OutText),
            _ => TimeUtils.TimeFormatHHMMSS(m_ShownSeconds = SecondsLeft),
        };
    }

    private void Claim()
    {
        if (m_AdState == AdState.Free)
        {
            // No timestamp is recorded here, so the free claim starts no wait before the first
            // advertisement.
            HandOver();
            EventManager.Instance.NotifyEvent(Constant.Event.RefreshTabbarRedPoint, TabbarUI.ShopTab);
        }
        else
            DoReRoduzud.Instance.showRewardedAD("", rewardCallBack: Watched);

        void Watched()
        {
            // Comes before HandOver, whose InitAd reads the timestamp; in the other order the cell
            // would show Ready instead of the new wait.
            User.RecrodTimestamp(Daily.Timestamp);
            HandOver();
        }
    }

    private void HandOver()
    {
        User.AddCounter(Daily.Counter);
        // Runs after the counter has risen, so that it sees this claim. The animator is asked for
        // here because Offer turns it off and no entrance follows to start it.
        InitAd(gem, enableAnim: true);
        RewardDialog.ShowRewardDialog(rewards);
    }

    /// <summary>Where the terms of a currency's claims are configured, and where the profile counts them.</summary>
    private sealed record Allowance(
        ItemType Item,
        string Picture,
        int FreeClaims,
        string AmountKey,
        string TimesKey,
        string IntervalKey,
        string Counter,
        string Timestamp
    );
}
