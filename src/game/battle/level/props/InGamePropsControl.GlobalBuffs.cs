namespace DIRida;

public sealed partial class InGamePropsControl
{
    private readonly List<UnitBuffData> globalBuffList = [];

    private static double Now => DateTimeHelper.NowTimeStampMS / 1000.0;

    /// <summary>The sum over the level's buffs of a type.</summary>
    public float GetGlobalBuffMagnitude(UnitBuffType type)
    {
        float sum = 0;
        foreach (UnitBuffData buff in globalBuffList)
        {
            if (buff.type == type)
                sum += buff.magnitude;
        }
        return sum;
    }

    /// <summary>Adds a buff for the whole level, or renews the one of that type and source. A duration of -1 is endless.</summary>
    public void ApplyGlobalBuff(UnitBuffType type, string source, float duration, float magnitude, float interval)
    {
        UnitBuffData? buff = globalBuffList.Find(held => held.type == type && held.source == source);
        if (buff is null)
        {
            globalBuffList.Add(buff = ReferencePool.Take<UnitBuffData>());
            (buff.type, buff.source, buff.timer) = (type, source, Now);
        }
        buff.endTime = Maths.Near(duration, None, 1e-6f) ? None : Now + duration;
        (buff.magnitude, buff.interval) = (magnitude, interval);
    }

    /// <summary>For each fixed step. Time outside play does not count.</summary>
    public void UpdateBuff()
    {
        for (int i = globalBuffList.Count - 1; i >= 0; i--)
        {
            UnitBuffData buff = globalBuffList[i];
            if (!GameControl.IsGamePlaying())
            {
                buff.timer += Time.Step;
                if (buff.endTime > 0)
                    buff.endTime += Time.Step;
            }
            else if (buff.endTime > 0 && buff.endTime < Now)
            {
                globalBuffList.RemoveAt(i);
                ReferencePool.Return(buff);
            }
            else if (buff.interval > 0 && buff.timer + buff.interval < Now)
            {
                buff.timer = Now;
            }
        }
    }

    /// <summary>The tick of a buff. None of the level's has one: they are only read.</summary>
    public void BuffFunction(UnitBuffData buff) { }

    private void ApplyGlobalBuff(DRInGameProps prop)
    {
        string source = Unit.CreateInGamePropsBuffSource(prop.Id);
        foreach ((UnitBuffType type, float value) in BuffsOf(prop))
        {
            if (type == UnitBuffType.ImmediateGold)
                RscManager.GainCash((int)value);
            else
                ApplyGlobalBuff(type, source, None, value, None);
            if (type == UnitBuffType.ReduceCost)
                Slots.ForEach(slot => slot.RefreshCost());
        }
    }
}
