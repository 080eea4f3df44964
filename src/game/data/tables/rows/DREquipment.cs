namespace DIRida;

/// <summary>A piece of equipment: its bonuses at grade 0, their growth, and the skills that grades unlock.</summary>
public sealed class DREquipment : TableRow
{
    private readonly KeyedColumns<float> m_Additions = new("Addition", 2, 3, 4, 5, 6, 7, 8, 9);
    private readonly KeyedColumns<int> m_Skills = new("Skill", 3, 6, 9);

    /// <summary>The slot that it is worn in.</summary>
    public int Type { get; private set; }
    public int Damage { get; private set; }
    public int HP { get; private set; }
    public float CD { get; private set; }
    public float Speed { get; private set; }

    /// <summary>The share by which the bonuses grow at grade 1; each further column serves the next grade.</summary>
    public float Addition2 { get; private set; }
    public float Addition3 { get; private set; }
    public float Addition4 { get; private set; }
    public float Addition5 { get; private set; }
    public float Addition6 { get; private set; }
    public float Addition7 { get; private set; }
    public float Addition8 { get; private set; }
    public float Addition9 { get; private set; }

    /// <summary>The equipment skill unlocked at grade 2; the others come at grades 5 and 8.</summary>
    public int Skill3 { get; private set; }
    public int Skill6 { get; private set; }
    public int Skill9 { get; private set; }

    public int AdditionCount => m_Additions.Count;
    public int SkillCount => m_Skills.Count;

    public float GetAddition(int id) => m_Additions.ByKey(id);

    public float GetAdditionAt(int index) => m_Additions.At(index);

    public int GetSkill(int id) => m_Skills.ByKey(id);

    public int GetSkillAt(int index) => m_Skills.At(index);

    protected override void ReadColumns(RowReader row)
    {
        Type = row.Int();
        Damage = row.Int();
        HP = row.Int();
        CD = row.Float();
        Speed = row.Float();
        Addition2 = row.Float();
        Addition3 = row.Float();
        Addition4 = row.Float();
        Addition5 = row.Float();
        Addition6 = row.Float();
        Addition7 = row.Float();
        Addition8 = row.Float();
        Addition9 = row.Float();
        Skill3 = row.Int();
        Skill6 = row.Int();
        Skill9 = row.Int();
    }

    protected override void GeneratePropertyArray()
    {
        m_Additions.Fill(Addition2, Addition3, Addition4, Addition5, Addition6, Addition7, Addition8, Addition9);
        m_Skills.Fill(Skill3, Skill6, Skill9);
    }
}
