namespace DIRida;

/// <summary>An offer that the daily draw can pick.</summary>
public sealed class DRDailyDeals : TableRow
{
    public string Reward { get; private set; } = "";

    /// <summary>Its weight in the draw.</summary>
    public int Probability { get; private set; }
    public int CostCoins { get; private set; }
    public int CostGem { get; private set; }

    /// <summary>The text on its tag, or "null" for none.</summary>
    public string Tag { get; private set; } = "";

    protected override void ReadColumns(RowReader row)
    {
        Reward = row.Text();
        Probability = row.Int();
        CostCoins = row.Int();
        CostGem = row.Int();
        Tag = row.Text();
    }
}
