namespace DIRida;

/// <summary>One goal in the chain of those that count the same thing.</summary>
public sealed class DRMission : TableRow
{
    public int TaskType { get; private set; }
    public float TaskValue { get; private set; }
    public string Reward { get; private set; } = "";

    protected override void ReadColumns(RowReader row)
    {
        TaskType = row.Int();
        TaskValue = row.Float();
        Reward = row.Text();
    }
}
