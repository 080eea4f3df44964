namespace DIRida;

/// <summary>The shop's tab page: one scrolling list of chests, deals, packs, gems and coins.</summary>
public sealed class ShopUI : TabUIBase
{
    public LayoutGroupNew layoutGroupNew = null!;
    public GemShopPart gemShopPart = null!;
    public CoinShopPart coinShopPart = null!;
    public ShopPacksPart shopPacksPart = null!;
    public DailyDealsPart DailyDealsPart = null!;

    /// <summary>The page while it is open.</summary>
    public static ShopUI? instance { get; private set; }

    /// <summary>Lays the open page out again.</summary>
    public static void Refresh(bool anim) => instance.IfAlive()?.layoutGroupNew.Refresh(anim);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        gemShopPart.Init();
        coinShopPart.Init(delay: 0.1f);
        shopPacksPart.Init();
        DailyDealsPart.Init(anim: true);
        layoutGroupNew.Refresh();
        AddEventListener(Constant.Event.NextDayCome, _ => DailyDealsPart.Init(anim: true));
        instance = this;
        TLog.page_open("store_page");
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        instance = null;
    }
}
