using Tolvo;

namespace DIRida;

/// <summary>The face of the SDK, which stands between the game and the outside services. The preload starts it in two steps.</summary>
public static partial class TwSDK
{
    public const string TAG = "Tarnwick";
    public const string Version = "0.0.7";

    private static SceneObject? _rootObject;

    public static Usage Usage => TOlvo.Instance.Usage;

    public static ABTest ABTest => TOlvo.Instance.ABTest;

    public static RateManager Rate => RateManager.Instance;

    public static LanguageManager Language => LanguageManager.Instance;

    /// <summary>
    /// The first step: the log, analytics, the texts and the request layer, and then the activation, which calls
    /// <paramref name="onActived"/> exactly once, in a later frame. No body can be sealed before that.
    /// </summary>
    public static void PreInitSDK(
        bool enableLog,
        TwLogLevel logLevel,
        string lang,
        string country,
        string nickname,
        string email,
        string baseUrl,
        OnActivation? onActived,
        AnalyticsPropAction? propAction
    )
    {
        TwLog.Initialize(logLevel);
        TwLog.Log(TAG, "pre init SDK..");
        InitAnalytics(propAction);
        LanguageManager.CreateInstance();

        RequestManager.ENABLE_DEBUG = enableLog;
        RequestManager.BASE_URL = baseUrl;
        RequestManager.ACTIVE_URL = "/activation/v2";
        RequestManager.REQ_TIME_OUT = 30;
        RequestManager.CompressData = true;

        // Making the keys takes the first run up to a second, which must not freeze the launch page.
        World.Current.Background.Watch(
            Ports.Current.Deployment.Keys,
            keys =>
            {
                InstallKeys(keys);
                Activation(lang, country, nickname, email, onActived);
            }
        );
    }

    /// <summary>The second step: the cloud analytics and the social events.</summary>
    public static void InitSDK()
    {
        TwLog.Log(TAG, "init SDK..");
        TwBehaviour.Instance?.Init();
    }

    public static void InitRoot(SceneObject root) => _rootObject = root;

    public static SceneObject? GetRoot() => _rootObject.IfAlive();

    public static Canvas? GetSystemCanvas() => GetRoot()?.Get<Canvas>();

    public static void ShowToastText(string text, float seconds = 3) =>
        AssetLibrary.Current.Load<TwToast>(TwToast.TemplatePath)!.Instantiate(GetRoot()?.Transform).Show(text, seconds);

    private static void InstallKeys(Task<EnvelopeKeys> loaded)
    {
        if (!loaded.IsCompletedSuccessfully)
        {
            TwLog.LogE(TAG, $"no keys for the game server: {loaded.Exception?.InnerException?.Message}");
            return;
        }
        RequestManager.KeyString = loaded.Result.AesKey;
        RequestManager.IvString = loaded.Result.AesIv;
        RSADataEncryptTool.PUBLICKKEY_XML = loaded.Result.ServerPublicKey;
        RSADataEncryptTool.ENCRYPTEDPRIVATEKEY_XML = loaded.Result.ClientPrivateKey;
    }
}
