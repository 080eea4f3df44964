namespace DIRida;

/// <summary>Tells a player past the first levels that there is no network, and comes back until there is one.</summary>
public sealed class CheckNetwalkDialog : CGuiForm
{
    private const int DefaultCheckLevel = 2;
    private const float RetryDelay = 0.1f;

    public Button btnTry = null!;

    public static int CheckLevel { get; set; } = -1;

    public static void CheckNetwork()
    {
        int fromLevel = GameEntry.Config.GetInt(Constant.Config.Default_NetworkCheckLevel, DefaultCheckLevel);
        if (fromLevel != 0 && ProxyManager.UserProxy.Level >= fromLevel && !CUtility.Tools.HasNetwork())
            GameEntry.UI.OpenUIForm(UIFormType.CheckNetwork);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        btnTry.Clicked += Close;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        if (!isShutdown)
            Scheduler.After(RetryDelay, CheckNetwork);
    }
}
