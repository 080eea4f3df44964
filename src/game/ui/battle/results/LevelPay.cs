namespace DIRida;

/// <summary>What winning a level pays in the mode in which it is played.</summary>
internal readonly record struct LevelPay(
    int Coins,
    int Gems,
    int Keys,
    int NormalBoxes,
    int ClassicalBoxes,
    int EpicBoxes
)
{
    /// <summary>That of the running level; nothing at all if it has no reward row.</summary>
    public static LevelPay Current =>
        GameControl.instance.IfAlive() switch
        {
            { levelReward: { } row, levelHardness: 0 } => new(
                row.Coin,
                row.Diamond,
                row.CardBox,
                row.NormalTreasure,
                row.ClassicalTreasure,
                row.EpicTreasure
            ),
            { levelReward: { } row } => new(
                row.HardCoin,
                row.HardDiamond,
                row.HardCardBox,
                row.HardNormalTreasure,
                row.HardClassicalTreasure,
                row.HardEpicTreasure
            ),
            _ => default,
        };
}
