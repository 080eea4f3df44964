namespace DIRida;

/// <summary>The program that the game runs inside. No call answers at once, and every answer comes on the main thread.</summary>
public interface IHostActivity
{
    /// <summary>The host's own analytics channel.</summary>
    void Record(string path, IReadOnlyDictionary<string, string> datas);

    void Vibrate(long milliseconds, int amplitude);

    /// <summary>Shows the game's page in the store.</summary>
    void JumpToGPStore();

    void ShowInterstitialAd(IAdShowCallback callback);

    void ShowRewardedAd(IAdShowCallback callback);

    /// <summary>Answered by one <see cref="BridgeHelper.OnQueryProductDetails"/>.</summary>
    /// <param name="list">The products to describe: a JSON array of <see cref="GameProductInfo"/>.</param>
    void QueryProductDetails(string type, string list);

    /// <summary>Answered by either <see cref="BridgeHelper.OnPaySuccess"/> or <see cref="BridgeHelper.OnPayFail"/>.</summary>
    /// <param name="attach">A <see cref="PurchaseAttachment"/> as JSON, by which the server learns what was bought.</param>
    void Purchase(string productId, string orderId, string uid, string attach);
}
