namespace DIRida;

public sealed partial class InGamePropsControl
{
    private readonly List<UnitBuffData> globalBuffList = [];

    /// <summary>The sum over the level's buffs of a type.</summary>
    public float GetGlobalBuffMagnitude(UnitBuffType type) => UnitBuffData.TotalMagnitude(globalBuffList, type);

    /// <summary>Adds a buff for the whole level, or renews the one of that type and source. A duration of -1 is endless.</summary>
    public void ApplyGlobalBuff(UnitBuffType type, string source, float duration, float magnitude, float interval) =>
        UnitBuffData.AddOrRefresh(globalBuffList, type, source, duration, magnitude, interval);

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
            else if (BuffClock.HasEnded(buff.endTime, BuffClock.Now))
            {
                globalBuffList.RemoveAt(i);
                ReferencePool.Return(buff);
            }
            else if (buff.interval > 0 && buff.timer + buff.interval < BuffClock.Now)
            {
                buff.timer = BuffClock.Now;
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
