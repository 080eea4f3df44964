namespace DIRida;

/// <summary>Shows toasts and the single-reward dialog.</summary>
public sealed class MessageManager : Singleton<MessageManager>
{
    public void Toast(string msg) => GameEntry.UI.OpenUIForm(UIFormType.GlobalToast, msg);

    /// <summary>Shows the text of a key.</summary>
    public void ToastLocalization(string msg) => Toast(GameEntry.Localization.GetString(msg));

    public void GeneralRewardDialog(int itemId, int count, bool putin, Action? click, Action? close, bool show) =>
        GameEntry.UI.OpenUIForm(
            UIFormType.GeneralReward,
            GeneralRewardData.Create(itemId, count, putin, click, close, show)
        );
}
