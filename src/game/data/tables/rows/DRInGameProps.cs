namespace DIRida;

/// <summary>A prize of the slot machine: a pet or a buff for the rest of the level.</summary>
public sealed class DRInGameProps : TableRow
{
    /// <summary>1 pet, 2 tower, 3 hero, 4 castle, 5 global.</summary>
    public int Type { get; private set; }
    public string IconName { get; private set; } = "";
    public string Title { get; private set; } = "";
    public string Description { get; private set; } = "";
    public int Quality { get; private set; }
    public int PetId { get; private set; }

    /// <summary>The lowest and the highest id of the towers that it applies to.</summary>
    public int[] Range { get; private set; } = [];

    /// <summary>The buffs that it applies, -1 for none; <see cref="BuffValue"/> has their values.</summary>
    public int[] BuffType { get; private set; } = [];
    public float[] BuffValue { get; private set; } = [];
    public int SkillType { get; private set; }
    public float SkillValue { get; private set; }
    public float SkillApplyBuffTime { get; private set; }

    /// <summary>How many of its category one level may draw; -1 for no limit.</summary>
    public int Max { get; private set; }

    /// <summary>Props of one category are counted together; -1 counts only itself.</summary>
    public int Category { get; private set; }
    public int ShowEffId { get; private set; }
    public int LoopEffId { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        Type = row.Int();
        IconName = row.Text();
        Title = row.Text();
        Description = row.Text();
        Quality = row.Int();
        PetId = row.Int();
        Range = row.Ints();
        BuffType = row.Ints();
        BuffValue = row.Floats();
        SkillType = row.Int();
        SkillValue = row.Float();
        SkillApplyBuffTime = row.Float();
        Max = row.Int();
        Category = row.Int();
        ShowEffId = row.Int();
        LoopEffId = row.Int();
    }
}
