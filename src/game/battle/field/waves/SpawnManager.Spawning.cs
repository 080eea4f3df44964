namespace DIRida;

public sealed partial class SpawnManager
{
    private const int NoSpecial = -1;
    private const float RetrySeconds = 0.5f;

    public SubWave._OverrideType overrideType = SubWave._OverrideType.Multiplier;

    /// <summary>The starting paths, which all sub-waves take in one shared turn.</summary>
    private List<Path> pathList = [];
    private int currentPathSelectIndex;

    private bool spawning;
    private int subSpawning;

    /// <summary>Which creep of the wave, in order of spawning, carries a chip.</summary>
    private int special;
    private int specialCounter;

    public bool IsOverrideMultiplier() => overrideType == SubWave._OverrideType.Multiplier;

    /// <summary>Puts a pooled creep at the start of a path. It is not yet counted as on the field.</summary>
    public UnitCreep SpawnUnit(UnitCreep template, int waveIdx, Path path, SubWave? subWave = null)
    {
        UnitCreep creep = ObjectPoolManager
            .Spawn(template.SceneObject, path.GetSpawnPoint(), Quaternion.Identity)
            .Require<UnitCreep>();
        creep.ResetHP();
        creep.ResetSH();
        creep.ResetSpeed();
        creep.ResetRscGainOnDestroy();

        Stats stats = creep.statsList[0];
        creep.SetHP(Overridden(stats.hp, subWave?.HP));
        creep.SetSH(Overridden(stats.sh, subWave?.SH));
        creep.SetSpeed(Overridden(stats.speed, subWave?.speed));
        SetRewards(creep, subWave is { overrideRscGain: true } ? subWave.rscGain : null);

        creep.Init(waveIdx, path, -1, -1, true, false, null, null);
        creep.instanceID = ++totalCreepCount;
        return creep;
    }

    // Chips are only dropped once the slot machine that takes them is open.
    private static bool DropsChips() =>
        ProxyManager.UserProxy.PlayingLevel >= GameEntry.Config.GetInt(Constant.Config.GameInGamePropsSlotsStartLevel);

    private static int DrawSpecial(Wave wave)
    {
        if (!DropsChips())
            return NoSpecial;

        List<int> candidates = ListPool<int>.Get();
        foreach (SubWave subWave in wave.subWaveList)
        {
            for (int i = 0; subWave.prefab is { isBoss: false } && i < subWave.spawnCount; i++)
                candidates.Add(i);
        }
        int drawn = candidates.Count > 0 ? candidates[Rng.Range(0, candidates.Count)] : NoSpecial;
        ListPool<int>.Release(candidates);
        return drawn;
    }

    private float Overridden(float own, float? value) =>
        value > 0 ? value.Value * (IsOverrideMultiplier() ? own : 1) : SubWave.Unchanged;

    private void SetRewards(UnitCreep creep, List<int>? rscGain)
    {
        if (rscGain is not null && IsOverrideMultiplier())
            rscGain = [.. creep.rscGainOnDestroyed.Zip(rscGain, static (own, factor) => own * factor)];
        creep.SetRscGainOnDestroy(rscGain);
    }

    private IEnumerator<Wait> SpawnWave(Wave wave)
    {
        spawning = true;
        Log.Info($"Spawning wave-{wave.waveIdx}");
        (subSpawning, special, specialCounter) = (0, DrawSpecial(wave), 0);
        foreach (SubWave subWave in wave.subWaveList)
        {
            if (subWave.prefab is { } template)
                StartRoutine(SpawnSubWave(wave, subWave, template));
            else
                Log.Warning("Prefab for sub-wave is unassigned");
        }

        // At least one frame, so that even an empty wave is announced before it is over.
        do yield return Wait.NextFrame;
        while (subSpawning > 0);

        wave.spawned = true;
        if (spawnCDType == _SpawnCDType.Spawned && !OnFinalWave())
        {
            StartSpawnCountDown(wave.timeToNextWave);
            if (skippable)
                ReadyToSpawn();
        }
        Log.Info($"Done spawning wave-{wave.waveIdx}");
        spawning = false;

        // Its creeps may all be gone by now, and then none is left to clear it by leaving.
        if (wave.CheckClear())
            ClearWave(wave);
    }

    private IEnumerator<Wait> SpawnSubWave(Wave wave, SubWave subWave, UnitCreep template)
    {
        subSpawning++;
        yield return Wait.Seconds(subWave.delay);
        for (int i = 0; i < subWave.spawnCount; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(subWave.spacing);
            while (!GameControl.IsGamePlaying())
                yield return Wait.Seconds(RetrySeconds);

            Path path = pathList[currentPathSelectIndex];
            currentPathSelectIndex = (currentPathSelectIndex + 1) % pathList.Count;

            UnitCreep creep = SpawnUnit(template, wave.waveIdx, path, subWave);
            AddActiveUnit(creep);
            wave.activeUnitCount++;
            if (specialCounter++ == special)
                creep.SetSpecialMat();
        }
        subSpawning--;
    }
}
