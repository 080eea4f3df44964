namespace DIRida;

/// <summary>What a kind of skill does to the target of an attack.</summary>
public sealed class DRSkill : TableRow
{
    public int ApplyTargetBuff { get; private set; }

    /// <summary>The effect put on the shot, or -1.</summary>
    public int AttackEff { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        ApplyTargetBuff = row.Int();
        AttackEff = row.Int();
    }
}
