/*
 * Holds the spawn settings of one kind of creep and works them out for a given wave index. The
 * generator keeps the kinds that pass IsAvailable, draws among them by GetOdds, and fills a
 * sub-wave from the other getters. These read GenAttributes, whose random spread can make two
 * calls for the same wave differ.
 */
namespace DIRida;

/// <summary>A kind of creep that generated waves may hold: when it appears, how often, and how it grows.</summary>
[Serializable]
public sealed class GenItem
{
    public int unitPrefabID;
    public UnitCreep? prefab;
    public bool enabled = true;
    public int minWave;

    /// <summary>Below 1: no limit.</summary>
    public int maxWave = -1;

    public GenAttribute attOdds = new();
    public GenAttribute attInterval = new();

    public bool enableHPOverride = true;
    public bool enableSHOverride = true;
    public bool enableSpeedOverride = true;
    public bool enableRscOverride = true;

    public GenAttribute attHP = new();
    public GenAttribute attSH = new();
    public GenAttribute attSpeed = new();

    /// <summary>One for each resource of the database; the generator matches the list to the level's wallet.</summary>
    public List<GenAttribute> attRscGain = [];

    public GenItem(UnitCreep template)
    {
        (prefab, unitPrefabID) = (template, template.prefabID);
        VerifyRsc(Rsc_DB.GetCount());
    }

    /// <summary>
    /// The odds are drawn here and once more by the generator for the weight, so with a spread a
    /// kind can pass and then weigh nothing.
    /// </summary>
    public bool IsAvailable(int waveIdx) =>
        enabled
        && prefab is not null
        && waveIdx >= minWave
        && (maxWave < 1 || waveIdx <= maxWave)
        && GetOdds(waveIdx) > 0;

    public float GetOdds(int waveIdx) => attOdds.GetValue(waveIdx);

    public float GetInterval(int waveIdx) => attInterval.GetValue(waveIdx);

    public float GetHP(int waveIdx) => enableHPOverride ? attHP.GetValue(waveIdx) : SubWave.Unchanged;

    public float GetSH(int waveIdx) => enableSHOverride ? attSH.GetValue(waveIdx) : SubWave.Unchanged;

    public float GetSpeed(int waveIdx) => enableSpeedOverride ? attSpeed.GetValue(waveIdx) : SubWave.Unchanged;

    /// <summary>
    /// Held at 0, since a wide spread can go below it: 2 * (1 - 1.5) = -1 gives 0. The caller
    /// checks enableRscOverride.
    /// </summary>
    public List<int> GetRscGain(int waveIdx) => attRscGain.ConvertAll(gain => Math.Max(0, gain.GetValueInt(waveIdx)));

    public void VerifyRsc(int count) => GenAttribute.Resize(attRscGain, count);

    public void SetAllOverride(bool flag) =>
        enableHPOverride = enableSHOverride = enableSpeedOverride = enableRscOverride = flag;
}
