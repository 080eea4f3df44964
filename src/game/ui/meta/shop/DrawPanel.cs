namespace DIRida;

/// <summary>A panel of the shop that charges for a draw. It follows what the player holds, since deals sell that too.</summary>
public abstract class DrawPanel : Component, ICGUIChild
{
    // How a draw was paid, for analytics.
    protected const string PaidWithItem = "free";
    protected const string PaidWithGems = "gem";
    protected const string PaidWithAd = "ad";

    public Button openOneButton = null!;

    /// <summary>Shows while the player holds something that pays for a draw.</summary>
    public SceneObject redPoint = null!;

    protected static UserProxy User => ProxyManager.UserProxy;

    public virtual void OnInit() => openOneButton.Clicked += OnClickOpenOne;

    public void OnOpen()
    {
        Show();
        EventManager.Instance.AddEventListener(Constant.Event.RefreshTabbarRedPoint, OnArtifactKeyChange);
    }

    public void OnClose() =>
        EventManager.Instance.RemoveEventListener(Constant.Event.RefreshTabbarRedPoint, OnArtifactKeyChange);

    public abstract void OnClickOpenOne();

    public abstract void OnClickOpenAd();

    protected abstract void Show();

    /// <summary>The shop's tab is told whenever keys or boxes come or go.</summary>
    public void OnArtifactKeyChange(params object?[] args)
    {
        if (args is [TabbarUI.ShopTab, ..])
            Show();
    }
}
