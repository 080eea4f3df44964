/*
 * Turns each player action into a change of the saved progress and looks that progress up again
 * for a goal. Plain actions go through Count, which adds to all three models, while best values go
 * through Raise, which touches the missions alone. Both call Save themselves, so an action method
 * needs no further step. GetNumerator and GetDenominator then give the two numbers that decide
 * whether a goal is complete.
 */
namespace DIRida;

// Counting what the player does, for the day, the week and the missions alike, and reading it back for a goal.
public sealed partial class TaskProxy
{
    /// <summary>
    /// Each call counts as one more day, since no date is compared here.
    /// </summary>
    public void Login() => Count(static (model, n) => model.totalLoginDays += n);

    public void PlayLevel() => Count(static (model, n) => model.playMainLevel += n);

    public void PassLevel() => Count(static (model, n) => model.passLevel += n);

    public void KillEnemy() => Count(static (model, n) => model.killEnemyCount += n);

    public void OpenBox(int count) => Count(static (model, n) => model.openBoxCount += n, count);

    public void UnlockArtifact() => Count(static (model, n) => model.unlockArtifactCount += n);

    public void UpgradeArtifact() => Count(static (model, n) => model.upgradeArtifactCount += n);

    public void MergeEquipment() => Count(static (model, n) => model.mergeEquipmentCount += n);

    public void GetEquipment(int count) => Count(static (model, n) => model.getEquipmentCount += n, count);

    public void Purchase() => Count(static (model, n) => model.purchaseCount += n);

    public void WatchAd() => Count(static (model, n) => model.watchAdCount += n);

    public void ConsumeDiamond(int count) => Count(static (model, n) => model.consumeDiamondCount += n, count);

    public void PurchaseDailyDeals() => Count(static (model, n) => model.purchaseDailyDealsCount += n);

    public void PlayLuckySpin()
    {
        Count(static (model, n) => model.playLuckySpinCount += n);
        // The event goes out after the count, so that whoever answers it by asking for the red
        // point finds this spin included.
        RefreshRedPoint();
    }

    public void UnlockEquipmentQualityHighest(int quality) => Raise(ref Mission.unlockEquipmentQualityHighest, quality);

    public void HighestAttack(int attack) => Raise(ref Mission.highestAttack, attack);

    public void HighestHp(int hp) => Raise(ref Mission.highestHp, hp);

    public void HighestSpeed(int speed) => Raise(ref Mission.highestSpeed, speed);

    /// <summary>The progress towards a goal.</summary>
    /// <param name="type"><see cref="Daily"/> or <see cref="Weekly"/>; anything else reads the missions' progress.</param>
    public float GetNumerator(TaskType taskType, int type = -1)
    {
        // Period takes anything but Daily as weekly, so the default of -1 has to be sorted out
        // before it is asked.
        TaskModelBase model = type is Daily or Weekly ? Period(type) : Mission;
        // The cards and the hero's values are read live from UserProxy, whatever the type.
        // Equipment quality is kept only for the missions, so for a day or week its guard fails
        // and the result is 0, as for an unlisted goal.
        return taskType switch
        {
            TaskType.Login => model.totalLoginDays,
            TaskType.PlayMainLevel => model.playMainLevel,
            TaskType.KillEnemy => model.killEnemyCount,
            TaskType.PassLevel => model.passLevel,
            TaskType.MergeEquipment => model.mergeEquipmentCount,
            TaskType.UnlockEquipmentQuality when model == Mission => Mission.unlockEquipmentQualityHighest,
            TaskType.GetEquipment => model.getEquipmentCount,
            TaskType.UnlockArtifact => model.unlockArtifactCount,
            TaskType.UpgradeArtifact => model.upgradeArtifactCount,
            TaskType.UnlockAllArtifact => ProxyManager.UserProxy.Model.Cards.Count,
            TaskType.OpenBox => model.openBoxCount,
            TaskType.PurchaseDailyDeals => model.purchaseDailyDealsCount,
            TaskType.Purchase => model.purchaseCount,
            TaskType.WatchAd => model.watchAdCount,
            TaskType.CosumeDiamond => model.consumeDiamondCount,
            TaskType.PlayLuckySpin => model.playLuckySpinCount,
            TaskType.HighestAttack => ProxyManager.UserProxy.HeroAtk(),
            TaskType.HighestHp => ProxyManager.UserProxy.HeroHp(),
            TaskType.HighestSpeed => ProxyManager.UserProxy.HeroSpeed(),
            _ => 0,
        };
    }

    /// <summary>The target of a goal.</summary>
    public float GetDenominator(TaskType taskType, float taskValue) =>
        taskType == TaskType.UnlockAllArtifact ? ProxyManager.UserProxy.CardTables.Count : taskValue;

    /// <summary>
    /// The amount is handed to the lambda, which can therefore stay static. With 2, 9 and 40 boxes
    /// counted so far, OpenBox(3) leaves 5, 12 and 43, and a single save follows.
    /// </summary>
    private void Count(Action<TaskModelBase, int> add, int count = 1)
    {
        add(DailyTask, count);
        add(WeeklyTask, count);
        add(Mission, count);
        Save();
    }

    /// <summary>
    /// The ref writes straight into the mission's field. At a best of 120, a value of 120 or 90
    /// neither changes nor saves anything, while 130 does both.
    /// </summary>
    private void Raise(ref int highest, int value)
    {
        if (value <= highest)
            return;
        highest = value;
        Save();
    }
}
