using System.Diagnostics.CodeAnalysis;

namespace DIRida;

/// <summary>
/// A fixed tower slot. The hero stands on it and pays, and it builds its tower and then each upgrade. It lies flat,
/// at Euler (90, yaw, 0), with a box trigger.
/// </summary>
public sealed partial class TowerPlatform : Component
{
    private const int LastUpgradeType = -1;
    private const int FirstTowerStep = 2;
    private const float SmallestShareOfCost = 0.1f;
    private const float PanelLift = 0.02f;

    // Once a tower stands on the slot, the hero pays on a pad in front of it.
    private static readonly Vector3 s_PadSize = new(2, 1.22f, 1);
    private static readonly Vector3 s_PadCenter = new(0, -1.447f, 0);

    /// <summary>The first level; each later one is the first upgrade of the one before.</summary>
    public UnitTower baseTower = null!;

    /// <summary>The panel of the empty slot.</summary>
    public TowerUI UnlockCanvas = null!;

    /// <summary>The panel while a tower stands.</summary>
    public TowerUI UpdateCanvas = null!;

    private BoxCollider triggerCollider = null!;
    private UnitTower? currentTower;
    private int totalLevel;
    private int m_CurrentNeedCost;

    /// <summary>The coins that have landed toward the next level.</summary>
    private int m_CurrentGoldInLevel;

    public UnitTower? CurrentTower => currentTower;
    public int TotalLevel => totalLevel;

    /// <summary>The coins that have yet to land for the next level.</summary>
    public int Remaining => Math.Max(0, m_CurrentNeedCost - m_CurrentGoldInLevel);

    /// <summary>The panel that shows the next level's price, the one that coins fly to.</summary>
    public TowerUI Panel => IsUnlock() ? UpdateCanvas : UnlockCanvas;

    [MemberNotNullWhen(true, nameof(currentTower))]
    public bool IsUnlock() => currentTower.IsAlive();

    public bool IsMaxLevel() => IsUnlock() && currentTower.GetUpgradeType() == LastUpgradeType;

    /// <summary>Where coins fly to.</summary>
    public Vector3 GetPos() => Panel.moneyIcon.Transform.Position;

    public Quaternion GetRot() => Transform.Rotation;

    public Transform GetPunchTransform() => Panel.layout;

    /// <summary>Raises the tower by some levels for free. Coins that have landed count toward the level after.</summary>
    public void UpgradeTower(int level)
    {
        if (IsMaxLevel())
            return;
        Raise(level);
        BuildWhatIsPaidFor();
    }

    /// <summary>Follows a change of the level-wide discount.</summary>
    public void RefreshCost()
    {
        if (IsMaxLevel())
            return;
        m_CurrentNeedCost = DiscountedCostOfNextLevel();
        BuildWhatIsPaidFor();
    }

    /// <summary>Lays the upgrade panel on the ground, once the scenery is there.</summary>
    public void ResetUpgradeHeights()
    {
        Vector3 position = UpdateCanvas.Transform.Position;
        if (GroundProbe.HeightAt(position) is { } ground)
            UpdateCanvas.Transform.Position = position with { Y = ground + PanelLift };
    }

    protected override void OnCreate()
    {
        SceneObject.Layer = Orlo.GetLayerPlatform();
        m_CurrentNeedCost = CostOf(baseTower);
        UnlockCanvas.SetUIInfo(m_CurrentNeedCost, baseTower.icon, totalLevel);
        UnlockCanvas.SceneObject.Active = true;
        UpdateCanvas.SceneObject.Active = false;
        triggerCollider = Require<BoxCollider>();
    }

    private static int CostOf(UnitTower template, float share = 1) =>
        Math.Max(1, (int)((int)template.GetCost(-1)[0] * share));

    private int DiscountedCostOfNextLevel()
    {
        float discount = InGamePropsControl.Instance.GetGlobalBuffMagnitude(UnitBuffType.ReduceCost);
        UnitTower next = IsUnlock() ? currentTower.upgradeTowerList[0] : baseTower;
        return CostOf(next, MathF.Max(SmallestShareOfCost, 1 - discount));
    }

    /// <summary>What is left over may cover the next level too, and the slot would take no more coins to find that out.</summary>
    private void BuildWhatIsPaidFor()
    {
        if (!IsMaxLevel() && m_CurrentGoldInLevel >= m_CurrentNeedCost)
        {
            m_CurrentGoldInLevel -= m_CurrentNeedCost;
            EnoughMoney();
        }
        Panel.SetPrecent(m_CurrentGoldInLevel / (float)m_CurrentNeedCost, Remaining);
    }

    private void EnoughMoney() => UpgradeTower(1);

    private void Raise(int levels)
    {
        UnitTower tower = currentTower = IsUnlock() ? currentTower.Upgrade(this, levels)! : Unlock(levels);
        totalLevel += levels;

        if (IsMaxLevel())
            UpdateCanvas.SceneObject.Active = false;
        else
        {
            m_CurrentNeedCost = DiscountedCostOfNextLevel();
            UpdateCanvas.SetUIInfo(m_CurrentNeedCost, tower.icon, totalLevel);
        }
        RefreshBuff(tower);
        TriggerExit();

        TLog.user_start_step(FirstTowerStep);
        TLog.tower_unlock(
            tower.prefabID,
            baseTower.unitName,
            totalLevel,
            ProxyManager.UserProxy.PlayingLevel,
            SpawnManager.GetCurrentWaveIndex()
        );
    }

    private UnitTower Unlock(int levels)
    {
        currentTower = TowerManager.BuildTower(baseTower.FollowUpgrades(levels - 1), this);

        UnlockCanvas.SceneObject.Active = false;
        UpdateCanvas.SceneObject.Active = true;
        UpdateCanvas.Transform.LocalScale = Vector3.Zero;
        (triggerCollider.Size, triggerCollider.Center) = (s_PadSize, s_PadCenter);

        InGameGuideManager.OnTowerBuilt();
        return currentTower;
    }
}
