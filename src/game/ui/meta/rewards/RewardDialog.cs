namespace DIRida;

/// <summary>
/// Shows a list of rewards as cards, and sends each flying to its place, where it is granted. However the dialog ends,
/// by its button, by being closed or with the game, each is granted once.
/// </summary>
public sealed partial class RewardDialog : CGuiForm
{
    public const string RewardsKey = "rewards";
    public const string IapKey = "iap";

    private List<ItemData> rewards = [];

    /// <summary>The rewards were bought, so the profile has them already and only the counters have to hear.</summary>
    private bool iap;

    /// <summary>Where each reward's flight starts.</summary>
    private Vector2[] cardPositions = [];

    public static void ShowRewardDialog(List<ItemData> rewards, bool iap = false, Action? closeAction = null)
    {
        // They have been claimed or paid for already, and the player may quit while the form loads.
        ProxyManager.BeforeQuitSave += GrantUnshown;
        var parameters = CGUIParams.Create(closeAction, openCallback: _ => ProxyManager.BeforeQuitSave -= GrantUnshown);
        GameEntry.UI.OpenUIForm(
            UIFormType.RewardDialog,
            parameters.AddValue(RewardsKey, rewards).AddValue(IapKey, iap)
        );

        void GrantUnshown() => rewards.ForEach(reward => Grant(reward, iap));
    }

    /// <summary>Shows what the latest purchase gave, with its random equipment as it was drawn.</summary>
    public static void ShowPurchase(Action? closeAction = null) =>
        ShowRewardDialog(TwIAPManager.Instance.GrantedRewards, iap: true, closeAction);

    public void OnClick_ConfirmButton()
    {
        // The flights outlast this opening, so they must not read its fields.
        bool bought = iap;
        foreach ((int i, ItemData reward) in TakeRewards().Index())
        {
            UIFlyElementController.Instance.PlayFlyRewardEff(
                reward.rewardType,
                reward.id,
                reward.num,
                DrawRewardCard.GradeColor(reward.level),
                cardPositions[i],
                firstCompleteAction: () => Grant(reward, bought)
            );
        }
        Close();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        rewards = [.. m_Params?.GetObjectParams(RewardsKey) as List<ItemData> ?? []];
        iap = m_Params?.HasKey(IapKey) == true && m_Params.GetBoolParams(IapKey);
        cardPositions = new Vector2[rewards.Count];
        ProxyManager.BeforeQuitSave += GrantUnconfirmed;
        m_timer = Scheduler.Run(Reveal());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        ProxyManager.BeforeQuitSave -= GrantUnconfirmed;
        if (!isShutdown)
            GrantUnconfirmed();
        base.OnClose(isShutdown, userData);
    }

    private static void Grant(ItemData reward, bool bought)
    {
        if (bought)
            EventManager.Instance.NotifyEvent(Constant.Event.UserCurrencyChange, reward.id);
        else
            ProxyManager.UserProxy.AddItem(reward);
    }

    private void GrantUnconfirmed() => TakeRewards().ForEach(reward => Grant(reward, iap));

    private List<ItemData> TakeRewards()
    {
        List<ItemData> taken = rewards;
        rewards = [];
        return taken;
    }
}
