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

    /// <summary>An amount of its buff: a whole number, or a percentage for a card that gives a share.</summary>
    public string Format(float amount) => amount.ToString(Value >= 1 ? "F0" : "P0");

    /// <summary>What it gives at a level, as its description puts it.</summary>
    // Adding zero turns the negative zero of a card that is not owned into a plain one.
    public string BuffText(int level) => Format((DisplayNegative ? -Value : Value) * level + 0f);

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
