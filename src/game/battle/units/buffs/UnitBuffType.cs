namespace DIRida;

/// <summary>The kinds of buff; each value is also the id of its row in the buff table.</summary>
public enum UnitBuffType
{
    Frozen = 1,
    Speed = 2,
    ATK = 3,
    HPCap = 4,
    CriticalRate = 5,
    ATKSpeed = 6,
    ATKRange = 7,

    // These tick, and their magnitude is the hit points that a tick adds.
    Poisoned = 1000,
    Burn = 1001,

    // The rest are what props do to towers or to the whole level, and no unit carries them.
    UpgradeRandomTower = 2000,
    UpgradeAllTower = 2001,
    ReduceCost = 3000,
    ImmediateGold = 3001,
    ExtraGold = 3002,
}
