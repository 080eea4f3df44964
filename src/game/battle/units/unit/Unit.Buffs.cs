namespace DIRida;

public partial class Unit
{
    [NotCopied]
    private readonly List<UnitBuffData> m_Buffs = [];

    // Whether it wears any. A creep asks in each step and frame, most wear none, and in a crowd the list is one more
    // object that waits for the memory.
    [NotCopied]
    private bool m_HasBuffs;

    public IReadOnlyList<UnitBuffData> buffList => m_Buffs;

    private static int s_PropsApplied;

    /// <summary>A source that no other call gives, so that props stack even when they are applied in one frame.</summary>
    public static string CreateInGamePropsBuffSource(int id) =>
        $"InGameProps_{id}_{DateTimeHelper.NowTime}_{++s_PropsApplied}";

    public static string CreateAttackBuffSource(string sourceType) => "Attack_from_" + sourceType;

    /// <summary>Adds a buff, or refreshes the one of the same type and source. A duration of -1 never ends.</summary>
    public void ApplyBuff(UnitBuffType type, string source, float duration, float magnitude, float interval)
    {
        UnitBuffData? added = UnitBuffData.AddOrRefresh(m_Buffs, type, source, duration, magnitude, interval);
        m_HasBuffs = true;
        if (added?.DrBuff is { EffectStart: not NoVisual } row)
            ApplyEffect(row.EffectStart, row.EffectStartLoop);
    }

    public void UpdateBuff()
    {
        if (!m_HasBuffs)
            return;
        if (!GameControl.IsGamePlaying())
        {
            foreach (UnitBuffData buff in m_Buffs)
                buff.SkipFrame();
            return;
        }

        (double now, int deaths) = (BuffClock.Now, Deaths);
        for (int i = m_Buffs.Count - 1; i >= 0; i--)
        {
            UnitBuffData buff = m_Buffs[i];
            if (buff.interval > 0 && buff.timer + buff.interval <= now)
            {
                buff.timer = now;
                BuffFunction(buff);
                if (Deaths != deaths)
                    return;
            }
            if (BuffClock.HasEnded(buff.endTime, now))
                RemoveBuff(i);
        }
    }

    public float GetBuffMagnitude(UnitBuffType type) => m_HasBuffs ? UnitBuffData.TotalMagnitude(m_Buffs, type) : 0;

    public bool IsStunned() => HasDebuff(UnitBuffType.Frozen);

    public bool HasDebuff(UnitBuffType type)
    {
        if (!m_HasBuffs)
            return false;
        foreach (UnitBuffData buff in m_Buffs)
        {
            if (buff.type == type)
                return true;
        }
        return false;
    }

    /// <summary>Whether one of the type ends later than that from now. One without an end does not count.</summary>
    public bool HasDebuff(UnitBuffType type, float duration) =>
        m_Buffs.Exists(buff => buff.type == type && buff.endTime - BuffClock.Now > duration);

    public void UpdateMagnitude(UnitBuffType type, float magnitude)
    {
        foreach (UnitBuffData buff in m_Buffs)
        {
            if (buff.type == type)
                buff.magnitude = magnitude;
        }
    }

    public void RemoveDebuff(UnitBuffType type)
    {
        for (int i = m_Buffs.Count - 1; i >= 0; i--)
        {
            if (m_Buffs[i].type == type)
                RemoveBuff(i);
        }
    }

    public void ClearDebuff()
    {
        for (int i = m_Buffs.Count - 1; i >= 0; i--)
            RemoveBuff(i);
    }

    private void BuffFunction(UnitBuffData buff)
    {
        if (buff.type is not (UnitBuffType.Poisoned or UnitBuffType.Burn) || InConstruction() || IsDestroyed())
            return;

        hp += buff.magnitude < 0 ? -ApplyShieldDamage(-buff.magnitude) : buff.magnitude;
        if (hp <= 0)
            Destroyed();
    }

    private void RemoveBuff(int index)
    {
        UnitBuffData buff = m_Buffs[index];
        m_Buffs.RemoveAt(index);
        m_HasBuffs = m_Buffs.Count > 0;
        if (buff.DrBuff is { } row)
        {
            if (row.EffectStartLoop)
                RemoveEffect(row.EffectStart);
            if (row.EffectEnd != NoVisual)
                ApplyEffect(row.EffectEnd, loop: false);
        }
        ReferencePool.Return(buff);
    }
}
