namespace DIRida;

/// <summary>A collectible artifact.</summary>
public sealed class DRCard : TableRow
{
    /// <summary>The group that it is shown in.</summary>
    public int Type { get; private set; }
    public string Name { get; private set; } = "";
    public string IconName { get; private set; } = "";
    public string Description { get; private set; } = "";

    /// <summary>Its buff for each level of the card.</summary>
    public float Value { get; private set; }
    public bool DisplayNegative { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        Type = row.Int();
        Name = row.Text();
        IconName = row.Text();
        Description = row.Text();
        Value = row.Float();
        DisplayNegative = row.Bool();
    }
}
