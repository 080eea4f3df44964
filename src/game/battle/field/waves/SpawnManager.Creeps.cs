namespace DIRida;

// The creeps on the field, and what their leaving brings about.
public sealed partial class SpawnManager
{
    /// <summary>In order of spawning.</summary>
    [NotCopied]
    private readonly List<Unit> activeUnitList = [];

    [NotCopied]
    private readonly UnitGrid m_Grid = new();

    private int totalCreepCount;

    /// <summary>The live list, which changes whenever a creep comes or goes.</summary>
    public static IReadOnlyList<Unit> GetActiveUnitList() => Current.activeUnitList;

    public static void AddActiveUnit(Unit unit)
    {
        if (Current.m_Grid.Add(unit))
            Current.activeUnitList.Add(unit);
    }

    public static void RemoveActiveUnit(Unit unit)
    {
        if (Current.m_Grid.Remove(unit))
            Current.activeUnitList.Remove(unit);
    }

    /// <summary>Destroys every creep on the field; each takes itself off the list.</summary>
    public static void ClearActiveUnitList()
    {
        while (Current.activeUnitList is [var first, ..])
            first.Destroyed(true, false);
    }

    /// <summary>Counts a creep that another one released into that one's wave.</summary>
    public static void SubUnitSpawned(UnitCreep creep)
    {
        AddActiveUnit(creep);
        creep.instanceID = ++Current.totalCreepCount;

        Wave wave = Current.WaveOf(creep.waveIdx);
        wave.activeUnitCount++;
        if (wave.cleared)
            Log.Warning("Spawning subwave for cleared wave?");
    }

    public static void ClearCleanWaveFlag(int waveIdx) => Current.WaveOf(waveIdx).clean = false;

    public static void CreepDestroyed(UnitCreep creep, bool reachDest = false)
    {
        RemoveActiveUnit(creep);
        Wave wave = Current.WaveOf(creep.waveIdx);
        if (reachDest)
            wave.clean = false;
        wave.activeUnitCount--;

        if (!wave.CheckClear())
            return;
        if (wave.cleared)
            Log.Warning("Error? Wave already cleared?");
        else
            Current.ClearWave(wave);
    }

    private void ClearWave(Wave wave)
    {
        AudioManager.OnWaveCleared();
        wave.Cleared();
        Log.Info($"Wave-{wave.waveIdx} cleared");

        if (!endlessMode && OnFinalWave())
        {
            if (waveList.TrueForAll(static each => each.cleared))
                GameControl.EndGame(true, true);
        }
        else if (spawnCDType == _SpawnCDType.None)
            ReadyToSpawn();
        else if (spawnCDType == _SpawnCDType.Cleared)
            StartSpawnCountDown(wave.timeToNextWave);
    }
}
