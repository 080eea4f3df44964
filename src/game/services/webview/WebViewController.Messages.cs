using System.Text.RegularExpressions;

namespace DIRida;

// What a page may say, and the calls into the page that answer it.
public sealed partial class WebViewController
{
    // The bridge carries no JSON either way, so pages get their calls without an argument.
    public static Dictionary<string, object?> DeserializeStringToDictionary(string jsonStr) => [];

    public static string SerializeDictionaryToJsonString(Dictionary<string, string> dict) => "";

    public void OnReceivedMessage(IWebView webView, WebViewMessage message)
    {
        switch (message.Path)
        {
            case "close":
                OnClose();
                break;
            case "toast":
                Log.Info(Argument("text"));
                break;
            case "event_record":
                Dictionary<string, object?> properties = DeserializeStringToDictionary(Argument("dic"));
                Log.Info(Json.Write(properties));
                TwSDK.Usage.record(Argument("path"), properties);
                break;
            case "getUserInfo" or "getRedeemInfo":
                getUserInfoBack(webView, [], Argument("callbackId"));
                break;
            case "getABTest":
                getABTestCb(webView, Argument("key"));
                break;
            case "loading" or "showRewardAd":
                break;
        }

        string Argument(string name) => message.Args.GetValueOrDefault(name, "");
    }

    /// <param name="info">Filled with the player's identity.</param>
    /// <param name="funName">It comes from the page and is run as script, so it must be a name and nothing more.</param>
    public void getUserInfoBack(IWebView webView, Dictionary<string, string> info, string funName)
    {
        if (!FunctionName().IsMatch(funName))
        {
            Log.Warning("A page asked for its reply through something that is no function's name.");
            return;
        }
        info["auth_token"] = "auth_token=" + TwSDK.Usage.getToken();
        info["server"] = TwSettings.Load().serverHost;
        info["version"] = Ports.Current.Device.AppVersion.Replace(".", "");
        info["init_version"] = Preferences.Current.GetString(Constant.Setting.ActivateVersion).Replace(".", "");
        info["language"] = GameEntry.Localization.Language.ToString();

        // Not the device id that opens the player's account.
        info["device_id"] = Ports.Current.EventAnalytics?.DistinctId ?? "";
        webView.Evaluate($"{funName}({SerializeDictionaryToJsonString(info)});", PrintSuccess);
    }

    public void getABTestCb(IWebView webView, string key) => webView.Evaluate("getABTestCb(0);");

    public void adRewardBack(IWebView webView, string status)
    {
        Log.Info("-=-= 成功激励 b =-=-");
        webView.Evaluate(
            $"adRewardBack({SerializeDictionaryToJsonString(new() { ["status"] = status })});",
            answer =>
            {
                Log.Info("-=-= 成功激励 c =-=-");
                PrintSuccess(answer);
            }
        );
    }

    private static void PrintSuccess(WebViewAnswer answer)
    {
        if (answer.ResultCode == "0")
            Log.Info("success = " + answer.Data);
    }

    [GeneratedRegex(@"\A[A-Za-z_$][A-Za-z0-9_$]*\z")]
    private static partial Regex FunctionName();
}
