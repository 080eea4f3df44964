/*
 * Gathers fixed numbers and strings in one place and holds no logic or state. The numbers limit
 * the rating prompt, the PrefsKey strings name its saved values, and the rest are names for events
 * and kinds of advertisement.
 */
namespace DIRida;

/// <summary>The SDK's limits, preference keys and event names.</summary>
public static class Consts
{
    public const int RATE_SUBMIT_SHOW_TIMES = 1;
    public const int RATE_LATER_SHOW_TIMES = 2;

    /// <summary>In seconds.</summary>
    public const int RATE_LATER_SHOW_INTERVAL = 86400;

    /// <summary>
    /// Values already saved on a device are found by these exact strings, so a changed key would
    /// start its count or timestamp afresh.
    /// </summary>
    public const string RateSubmitCountKey = "PrefsKey-Rate-Submit-Count";
    public const string RateLaterCountKey = "PrefsKey-Rate-Later-Count";
    public const string RateTimestampKey = "PrefsKey-Rate-Timestamp";

    /// <summary>
    /// The spelling is part of each value, including the capital in "tw_ad_loadFailed", so whatever
    /// matches on these names must use them exactly.
    /// </summary>
    public const string GameExp = "game_exp";
    public const string AdLoaded = "tw_ad_loaded";
    public const string AdLoadFailed = "tw_ad_loadFailed";
    public const string AdShouldShow = "tw_ad_should_show";
    public const string AdShow = "tw_ad_show";
    public const string AdClick = "tw_ad_click";
    public const string AdRewarded = "tw_ad_rewarded";
    public const string Interstitial = "interstitial";
    public const string Rewarded = "rewarded";
    public const string Banner = "banner";
    public const string DeviceActive = "device_active";
    public const string Register = "register";
    public const string Login = "login";
    public const string Logout = "logout";
    public const string OrderInit = "order_init";
    public const string Payment = "payment";
    public const string PaymentFail = "payment_fail";
}
