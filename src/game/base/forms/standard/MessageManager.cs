namespace DIRida;

/// <summary>Shows toasts and the single-reward dialog.</summary>
public sealed class MessageManager : Singleton<MessageManager>
{
    public void Toast(string msg) => Show(msg);

    /// <summary>Shows a message that the player needs time for, such as a path to find, for as long as reading it takes.</summary>
    public void ToastToRead(string msg) => Show(new GlobalToast.ToRead(msg));

    /// <summary>Shows the text of a key.</summary>
    public void ToastLocalization(string msg) => Toast(GameEntry.Localization.GetString(msg));

    public void GeneralRewardDialog(int itemId, int count, bool putin, Action? click, Action? close, bool show) =>
        GameEntry.UI.OpenUIForm(
            UIFormType.GeneralReward,
            GeneralRewardData.Create(itemId, count, putin, click, close, show)
        );

    // The launch page lies in front of the toasts' group, and a toast is there to be read: over the launch page, it
    // goes in front of it.
    private static void Show(object message) =>
        GameEntry.UI.OpenUIForm(
            UIFormType.GlobalToast,
            message,
            groupName: GameEntry.UI.HasUIForm(UIFormType.LaunchUI) ? UIGroups.Loading : null
        );
}
