namespace DIRida;

/// <summary>The game's calls into its host. None reports a failure, and none is repeated.</summary>
public sealed partial class NativeSample : Singleton<NativeSample>
{
    private static IHostActivity? Host => Ports.Current.Host;

    public static void Vibrate(long milliseconds, int amplitude) => Host?.Vibrate(milliseconds, amplitude);

    public static void Record(string path, Dictionary<string, string> datas) =>
        Host?.Record(path, ConvertDictionaryToJavaMap(datas));

    public static void QueryProductDetails(string type, string list) => Host?.QueryProductDetails(type, list);

    public static void Purchase(string productId, string orderId, string uid, string attach) =>
        Host?.Purchase(productId, orderId, uid, attach);

    // The host has no counterpart for any of the following.
    public static void recordIfNotificationIsOn() { }

    public static void VibrateStrongly() { }

    public static void VibrateWeakly() { }

    public static void SendiOSRecordImmediately() { }

    public static void SendiOSAttributionEvent(double price, string currencyCode, string id) { }

    public static bool ShowNativeFiveStarDialog() => false;

    /// <summary>The host gets a map of its own, which it may keep.</summary>
    private static Dictionary<string, string> ConvertDictionaryToJavaMap(Dictionary<string, string> datas) =>
        new(datas);
}
