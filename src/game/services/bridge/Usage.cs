/*
 * Forwards usage events to the event analytics service in Ports.Current, and does nothing when
 * there is none. The advertisement methods build a small map and go through record; send asks the
 * service to flush. The token and SSP methods have empty bodies or fixed results, so callers can
 * use them without any effect on the service.
 */
using DIRida;

namespace Tolvo;

/// <summary>The usage recorder, through which every event reaches the event analytics service.</summary>
public sealed class Usage
{
    /// <summary>
    /// The map is passed on without a copy, and TLog refills its shared one, so the service must
    /// read it before Track returns.
    /// </summary>
    public void record(string path, Dictionary<string, object?>? properties = null) =>
        Ports.Current.EventAnalytics?.Track(path, properties);

    /// <summary>
    /// A single text travels under the key "record".
    /// </summary>
    public void record(string path, string value) =>
        record(path, new Dictionary<string, object?> { ["record"] = value });

    public void recordADShouldShow(string ad_type, string? placement) =>
        RecordAd(Consts.AdShouldShow, ad_type, placement);

    public void recordADShown(string ad_type, string? placement) => RecordAd(Consts.AdShow, ad_type, placement);

    public void recordADClick(string ad_type, string? placement) => RecordAd(Consts.AdClick, ad_type, placement);

    public void recordADRewarded(string ad_type, string? placement) => RecordAd(Consts.AdRewarded, ad_type, placement);

    /// <summary>
    /// Loading events carry the type alone, with no "placement" key.
    /// </summary>
    public void recordADLoaded(string ad_type) => record(Consts.AdLoaded, OfType(ad_type));

    public void recordADLoadFail(string ad_type) => record(Consts.AdLoadFailed, OfType(ad_type));

    public void send() => Ports.Current.EventAnalytics?.Flush();

    /// <summary>
    /// Writes a debug line and nothing else; no token is requested or stored.
    /// </summary>
    public void activateToken() => Log.Debug("============ activateToken");

    // This game has no usage token, and reports none of the following.
    public string getToken() => "";

    public void saveToken(string token) { }

    public void recordADClose(string ad_type, string? placement) { }

    public void recordAdRequest(string ad_unit) { }

    public void recordAdRequest(Dictionary<string, object?> properties) { }

    public void sspSend(int slot, int platform, string searchId, string adUnitId) { }

    public void sendSSPRequest(int slot, int platform, string searchId, string adUnitId) { }

    public void sendSSPFill(int slot, int platform, string searchId, string adUnitId) { }

    public void sendSSPEd(int slot, int platform, string searchId, string adUnitId) { }

    public void sendSSPClick(int slot, int platform, string searchId, string adUnitId) { }

    /// <summary>
    /// Makes a new map on each call, which lets RecordAd add to it without touching another event.
    /// </summary>
    private static Dictionary<string, object?> OfType(string adType) => new() { ["ad_type"] = adType };

    /// <summary>
    /// A null placement is still sent, as a "placement" key with a null value, so the key is
    /// present in each event built here.
    /// </summary>
    private void RecordAd(string path, string adType, string? placement)
    {
        Dictionary<string, object?> properties = OfType(adType);
        properties["placement"] = placement;
        record(path, properties);
    }
}
