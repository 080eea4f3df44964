/*
 * Describes an advertisement unit with its ids, type and load status, which TwSettings searches
 * and changes in place.
 */
namespace DIRida;

/// <summary>One advertisement unit of the SDK's settings.</summary>
public sealed class TwAdsItem
{
    public string adKey = "";
    public string iosAdUnitId = "";
    public string androidAdUnitId = "";
    public AdsType adsType;
    public string _guid = "";
    public string placementID = "";
    public AdsStatus status;

    /// <summary>
    /// Look-ups by unit id therefore match the Android id.
    /// </summary>
    public string adUnitId => androidAdUnitId;

    public string Refresh() => _guid = Guid.NewGuid().ToString();
}

/// <summary>
/// Banner comes first, so an item whose type was never set counts as one.
/// </summary>
public enum AdsType
{
    Banner,
    Interstitial,
    Reward,
}

public enum AdsStatus
{
    Default,
    Ok,
    Failed,
}
