namespace DIRida;

// What the special kinds do on their way: stopping to shoot, striking the towers around and supporting other creeps.
public sealed partial class UnitCreep
{
    private const float StandAfterAttack = 0.5f;
    private const float SupportSlack = 0.25f;

    /// <summary>A turret creep stands still while it shoots.</summary>
    public bool stopToAttack;

    /// <summary>After this many attacks it drops its target; 0 for never.</summary>
    public int attackLimitPerStop = 3;
    public int attackLimitPerStopCounter;

    /// <summary>Seconds that it walks on without looking for targets, once a stop has used up its attacks.</summary>
    public float stopToAttackCooldown = 3;
    public float stopToAttackCD;
    public float lastAttackTime;
    public float cooldownSupport;

    /// <summary>The creeps that this one supports.</summary>
    [NotCopied]
    public readonly List<UnitCreep> supportTgtList = [];

    /// <summary>The creeps that support this one.</summary>
    [NotCopied]
    public readonly List<UnitCreep> supportSrcList = [];

    [NotCopied]
    private readonly List<Unit> m_Nearby = [];

    // Each supporter's scan has a number of its own, which it leaves on the creeps that it still holds; a creep that
    // carries the number of the scan that finds it is held already, and its list of supporters need not be searched.
    private static int s_SupportScans;

    [NotCopied]
    private int m_HeldInScan;

    public override void CreepAttackCount()
    {
        lastAttackTime = Time.Now;
        if (++attackLimitPerStopCounter < attackLimitPerStop || attackLimitPerStop < 1)
            return;
        ClearTarget();
        attackLimitPerStopCounter = 0;
        stopToAttackCD = stopToAttackCooldown;
    }

    public override bool CreepIsOnAttackCD() => stopToAttack && stopToAttackCD > 0;

    public void ClearBuffOnTarget(UnitCreep tgtCreep)
    {
        tgtCreep.supportSrcList.Remove(this);
        WithdrawAura(tgtCreep, Effect._SrcType.Creep);
    }

    public void SupportClearAllTarget()
    {
        foreach (UnitCreep supported in supportTgtList)
            ClearBuffOnTarget(supported);
        supportTgtList.Clear();
    }

    private void ClearSupportLinks()
    {
        SupportClearAllTarget();
        foreach (UnitCreep supporter in supportSrcList)
            supporter.supportTgtList.Remove(this);
        supportSrcList.Clear();
    }

    private void StopOrWalkOn()
    {
        if (stopToAttack)
        {
            bool stands = (HasTarget() && !CreepIsOnAttackCD()) || Time.Now - lastAttackTime < StandAfterAttack;
            speedMultiplier = stands ? 0 : 1;
            if (stands)
                return;
        }
        if (turretShifted && !resetingAim && !HasTarget())
            StartRoutine(ResetAim());
    }

    private void CreepFunction()
    {
        if (!(isAOE || isSupport || isSpawner) || !GameControl.HasGameStarted())
            return;
        if (isAOE && cooldownAOE <= 0)
            StrikeArea(TowerManager.GetUnitsWithinRange(this, GetAttackRange_AOE(), m_Nearby));
        if (isSupport)
            Support();
        if (isSpawner && GameControl.IsGamePlaying())
            Breed();
    }

    private void Support()
    {
        if (cooldownSupport > 0)
        {
            cooldownSupport -= Time.Step;
            return;
        }
        cooldownSupport = RescanDelay;

        float range = GetAttackRange_Support();
        int scan = ++s_SupportScans;
        for (int i = supportTgtList.Count - 1; i >= 0; i--)
        {
            if (Vector3.Distance(GetPos(), supportTgtList[i].GetPos()) <= range + SupportSlack)
            {
                supportTgtList[i].m_HeldInScan = scan;
                continue;
            }
            ClearBuffOnTarget(supportTgtList[i]);
            supportTgtList.RemoveAt(i);
        }

        // In a crowd most of those in reach are held already, and only the others are put in order.
        foreach (Unit unit in SpawnManager.GetUnitsWithinRange(GetPos(), range, new Unheld(scan), m_Nearby))
        {
            var creep = (UnitCreep)unit;
            creep.m_HeldInScan = scan;
            GrantAura(creep);
            creep.supportSrcList.Add(this);
            supportTgtList.Add(creep);
        }
    }

    /// <summary>The creeps that a support creep's scan does not hold yet, other than support creeps.</summary>
    private readonly struct Unheld(int scan) : IUnitFilter
    {
        public bool Keeps(Unit unit) => unit.GetCreep() is { isSupport: false } creep && creep.m_HeldInScan != scan;
    }
}
