namespace DIRida;

/// <summary>A skill that a grade of equipment unlocks.</summary>
public sealed class DREquipmentSkill : TableRow
{
    /// <summary>A text key.</summary>
    public string Desc { get; private set; } = "";
    public int Type { get; private set; }
    public int Value { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        Desc = row.Text();
        Type = row.Int();
        Value = row.Int();
    }
}
