/*
 * Fills the row of one task and handles its claim. A click is checked against fresh records, then
 * claimed as daily or weekly, stamped, and followed by coins and experience flying off.
 */
namespace DIRida;

/// <summary>The row of a daily or weekly task.</summary>
public sealed class TaskCell : GoalCell
{
    /// <summary>
    /// Serves both as the reward's id and as the key into the item tables.
    /// </summary>
    private const int Coin = (int)ItemType.coin;

    public Label expText = null!;
    public Label descText = null!;
    public Image expImage = null!;
    public DrawRewardCard DrawRewardCard = null!;

    [NotCopied]
    private TaskPart m_taskPart = null!;

    [NotCopied]
    private TaskCellUIData m_taskCellUIData = null!;

    public void Init(TaskCellUIData record, TaskPart taskPart)
    {
        (m_taskCellUIData, m_taskPart) = (record, taskPart);
        expText.Text = $"{record.task.ExpReward}";
        descText.Text = GameEntry.Localization.GetString($"task_{record.Id}");
        DrawRewardCard.Init(RewardType.Item, Coin, record.task.CoinReward, level: 0);
        ShowProgress(record);
    }

    public void OnClickClaim()
    {
        // The profile has the last word: the day may have turned since the row was filled.
        (TaskProxy tasks, DRTask task) = (ProxyManager.TaskProxy, m_taskCellUIData.task);
        // The fresh list must still hold this very task as claimable; otherwise the click changes
        // nothing.
        if (!tasks.GetDailyTaskList(task.Type).Exists(fresh => fresh.task == task && fresh.CanClaim))
            return;

        if (m_taskPart.IsDaily)
            tasks.ClaimDailyTask(task);
        else
            tasks.ClaimWeeklyTask(task);
        m_taskCellUIData.isClaimed = true;
        SetState(GoalState.Claimed, anim: true);
        FlyRewards(task);
    }

    protected override void OnCreate() => claimButton.Clicked += OnClickClaim;

    /// <summary>
    /// The coins are added when the first of them lands, and the task list is refreshed when the
    /// first experience does. The dialog may be gone by then, so the page is asked whether it is
    /// alive, while the coins need only the profile.
    /// </summary>
    private void FlyRewards(DRTask task)
    {
        UserProxy user = ProxyManager.UserProxy;
        UIFlyElementController.Instance.PlayFlyRewardEff(
            RewardType.Item,
            Coin,
            task.CoinReward,
            user.ItemTables[Coin].Quality,
            DrawRewardCard.rectTransform.WorldCenter.XY,
            firstCompleteAction: () => user.AddItem(Coin, task.CoinReward)
        );
        UIFlyElementController.Instance.GetFlyCoinEffectSeq(
            expImage.CanvasRect.WorldCenter.XY,
            m_taskPart.expImage.CanvasRect.WorldCenter.XY,
            [expImage.Sprite],
            new Vector2(50),
            task.ExpReward,
            firstCompleteAction: () => m_taskPart.IfAlive()?.RefreshTasksList()
        );
    }
}
