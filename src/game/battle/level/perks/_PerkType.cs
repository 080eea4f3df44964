/*
 * Numbers the kinds of perk implicitly, from 0 for NewTower to 19 for UnlockTowerUpgrade, so a
 * member inserted midway shifts those after it.
 */
namespace DIRida;

/// <summary>What buying a perk does.</summary>
public enum _PerkType
{
    NewTower,
    NewAbility,
    ModifyTower,
    ModifyAbility,
    ModifyEffect,
    ModifyPerkCost,
    GainLife,
    LifeCap,
    LifeRegen,
    LifeGainWaveCleared,
    GainRsc,
    RscRegen,
    RscGain,
    RscGainCreepDestroyed,
    RscGainWaveCleared,
    RscGainResourceTower,
    AbilityRscCap,
    AbilityRscRegen,
    AbilityRscGainWaveCleared,
    UnlockTowerUpgrade,
}
