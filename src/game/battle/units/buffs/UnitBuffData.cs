namespace DIRida;

/// <summary>One buff or debuff, told from others by its type and its source together.</summary>
public sealed class UnitBuffData : IPooled
{
    public UnitBuffType type = UnitBuffType.Frozen;

    /// <summary>On the <see cref="BuffClock"/>.</summary>
    public double endTime;
    public float magnitude;

    /// <summary>The seconds between ticks; a buff without any does not tick.</summary>
    public float interval;

    /// <summary>When it last ticked, or else was applied.</summary>
    public double timer;
    public string source = "";

    private DRBuff? drBuff;

    public DRBuff? DrBuff => drBuff ??= ProxyManager.UserProxy.BuffTables.Find((int)type);

    /// <summary>Refreshes the list's buff of this type and source, or else adds one. Returns the buff only if it is new.</summary>
    public static UnitBuffData? AddOrRefresh(
        List<UnitBuffData> buffs,
        UnitBuffType type,
        string source,
        float duration,
        float magnitude,
        float interval
    )
    {
        foreach (UnitBuffData known in buffs)
        {
            if (known.type != type || known.source != source)
                continue;
            known.Renew(duration, magnitude, interval);
            return null;
        }

        UnitBuffData buff = ReferencePool.Take<UnitBuffData>();
        (buff.type, buff.source, buff.timer) = (type, source, BuffClock.Now);
        buff.Renew(duration, magnitude, interval);
        buffs.Add(buff);
        return buff;
    }

    public static float TotalMagnitude(List<UnitBuffData> buffs, UnitBuffType type)
    {
        float total = 0;
        foreach (UnitBuffData buff in buffs)
            total += buff.type == type ? buff.magnitude : 0;
        return total;
    }

    /// <summary>Keeps a frame without play from counting toward its next tick or its end.</summary>
    public void SkipFrame()
    {
        timer += BuffClock.Delta;
        endTime = BuffClock.Postponed(endTime);
    }

    public void Clear()
    {
        type = UnitBuffType.Frozen;
        endTime = timer = 0;
        magnitude = interval = 0;
        source = "";
        drBuff = null;
    }

    private void Renew(float duration, float magnitude, float interval) =>
        (endTime, this.magnitude, this.interval) = (BuffClock.EndAfter(duration), magnitude, interval);
}
