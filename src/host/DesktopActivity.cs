/*
 * Sorts the game's requests to its host by what can answer them: advertisements and purchases go
 * to simulations that are handed in, and the rest is only written to the file of calls.
 */
using DIRida;

namespace Keep.Host;

/// <summary>Stands in for the phone's host program. What a desktop can not do is written down as a call.</summary>
public sealed class DesktopActivity(EventFile calls, SimulatedStore store, SimulatedAdvertisements advertisements)
    : IHostActivity
{
    /// <summary>
    /// The path takes the place that the method's name has in the other records.
    /// </summary>
    public void Record(string path, IReadOnlyDictionary<string, string> datas) => calls.Write(path, datas);

    public void Vibrate(long milliseconds, int amplitude) =>
        calls.Write(nameof(Vibrate), new { milliseconds, amplitude });

    public void JumpToGPStore() => calls.Write(nameof(JumpToGPStore));

    public void ShowInterstitialAd(IAdShowCallback callback) => advertisements.Show(callback, rewarded: false);

    public void ShowRewardedAd(IAdShowCallback callback) => advertisements.Show(callback, rewarded: true);

    /// <summary>
    /// Only the list reaches the store; the type is dropped.
    /// </summary>
    public void QueryProductDetails(string type, string list) => store.Describe(list);

    public void Purchase(string productId, string orderId, string uid, string attach) =>
        store.Purchase(productId, orderId, uid, attach);
}
