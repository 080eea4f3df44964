namespace DIRida;

/// <summary>Shows toasts and the single-reward dialog.</summary>
public sealed class MessageManager : Singleton<MessageManager>
{
    public void Toast(string msg) => GameEntry.UI.OpenUIForm(UIFormType.GlobalToast, msg);

    /// <summary>
    /// Shows a message that the player needs time for, such as a path to find, for as long as reading it takes. The
    /// launch page lies in front of the toasts' group, so over it such a message goes in front of it.
    /// </summary>
    public void ToastToRead(string msg) =>
        GameEntry.UI.OpenUIForm(
            UIFormType.GlobalToast,
            new GlobalToast.ToRead(msg),
            groupName: GameEntry.UI.HasUIForm(UIFormType.LaunchUI) ? UIGroups.Loading : null
        );

    /// <summary>Shows the text of a key.</summary>
    public void ToastLocalization(string msg) => Toast(GameEntry.Localization.GetString(msg));

    public void GeneralRewardDialog(int itemId, int count, bool putin, Action? click, Action? close, bool show) =>
        GameEntry.UI.OpenUIForm(
            UIFormType.GeneralReward,
            GeneralRewardData.Create(itemId, count, putin, click, close, show)
        );
}
