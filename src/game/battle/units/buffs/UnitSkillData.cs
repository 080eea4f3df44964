namespace DIRida;

/// <summary>One skill of a unit.</summary>
public sealed class UnitSkillData : IPooled
{
    private const float GiantScale = 4f / 3;

    public UnitSkillType type;

    /// <summary>On the <see cref="BuffClock"/>.</summary>
    public double endTime;
    public float magnitude;

    /// <summary>How long the buff lasts that it puts on a victim.</summary>
    public float applyBuffTime;
    public float probability;

    private Unit? _unit;
    private DRSkill? _drSkill;

    public DRSkill? DrSkill => _drSkill ??= ProxyManager.UserProxy.SkillTables.Find((int)type);

    public void OnInit(Unit unit)
    {
        _unit = unit;
        if (type == UnitSkillType.Giant)
            _unit.Transform.LocalScale = new Vector3(GiantScale);
    }

    public void Clear()
    {
        type = 0;
        endTime = 0;
        magnitude = applyBuffTime = probability = 0;
        _unit = null;
        _drSkill = null;
    }
}
