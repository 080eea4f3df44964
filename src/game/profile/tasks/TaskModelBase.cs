/*
 * Holds the counters that TaskProxy raises together for the day, the week and the missions, and
 * reads back as progress towards a goal. PeriodTaskModel extends the reset with experience and
 * chests, while MissionModel overrides it to do nothing.
 */
namespace DIRida;

/// <summary>What the player has done within some span of time, and which of its goals have been claimed.</summary>
public abstract class TaskModelBase
{
    public int totalLoginDays;
    public int playMainLevel;
    public int passLevel;
    public int killEnemyCount;
    public int openBoxCount;
    public int unlockArtifactCount;
    public int upgradeArtifactCount;
    public int mergeEquipmentCount;
    public int getEquipmentCount;
    public int purchaseCount;
    public int watchAdCount;
    public int consumeDiamondCount;
    public int playLuckySpinCount;
    public int purchaseDailyDealsCount;
    public List<int> claimedList = [];

    /// <summary>
    /// A counter added above must be zeroed here too, or it would outlive the day or week it was
    /// counted in.
    /// </summary>
    public virtual void Reset()
    {
        totalLoginDays = 0;
        playMainLevel = 0;
        passLevel = 0;
        killEnemyCount = 0;
        openBoxCount = 0;
        unlockArtifactCount = 0;
        upgradeArtifactCount = 0;
        mergeEquipmentCount = 0;
        getEquipmentCount = 0;
        purchaseCount = 0;
        watchAdCount = 0;
        consumeDiamondCount = 0;
        playLuckySpinCount = 0;
        purchaseDailyDealsCount = 0;
        claimedList.Clear();
    }
}
