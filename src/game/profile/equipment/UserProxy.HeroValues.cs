namespace DIRida;

// What equipment is worth: its grades' colours and skills, and the hero's values with all that is worn.
public sealed partial class UserProxy
{
    /// <summary>The screens show speeds in tenths.</summary>
    public const int ShownSpeedScale = 10;

    private DRActor HeroRow => tabelActor[HeroId];

    public DREquipmentSkill? GetSkill(int id) => EquipmentSkillTables.Find(id);

    public void GetEquipmentColorAndLevel(int grade, out EquipmentColor color, out int plus) =>
        (color, plus) = grade switch
        {
            1 => (EquipmentColor.Green, 0),
            >= 2 and <= 4 => (EquipmentColor.Blue, grade - 2),
            >= 5 and <= 7 => (EquipmentColor.Purple, grade - 5),
            8 => (EquipmentColor.Orange, 0),
            _ => (EquipmentColor.White, 0),
        };

    public int GetEquipmentValueHp() => (int)WornValue(AttributeType.HP);

    public int GetEquipmentValueAtk() => (int)WornValue(AttributeType.Damage);

    public float GetEquipmentSpeed() => WornValue(AttributeType.Speed);

    public float GetEquipmentAtkSpeed() => WornValue(AttributeType.CD);

    public int HeroAtk() => HeroRow.Damage + GetEquipmentValueAtk();

    public int HeroHp() => HeroRow.Hp + GetEquipmentValueHp();

    public float HeroSpeed() => HeroRow.Speed + ShownSpeedScale * GetEquipmentSpeed();

    /// <summary>
    /// The hero's values by <see cref="AttributeType"/>, for showing what a change of equipment does. The speed is on the
    /// scale of <see cref="HeroSpeed"/>, so that the change counts from the number that the equipment page shows.
    /// </summary>
    public List<float> GetEquipmentAttributes() =>
        [
            WornValue(AttributeType.Damage) + HeroRow.Damage,
            WornValue(AttributeType.HP) + HeroRow.Hp,
            WornValue(AttributeType.CD) + HeroRow.CD,
            HeroSpeed(),
        ];

    private float WornValue(AttributeType attribute)
    {
        float sum = 0;
        foreach (EquipmentData? piece in Model.Equipping)
            sum += piece?.GetValue(attribute) ?? 0;
        return sum;
    }
}
