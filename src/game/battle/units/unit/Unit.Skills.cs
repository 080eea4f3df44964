using System.Diagnostics.CodeAnalysis;

namespace DIRida;

public partial class Unit
{
    [NotCopied]
    public List<UnitSkillData> skillList = [];

    // Whether the list may hold any: a creep seldom has a skill, and the frame need not reach its list then. Only these
    // methods change the list.
    [NotCopied]
    private bool m_HasSkills;

    /// <summary>Adds a skill beside any others of its type. A duration of -1 never ends.</summary>
    public void ApplySkill(UnitSkillType type, float duration, float magnitude, float probability, float applyBuffTime)
    {
        UnitSkillData skill = ReferencePool.Take<UnitSkillData>();
        skill.type = type;
        skill.endTime = BuffClock.EndAfter(duration);
        skill.applyBuffTime = applyBuffTime;
        skill.probability = probability;
        skill.magnitude = magnitude;
        skill.OnInit(this);
        skillList.Add(skill);
        m_HasSkills = true;
    }

    public void UpdateSkill()
    {
        if (!m_HasSkills)
            return;
        for (int i = skillList.Count - 1; i >= 0; i--)
        {
            UnitSkillData skill = skillList[i];
            if (!GameControl.IsGamePlaying())
                skill.endTime = BuffClock.Postponed(skill.endTime);
            else if (BuffClock.HasEnded(skill.endTime, BuffClock.Now))
                EndSkill(skill);
        }
        m_HasSkills = skillList.Count > 0;
    }

    /// <summary>Rolls for the first skill of a type, and hands it out if it fires.</summary>
    public bool TriggerSkill(UnitSkillType type, [NotNullWhen(true)] out UnitSkillData? skillData)
    {
        skillData = GetSkill(type) is { } skill && Rng.Chance(skill.probability) ? skill : null;
        return skillData is not null;
    }

    public float TriggerSkillMagnitude(UnitSkillType type)
    {
        float total = 0;
        foreach (UnitSkillData skill in skillList)
            total += skill.type == type ? skill.magnitude : 0;
        return total;
    }

    public bool HasSkill(UnitSkillType type) => GetSkill(type) is not null;

    public UnitSkillData? GetSkill(UnitSkillType type)
    {
        foreach (UnitSkillData skill in skillList)
        {
            if (skill.type == type)
                return skill;
        }
        return null;
    }

    public void RemoveSkill(UnitSkillType type)
    {
        if (GetSkill(type) is { } skill)
            EndSkill(skill);
    }

    public void ClearSkill()
    {
        while (skillList is [.., UnitSkillData last])
            EndSkill(last);
    }

    private void EndSkill(UnitSkillData skill)
    {
        skillList.Remove(skill);
        ReferencePool.Return(skill);
    }
}
