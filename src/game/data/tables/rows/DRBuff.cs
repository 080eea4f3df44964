namespace DIRida;

/// <summary>The effects that show a kind of buff; -1 is none.</summary>
public sealed class DRBuff : TableRow
{
    public int EffectStart { get; private set; }

    /// <summary>Whether the first effect lasts until the buff ends.</summary>
    public bool EffectStartLoop { get; private set; }
    public int EffectEnd { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        EffectStart = row.Int();
        EffectStartLoop = row.Bool();
        EffectEnd = row.Int();
    }
}
