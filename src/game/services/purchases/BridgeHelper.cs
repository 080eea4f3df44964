namespace DIRida;

/// <summary>Where the host sends the store's results, as JSON. It lives for the whole run.</summary>
public sealed class BridgeHelper : Component
{
    public static BridgeHelper Instance { get; private set; } = null!;

    public void OnQueryProductDetails(string resultString) =>
        TwIAPManager.Instance.OnQueryProductDetailsResult(resultString);

    public void OnPaySuccess(string orderString) =>
        TwIAPManager.Instance.OnPaySuccess(Json.ReadOrNull<GameOrderInfo>(orderString));

    public void OnPayFail(string orderString) =>
        TwIAPManager.Instance.OnPayFail(Json.ReadOrNull<GameOrderInfo>(orderString));

    protected override void OnCreate() => Instance = this;
}
