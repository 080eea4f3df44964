/*
 * Demonstrates the SDK's start-up with made-up player data. OnStart shows the rating prompt and a
 * toast, then initialises the SDK once and registers actions that fill in event properties from
 * this screen's fields. UpdateUserData changes those fields later, to show that the properties
 * follow them.
 */
namespace DIRida;

/// <summary>The SDK's sample screen, which shows how a game starts it and feeds it. No scene of the game carries one.</summary>
public sealed class HomeScreen : Component
{
    public const string TAG = "Demo";
    public const string RewardedInterstitialAdUnitId = "ENTER_REWARD_INTER_AD_UNIT_ID_HERE";
    public const string MRecAdUnitId = "ENTER_MREC_AD_UNIT_ID_HERE";

    private const string Diversion = "DIV_TEST";

    public Button? showInterstitialButton;
    public Button? showRewardedButton;
    public Button? showRewardedInterstitialButton;
    public Button? showBannerButton;
    public Button? iapButton;
    public Button? mediationDebuggerButton;
    public Label? interstitialStatusText;
    public Label? rewardedStatusText;
    public Label? rewardedInterstitialStatusText;
    public bool isBannerShowing;
    public bool isMRecShowing;
    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;
    public int rewardedInterstitialRetryAttempt;

    private int curLevel = 1;
    private int curCoins = 100;
    private string curRoleId = "role000001";

    public static bool Inited { get; private set; }

    /// <summary>
    /// Runs ten seconds after the set-up and moves the level from 1 to 2 and the coins from 100 to
    /// 300.
    /// </summary>
    public void UpdateUserData()
    {
        curLevel++;
        curCoins += 200;
        curRoleId = "role000002";
    }

    /// <summary>A third property action, which the sample leaves unregistered.</summary>
    public void FillProgress(Dictionary<string, object?> props) =>
        (props["current_level"], props["current_coins"]) = (curLevel, curCoins);

    public void IapTest() { }

    public void IapSuccessCallback(string productId)
    {
        TwLog.Log(TAG, productId);
        TwSDK.ShowToastText("buy success!" + productId);
    }

    public void IapFailCallback(string productId, string errorMsg)
    {
        TwLog.Log(TAG, $"{productId} {errorMsg}");
        TwSDK.ShowToastText($"buy fail!{productId} {errorMsg}");
    }

    protected override void OnStart()
    {
        TwSDK.Rate.Show();
        TwSDK.ShowToastText("Enjoy youself!!!!", seconds: 3);
        // The flag is static, so a second screen in the same run shows the prompt and toast again
        // but skips the set-up, which would otherwise register the actions twice.
        if (Inited)
            return;

        TwSDK.InitSDK();
        // The lambda reads the field when it is called, not now, so calls made after
        // UpdateUserData give the new role id.
        TwSDK.AddCommonPropAction("GAME_ROLE", props => props["role_id"] = curRoleId);
        Scheduler.After(seconds: 10, UpdateUserData);
        TwSDK.AddUserPropAction("GAME_USER", props => props["user_level"] = curLevel);
        Inited = true;
        TwSDK.ABTest.triggerDiversion(Diversion, totalExpNum: 3, flowPercent: 80);
        TwLog.Log("Test", "abtest exp : " + TwSDK.ABTest.GetParamValue(Diversion, 0));
    }
}
