/*
 * Shows one fixed product on opening and leaves the sale to ProductView, which calls Close after
 * the rewards; closing notifies the main button whether or not anything was bought.
 */
namespace DIRida;

/// <summary>Rida offers the starter pack.</summary>
public sealed class StarterPackDialog : BaseDialog
{
    /// <summary>The row of "ItemIAP".</summary>
    public const int ProductId = 7;

    public const string StartClip = "Start";
    public const string IdleClip = "Idle";

    public Rig characterAnimation = null!;
    public ProductView product = null!;

    public void OnClick_BuyButton()
    {
        // Once the pack's item is held, a click only closes the dialog and starts no second
        // purchase.
        if (ProxyManager.UserProxy.HasItem(ItemType.starterPack))
            Close();
        else
            product.Buy(afterRewards: Close);
    }

    public void OnClick_CloseButton() => Close();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        characterAnimation.Play(StartClip).Then(IdleClip, loop: true);
        // Stores the row that Buy later sells.
        product.Show(ProductId);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        EventManager.Instance.NotifyEvent(Constant.Event.RefreshMainButton, MainButtonType.StartersPack);
    }
}
