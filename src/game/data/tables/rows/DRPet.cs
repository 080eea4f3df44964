namespace DIRida;

/// <summary>A pet's attack and its skill.</summary>
public sealed class DRPet : TableRow
{
    public float Damage { get; private set; }
    public float CD { get; private set; }
    public float AOERange { get; private set; }

    /// <summary>How many targets one attack reaches.</summary>
    public int RelateCount { get; private set; }
    public int Skill { get; private set; }

    /// <summary>The chance that an attack applies the skill.</summary>
    public float Probabilty { get; private set; }
    public float Magnitude { get; private set; }
    public float ApplyBuffTime { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        Damage = row.Float();
        CD = row.Float();
        AOERange = row.Float();
        RelateCount = row.Int();
        Skill = row.Int();
        Probabilty = row.Float();
        Magnitude = row.Float();
        ApplyBuffTime = row.Float();
    }
}
