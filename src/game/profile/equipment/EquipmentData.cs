namespace DIRida;

/// <summary>One piece of equipment. Two pieces of the same id and grade are still two pieces.</summary>
[Shared]
public sealed class EquipmentData : IComparable<EquipmentData>
{
    /// <summary>
    /// The top grade: the colours, the grade additions and the skills end here, so pieces of this grade are not merged
    /// into one that would show as the lowest.
    /// </summary>
    public const int MaxGrade = 8;

    /// <summary>How many equal pieces make one of the next grade.</summary>
    public const int MergeCount = 3;

    public int Id;
    public int Level = 1;
    public int Grade;

    public DREquipment DrEquipment => field ??= GameEntry.DataTable.Table<DREquipment>()[Id];

    /// <summary>What the grade multiplies the row's values by.</summary>
    private float Growth
    {
        get
        {
            float bonus = 0;
            for (int i = 0; i < Math.Min(Grade, DrEquipment.AdditionCount); i++)
                bonus += DrEquipment.GetAdditionAt(i);
            return 1 + bonus;
        }
    }

    private bool HasEnoughToMerge => ProxyManager.UserProxy.GetEquipmentCount(this) >= MergeCount;

    public static EquipmentData Create(int id, int grade) => new() { Id = id, Grade = grade };

    public static EquipmentData Create(ItemData itemData) => Create(itemData.id, itemData.level);

    public EquipmentData CreateNextGrade() => Create(Id, Grade + 1);

    public bool CanMerge(EquipmentData other) => Id == other.Id && Grade == other.Grade;

    public bool IsEquipped() => ProxyManager.UserProxy.Model.Equipping.Contains(this);

    public bool IsMaxGrade() => Grade >= MaxGrade;

    public int GetHpValue() => (int)GetValue(AttributeType.HP);

    public int GetAtkValue() => (int)GetValue(AttributeType.Damage);

    public float GetAtkSpeedValue() => GetValue(AttributeType.CD);

    public float GetSpeedValue() => GetValue(AttributeType.Speed);

    /// <summary>A value at this piece's grade.</summary>
    public float GetValue(AttributeType attribute) => Growth * BaseValue(attribute);

    /// <summary>The values at grade 0, by <see cref="AttributeType"/>.</summary>
    public List<float> GetAttributes() => [.. Enum.GetValues<AttributeType>().Select(BaseValue)];

    /// <summary>The order of the equipment page: what is worn, then as in the merge list.</summary>
    public int CompareTo(EquipmentData? other) =>
        other is null ? 1
        : IsEquipped() != other.IsEquipped() ? (IsEquipped() ? -1 : 1)
        : CompareToInMerge(other);

    /// <summary>What can be merged first, then the higher grade, then the lower thousand of ids, then the higher id.</summary>
    public int CompareToInMerge(EquipmentData other) => MergeOrder().CompareTo(other.MergeOrder());

    private (bool, int, int, int) MergeOrder() => (!HasEnoughToMerge, -Grade, Id / 1000, -Id);

    private float BaseValue(AttributeType attribute) =>
        attribute switch
        {
            AttributeType.Damage => DrEquipment.Damage,
            AttributeType.HP => DrEquipment.HP,
            AttributeType.CD => DrEquipment.CD,
            _ => DrEquipment.Speed,
        };
}
