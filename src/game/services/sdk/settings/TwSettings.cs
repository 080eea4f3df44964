namespace DIRida;

/// <summary>The SDK's settings: its texts, and how the game is known to each outside service.</summary>
public sealed class TwSettings : Asset
{
    public const string Path = "Tarnwick/Settings";

    /// <summary>Shown by the rating prompt.</summary>
    public Sprite? icon;

    public TextAsset? languageCSV;

    public string eventAnalyticsAppId = "";
    public string eventAnalyticsServer = "";
    public string timeServer = "";

    public PerPlatform progressAnalyticsGameKey = new();
    public PerPlatform progressAnalyticsSecretKey = new();
    public PerPlatform attributionAppToken = new();
    public string attributionDeveloperKey = "";
    public string socialAppId = "";
    public string socialClientToken = "";
    public string mediationKey = "";
    public PerPlatform adNetworkAppId = new();

    public string serverAddress = "";
    public string cdnServerAddress = "";
    public string serverHost = "";
    public string assetsPkg = "";
    public string assetsIosPkg = "";
    public string assetsManifestPkg = "";
    public string assetsDpType = "";
    public List<TwAdsItem> adsItems = [];
    public string EditorIdfa = "";

    /// <summary>
    /// A missing asset throws here rather than returning null, so callers can use the result
    /// without a check.
    /// </summary>
    public static TwSettings Load() =>
        AssetLibrary.Current.Load<TwSettings>(Path)
        ?? throw new FileNotFoundException("Can't find Tarnwick twSettings file.");

    /// <summary>The first match or a new empty item, as with the other two look-ups.</summary>
    public TwAdsItem GetAdsItemByAdUnitId(string adUnitId) => adsItems.Find(item => item.adUnitId == adUnitId) ?? new();

    public TwAdsItem GetAdsItemByKey(string adKey) => adsItems.Find(item => item.adKey == adKey) ?? new();

    /// <summary>
    /// With several units of one type, the earliest in the list wins.
    /// </summary>
    public TwAdsItem GetAdsItem(AdsType type) => adsItems.Find(item => item.adsType == type) ?? new();

    public string RefreshAdItem(string adUnitId) => Find(adUnitId)?.Refresh() ?? "";

    public string GetPlacementID(string adUnitId) => Find(adUnitId)?.placementID ?? "";

    public bool SetPlacementID(string adUnitId, string placementID) =>
        Change(adUnitId, item => item.placementID = placementID);

    /// <summary>
    /// Default can mean either that the unit is unknown or that its status was never set.
    /// </summary>
    public AdsStatus GetStatus(string adUnitId) => Find(adUnitId)?.status ?? AdsStatus.Default;

    public bool SetStatus(string adUnitId, AdsStatus status) => Change(adUnitId, item => item.status = status);

    /// <summary>
    /// A failed look-up yields a new item whose adUnitId is empty, so an empty id marks "not
    /// found". Searching for "" also gives null, even if a listed item has no Android id.
    /// </summary>
    private TwAdsItem? Find(string adUnitId) =>
        GetAdsItemByAdUnitId(adUnitId) is { adUnitId: not "" } item ? item : null;

    /// <summary>
    /// Going through Find keeps a change from landing on a throwaway item, where it would be lost
    /// while the caller was told true.
    /// </summary>
    private bool Change(string adUnitId, Action<TwAdsItem> change)
    {
        if (Find(adUnitId) is not { } item)
            return false;
        change(item);
        return true;
    }

    /// <summary>A value that a service issues once for each platform.</summary>
    public sealed record PerPlatform(string Android = "", string Ios = "");
}
