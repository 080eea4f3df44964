namespace DIRida;

/// <summary>A daily or weekly task.</summary>
public sealed class DRTask : TableRow
{
    /// <summary>0 daily, 1 weekly.</summary>
    public int Type { get; private set; }

    /// <summary>What is counted.</summary>
    public int TaskType { get; private set; }
    public float TaskValue { get; private set; }
    public int CoinReward { get; private set; }

    /// <summary>Activity points towards the chests.</summary>
    public int ExpReward { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        Type = row.Int();
        TaskType = row.Int();
        TaskValue = row.Float();
        CoinReward = row.Int();
        ExpReward = row.Int();
    }
}
