namespace DIRida;

// What perks record about gains, and the formulas for them. The level's own gains do not ask.
public sealed partial class PerkManager
{
    private static readonly GainBonus s_AnyGain = new();
    private static readonly GainBonus s_CreepKilledGain = new();
    private static readonly GainBonus s_WaveClearedGain = new();
    private static readonly GainBonus s_RscTowerGain = new();

    public static int lifeGainOnWaveClearedMod { get; set; }
    public static float lifeGainOnWaveClearedMul { get; set; } = 1;
    public static int abRscGainOnWaveClearedMod { get; set; }
    public static float abRscGainOnWaveClearedMul { get; set; } = 1;

    public static int GetLifeGainOnWaveCleared(int gain) =>
        Maths.Round(gain * lifeGainOnWaveClearedMul) + lifeGainOnWaveClearedMod;

    public static int GetAbRscGainOnWaveCleared(int gain) =>
        Maths.Round(gain * abRscGainOnWaveClearedMul) + abRscGainOnWaveClearedMod;

    public static int GetGlobalRscGainMod(int idx) => s_AnyGain.AmountFor(idx);

    public static float GetGlobalRscGainMul(int idx) => s_AnyGain.FactorFor(idx);

    public static void AddRscGainMod(int val)
    {
        s_AnyGain.Amount += val;
        Log.Debug($"rscGainMod {s_AnyGain.Amount}");
    }

    public static void AddRscGainMul(float val) => s_AnyGain.Factor *= val;

    public static void AddRscGainModList(List<float> list) => RscManager.ApplyModifier(s_AnyGain.Amounts, list);

    public static void AddRscGainMulList(List<float> list) => RscManager.ApplyMultiplier(s_AnyGain.Factors, list);

    public static List<float> ApplyRscGain(List<float> list) => ApplyBonus(list, null);

    public static void AddRscGainModCreepKilled(int val) => s_CreepKilledGain.Amount += val;

    public static void AddRscGainMulCreepKilled(float val) => s_CreepKilledGain.Factor *= val;

    public static void AddRscGainModCreepKilledList(List<float> list) =>
        RscManager.ApplyModifier(s_CreepKilledGain.Amounts, list);

    public static void AddRscGainMulCreepKilledList(List<float> list) =>
        RscManager.ApplyMultiplier(s_CreepKilledGain.Factors, list);

    public static List<float> ApplyRscGainCreepKilled(List<float> list) => ApplyBonus(list, s_CreepKilledGain);

    public static void AddRscGainModWaveCleared(int val) => s_WaveClearedGain.Amount += val;

    public static void AddRscGainMulWaveCleared(float val) => s_WaveClearedGain.Factor *= val;

    public static void AddRscGainModWaveClearedList(List<float> list) =>
        RscManager.ApplyModifier(s_WaveClearedGain.Amounts, list);

    public static void AddRscGainMulWaveClearedList(List<float> list) =>
        RscManager.ApplyMultiplier(s_WaveClearedGain.Factors, list);

    public static List<float> ApplyRscGainWaveCleared(List<float> list) => ApplyBonus(list, s_WaveClearedGain);

    public static void AddRscGainModRscTower(int val) => s_RscTowerGain.Amount += val;

    public static void AddRscGainMulRscTower(float val) => s_RscTowerGain.Factor *= val;

    public static void AddRscGainModRscTowerList(List<float> list) =>
        RscManager.ApplyModifier(s_RscTowerGain.Amounts, list);

    public static void AddRscGainMulRscTowerList(List<float> list) =>
        RscManager.ApplyMultiplier(s_RscTowerGain.Factors, list);

    public static List<float> ApplyRscGainRscTower(List<float> list) => ApplyBonus(list, s_RscTowerGain);

    private static List<float> ApplyBonus(List<float> list, GainBonus? own)
    {
        if (!IsEnabled())
            return list;
        for (int kind = 0; kind < Math.Min(list.Count, s_AnyGain.Amounts.Count); kind++)
        {
            list[kind] += GetGlobalRscGainMod(kind) + (own?.AmountFor(kind) ?? 0);
            list[kind] *= GetGlobalRscGainMul(kind) * (own?.FactorFor(kind) ?? 1);
        }
        return list;
    }

    private static void ResetResourceLists(int kinds)
    {
        defaultRsclistMod = [.. new float[kinds]];
        defaultRsclistMul = [.. Enumerable.Repeat(1f, kinds)];
        foreach (
            GainBonus bonus in (ReadOnlySpan<GainBonus>)
                [s_AnyGain, s_CreepKilledGain, s_WaveClearedGain, s_RscTowerGain]
        )
            bonus.ResetLists(kinds);
    }
}
