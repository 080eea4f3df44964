namespace DIRida;

// The aura that a support tower gives to the other kinds of tower around it.
public sealed partial class UnitTower
{
    /// <summary>The towers that this one supports.</summary>
    [NotCopied]
    public readonly List<UnitTower> supportTgtList = [];

    /// <summary>The towers that support this one.</summary>
    [NotCopied]
    public readonly List<UnitTower> supportSrcList = [];

    /// <summary>Lets the support towers in reach take a tower on.</summary>
    public static void NewTower(UnitTower tower)
    {
        foreach (UnitTower supporter in TowerManager.GetSupportTowerList())
            supporter.SupportIfInReach(tower);
    }

    /// <summary>Undoes a tower's support links in both directions.</summary>
    public static void RemoveTower(UnitTower tower)
    {
        foreach (UnitTower supported in tower.supportTgtList)
            tower.SupportUnbuffTower(supported, removeFromList: false);
        tower.supportTgtList.Clear();
        foreach (UnitTower supporter in tower.supportSrcList.ToArray())
            supporter.SupportUnbuffTower(tower, removeFromList: true);
    }

    public void OnSupportTowerBuilt()
    {
        if (!isSupport)
            return;
        foreach (UnitTower tower in TowerManager.GetActiveTowerList() ?? [])
            SupportIfInReach(tower);
    }

    public void SupportBuffTower(UnitTower tower)
    {
        if (!isSupport)
        {
            Log.Warning("calling non support tower to buff?");
            return;
        }
        supportTgtList.Add(tower);
        tower.supportSrcList.Add(this);
        GrantAura(tower);
    }

    public void SupportUnbuffTower(UnitTower tower, bool removeFromList = true)
    {
        if (!isSupport)
        {
            Log.Warning("calling non support tower to unbuff?");
            return;
        }
        if (removeFromList)
            supportTgtList.Remove(tower);
        tower.supportSrcList.Remove(this);
        WithdrawAura(tower, Effect._SrcType.Tower);
    }

    private void SupportIfInReach(UnitTower tower)
    {
        if (!tower.isSupport && Vector3.Distance(GetPos(), tower.GetPos()) < GetAttackRange_Support())
            SupportBuffTower(tower);
    }
}
