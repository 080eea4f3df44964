/*
 * Build and Sell each set constructState and start one shared countdown, which Construction lowers
 * by a time step per call. When it runs out, the state picks the completion: a sale pays and
 * removes the tower, an upgrade raises the level, and a build only announces itself and its
 * support. The level's own stats supply the durations and prices, and perks or the sell multiplier
 * adjust them on the way out.
 */
namespace DIRida;

// The timer of a build, a level-up or a sale, and what each costs or pays.
public sealed partial class UnitTower
{
    /// <summary>
    /// Below zero means idle. A timer started at exactly 0 is still pending, so Construction
    /// completes it on its next call, although InConstruction already answers false.
    /// </summary>
    private const float NotConstructing = -1;

    // A hundred steps of 0.02 do not add up to exactly two seconds.
    private const float TimerTolerance = 1e-4f;

    public float constructDuration = 1;
    public float constructRemained = 1;
    public _ConstructState constructState;
    public bool isUpgrading;

    public enum _ConstructState
    {
        Build = 0,
        Sell = 1,
        Upgrade = 2,
    }

    public override bool InConstruction() => constructRemained > 0;

    /// <summary>Rises from 0 to 1 during a build or an upgrade, and falls during a sale.</summary>
    public float GetConstructionStatus()
    {
        // With 0.5 of 2 seconds left, this is 0.25: a build reads 0.75 and a sale 0.25. Checking
        // InConstruction first also avoids dividing by a duration of 0.
        float left = InConstruction() ? constructRemained / constructDuration : 0;
        return constructState == _ConstructState.Sell ? left : 1 - left;
    }

    /// <summary>
    /// Levels count from 0, so level 0 shows as 1, or as 2 while its upgrade is under way.
    /// </summary>
    public int GetDisplayLevel() => level + (isUpgrading ? 2 : 1);

    /// <summary>
    /// The perk's modifier is added before its multiplier applies: 4 seconds with -1 and 0.5 give
    /// 1.5.
    /// </summary>
    public float GetBuildDuration(int lvl) =>
        (statsList[lvl].buildDuration + PerkManager.GetModUnitBuildDur(prefabID, 0))
        * PerkManager.GetMulUnitBuildDur(prefabID, 1);

    public float GetSellDuration(int lvl) =>
        (statsList[lvl].sellDuration + PerkManager.GetModUnitSellDur(prefabID, 0))
        * PerkManager.GetMulUnitSellDur(prefabID, 1);

    /// <summary>The cost of a level, or of the current one for a negative index.</summary>
    public List<float> GetCost(int lvl = -1)
    {
        // Copied because ApplyModifier changes the list in place, and the level's stored cost must
        // stay as it is.
        List<float> cost = [.. statsList[lvl < 0 ? level : lvl].cost];
        RscManager.ApplyModifier(cost, PerkManager.GetModUnitCost(prefabID));
        return RscManager.ApplyMultiplier(cost, PerkManager.GetMulUnitCost(prefabID));
    }

    public List<float> GetSellValue() =>
        RscManager.ApplyMultiplier(new List<float>(statsList[level].sellValue), RscManager.GetSellMultiplier());

    public void Build(bool isUpgrade)
    {
        isUpgrading = isUpgrade;
        if (isUpgrade)
            AudioManager.OnUpgradeStart();
        else
            AudioManager.OnBuildStart();
        AudioManager.PlaySound(isUpgrade ? soundUpgrading : soundBuilding);

        constructState = isUpgrade ? _ConstructState.Upgrade : _ConstructState.Build;
        // The level rises only on completion, so an upgrade takes its time from the next entry,
        // which must exist in statsList.
        StartTimer(GetBuildDuration(isUpgrade ? level + 1 : level));
        effectBuilding.Spawn(GetPos());
        AnimPlayConstruct();
        Orlo.OnTowerConstructing(this);
    }

    public void Sell()
    {
        // The state stays at Sell once a sale begins, so a second call can neither restart the
        // timer nor pay twice.
        if (disableSelling || constructState == _ConstructState.Sell)
            return;

        constructState = _ConstructState.Sell;
        StartTimer(statsList[level].sellDuration);
        AudioManager.PlaySound(soundSold);
        AnimPlayDeconstruct();
        AudioManager.OnTowerSold();
        Orlo.OnTowerConstructing(this);
    }

    // Perks may take a duration below zero, which would read as a timer that has already run.
    private void StartTimer(float seconds) => constructDuration = constructRemained = Math.Max(0, seconds);

    private void Construction()
    {
        if (constructRemained < 0 || IsDestroyed())
            return;
        constructRemained -= Time.Step;
        if (constructRemained > TimerTolerance)
            return;

        // Set before the completion runs, so that whatever it calls already finds the tower out of
        // construction.
        constructRemained = NotConstructing;
        if (constructState == _ConstructState.Sell)
            CompleteSale();
        else if (constructState == _ConstructState.Upgrade)
            CompleteUpgrade();
        else
            CompleteBuild();
        isUpgrading = false;
    }

    private void CompleteSale()
    {
        RscManager.GainRsc(GetSellValue(), RscManager._GainType.Generic);
        effectSold.Spawn(GetPos());
        Destroyed(spawnEffDestroyed: false, destroyedByAttack: false);
    }

    private void CompleteUpgrade()
    {
        effectBuilt.Spawn(GetPos());
        level++;
        // Adds only the gain between the two levels, so damage taken remains: 20 of 50 becomes 50
        // of 80. A next level with fewer hit points takes none away. The level must have risen
        // already for these indexes to fit.
        hp += Math.Max(0, statsList[level].hp - statsList[level - 1].hp);
        AudioManager.OnUpgradeComplete();
        AudioManager.PlaySound(soundUpgraded);
        OnSupportTowerBuilt();
        NewTower(this);
    }

    private void CompleteBuild()
    {
        effectBuilt.Spawn(GetPos());
        AudioManager.OnBuildComplete();
        if (soundBuilt > 0)
            GameEntry.Sound.PlaySound(soundBuilt);
        OnSupportTowerBuilt();
    }
}
