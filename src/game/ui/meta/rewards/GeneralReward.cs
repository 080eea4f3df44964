/*
 * Grants the item as the dialog opens, not when the player confirms. OnOpen takes everything it
 * needs from the pooled data and gives the data back, keeping just the two callbacks. The confirm
 * button runs the click callback and closes the dialog, and closing runs the other one.
 */
namespace DIRida;

/// <summary>Gives the player one item and shows it. Its user data is a <see cref="GeneralRewardData"/>.</summary>
public sealed class GeneralReward : BaseDialog
{
    public DrawRewardCard card = null!;
    public Label nameText = null!;
    public Image mask = null!;

    private Action? m_Clicked;
    private Action? m_Closed;

    public void OnClick_ConfirmButton()
    {
        m_Clicked?.Invoke();
        Close();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = (GeneralRewardData)userData!;
        (m_Clicked, m_Closed) = (data.ClickAction, data.CloseAction);
        card.Init(RewardType.Item, data.ItemId, data.Count, level: 0);
        nameText.Text = GameEntry.Localization.GetString(GameEntry.DataTable.Table<DRItem>()[data.ItemId].Localizaiton);

        // Even unseen, the mask stops the pointer.
        mask.Tint = data.ShowMask ? Color.White : Color.Clear;
        if (data.PutIn)
            ProxyManager.UserProxy.AddItem(data.ItemId, data.Count);
        // This must come last, because the pooled object may be cleared and reused from here on.
        ReferencePool.Return(data);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // The callback is skipped when the game itself is shutting down.
        if (!isShutdown)
            m_Closed?.Invoke();
    }
}
