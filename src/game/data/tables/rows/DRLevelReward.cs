/*
 * Carries the payout and creep values of one level as two parallel blocks, normal and then hard,
 * followed by the theme. TableRow.Read takes the id first and then calls ReadColumns, which must
 * consume the rest in file order.
 */
namespace DIRida;

/// <summary>What winning a level pays, in normal and in hard mode. The id is the level.</summary>
public sealed class DRLevelReward : TableRow
{
    public int Coin { get; private set; }
    public int Diamond { get; private set; }

    /// <summary>Artifact keys.</summary>
    public int CardBox { get; private set; }
    public int NormalTreasure { get; private set; }
    public int ClassicalTreasure { get; private set; }
    public int EpicTreasure { get; private set; }
    public float CreepHP { get; private set; }
    public int HardCoin { get; private set; }
    public int HardDiamond { get; private set; }
    public int HardCardBox { get; private set; }
    public int HardNormalTreasure { get; private set; }
    public int HardClassicalTreasure { get; private set; }
    public int HardEpicTreasure { get; private set; }
    public float HardCreepHP { get; private set; }
    public int Theme { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        // In the text form the id is column 1, so Coin is column 2 and CreepHP column 8.
        Coin = row.Int();
        Diamond = row.Int();
        CardBox = row.Int();
        NormalTreasure = row.Int();
        ClassicalTreasure = row.Int();
        EpicTreasure = row.Int();
        CreepHP = row.Float();
        // The hard block repeats the seven normal columns in the same order: HardCoin is column 9,
        // seven after Coin, and Theme closes the row at 16.
        HardCoin = row.Int();
        HardDiamond = row.Int();
        HardCardBox = row.Int();
        HardNormalTreasure = row.Int();
        HardClassicalTreasure = row.Int();
        HardEpicTreasure = row.Int();
        HardCreepHP = row.Float();
        Theme = row.Int();
    }
}
