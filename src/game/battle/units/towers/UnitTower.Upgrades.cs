namespace DIRida;

// A tower grows through the levels of its own stats, and after the last by being replaced with another tower.
public sealed partial class UnitTower
{
    /// <summary>The replacements have to be unlocked by perks.</summary>
    public bool unlockUpgradeViaPerk;
    public List<UnitTower> upgradeTowerList = [];
    public float lastReadyForUpgradeCall;
    public List<int> readyForUpgradeList = [];

    private bool HasNextLevel => level < statsList.Count - 1;

    /// <summary>0 for a next level, 1 for a replacement, -1 when there is neither.</summary>
    public int GetUpgradeType() =>
        HasNextLevel ? 0
        : upgradeTowerList.Count > 0 ? 1
        : -1;

    public int GetUpgradeOptionCount() => GetDisplayLevel() < statsList.Count ? 1 : upgradeTowerList.Count;

    public UnitTower? GetUpgradeTower(int idx) => upgradeTowerList.ElementAtOrDefault(idx);

    public List<float> GetUpgradeCost(int upgradeIdx = 0) =>
        HasNextLevel ? GetCost(level + 1) : upgradeTowerList[upgradeIdx].GetCost(0);

    public bool ReadyForUpgrade(int idx)
    {
        if (HasNextLevel || !unlockUpgradeViaPerk)
            return true;
        if (lastReadyForUpgradeCall != Time.Now)
        {
            lastReadyForUpgradeCall = Time.Now;
            readyForUpgradeList = PerkManager.GetTowerUpgradeUnlockedList(prefabID, upgradeTowerList.Count);
        }
        return readyForUpgradeList.Contains(idx);
    }

    /// <summary>The template that lies some steps down the chain of first replacements, or the chain's last.</summary>
    public UnitTower FollowUpgrades(int steps) =>
        steps > 0 && upgradeTowerList is [var next, ..] ? next.FollowUpgrades(steps - 1) : this;

    /// <summary>Upgrades a grid tower out of the wallet. One that can not be paid for stays as it is.</summary>
    public void Upgrade(int upgradeIdx = 0)
    {
        if (!RscManager.HasSufficientRsc(GetUpgradeCost(upgradeIdx)))
            return;
        if (HasNextLevel)
        {
            RemoveTower(this);
            RscManager.SpendRsc(GetUpgradeCost());
            Build(isUpgrade: true);
            return;
        }

        TowerManager.RemoveTower(this);
        if (buildPlatform.IsAlive())
        {
            buildPlatform.RemoveTower(nodeID, false);
            if (TowerManager.UseFreeFormMode())
                buildPlatform.Transform.SetParent(null, keepWorldPose: true);
        }
        TowerManager.BuildTower(upgradeTowerList[upgradeIdx], buildPlatform!, nodeID, true, true, -1);
        Collapse(withEffects: false);
        SceneObject.DestroyNow();
    }

    /// <summary>Replaces a slot's tower with one that is some levels higher, which costs no life.</summary>
    public UnitTower? Upgrade(TowerPlatform towerPlatform, int level)
    {
        if (upgradeTowerList.Count == 0)
            return null;

        TowerManager.RemoveTower(this);
        UnitTower successor = TowerManager.BuildTower(FollowUpgrades(Math.Max(1, level)), towerPlatform);
        Collapse(withEffects: true);
        SceneObject.DestroyNow();
        return successor;
    }
}
