/*
 * Numbers what a task or mission can measure; the values are written out and leave gaps, so
 * reordering members changes no number, while renumbering one would.
 */
namespace DIRida;

/// <summary>What a task or a mission measures.</summary>
public enum TaskType
{
    Login = 1,
    PlayMainLevel = 101,
    KillEnemy = 102,
    PassLevel = 103,
    MergeEquipment = 201,
    UnlockEquipmentQuality = 202,
    GetEquipment = 203,
    UnlockArtifact = 301,
    UpgradeArtifact = 302,
    UnlockAllArtifact = 303,
    OpenBox = 401,
    PurchaseDailyDeals = 402,
    Purchase = 501,
    WatchAd = 502,
    CosumeDiamond = 503,
    PlayLuckySpin = 504,
    HighestAttack = 601,
    HighestHp = 602,
    HighestSpeed = 603,
}
