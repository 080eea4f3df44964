/*
 * TowerFunction is the gate: once the game has started and the tower can act, it runs each job the
 * tower is flagged for whose cooldown has run out, so one call may do several. Produce and
 * WatchMine then set their own cooldowns anew.
 */
namespace DIRida;

// What a tower does besides shooting: producing resources, striking an area and going off as a mine.
public sealed partial class UnitTower
{
    private const float MineTriggerCells = 0.25f;
    private const float SpentMineCooldown = 999;

    [NotCopied]
    private readonly List<Unit> m_Victims = [];

    private void TowerFunction()
    {
        if (!(isResource || isAOE || isMine))
            return;
        if (!GameControl.HasGameStarted() || !CanAct())
            return;

        bool betweenWaves = SpawnManager.IsBetweenWaves();
        // Tested before the return below, because activeBetweenWave lets a tower produce between
        // waves, while strikes and mines wait.
        if (isResource && cooldownRsc <= 0 && (activeBetweenWave || !betweenWaves))
            Produce();
        if (betweenWaves)
            return;
        if (isAOE && cooldownAOE <= 0)
            StrikeArea(CreepsWithin(GetAttackRange_AOE()));
        if (isMine && cooldownMine <= 0)
            WatchMine();
    }

    private List<Unit> CreepsWithin(float range) =>
        SpawnManager.GetUnitsWithinRange(this, range, targetGroup, m_Victims);

    private void Produce()
    {
        FireMiscEffect(shootEffObj_Resource);
        RscManager.GainRsc(GetRscGain(), RscManager._GainType.RscTower);
        cooldownRsc = GetCooldown_Rsc();
    }

    private void WatchMine()
    {
        // The trigger radius is separate from the blast: with a grid size of 2, a creep within 0.5
        // sets the mine off, and GetAOERange_Mine decides who is hit.
        if (CreepsWithin(TowerManager.GetGridSize() * MineTriggerCells).Count == 0)
        {
            cooldownMine = RescanDelay;
            return;
        }

        FireMiscEffect(shootEffObj_Mine);
        foreach (Unit creep in CreepsWithin(GetAOERange_Mine()))
            creep.ApplyAttack(new AttackInfo(this, creep, AttackInfo.Mine, true, false));
        cooldownMine = destroyOnTrigger ? SpentMineCooldown : GetCooldown_Mine();
        if (destroyOnTrigger)
            Destroyed(spawnEffDestroyed: true, destroyedByAttack: false);
    }
}
