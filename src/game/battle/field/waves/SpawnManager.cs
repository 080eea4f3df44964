namespace DIRida;

/// <summary>The level's spawner: starts its waves, keeps the creeps on the field, and wins the level after the last.</summary>
public sealed partial class SpawnManager : Component
{
    private const float NoCountdown = -1;

    /// <summary>Waves are generated without end, two ahead of the current one.</summary>
    public bool endlessMode;

    public _SpawnCDType spawnCDType = _SpawnCDType.Cleared;

    /// <summary>The player may call a wave during a countdown that began when the last had spawned.</summary>
    public bool skippable = true;

    /// <summary>The authored waves are replaced by as many generated ones.</summary>
    public bool genWaveOnStart;

    public bool autoStart;
    public float startTimer = 5;
    public List<Wave> waveList = [];
    public SpawnGenerator generator = new();

    // A level may set these, but no rule reads them.
    public GenAttribute overrideHP = new();
    public GenAttribute overrideSH = new();
    public GenAttribute overrideSpd = new();
    public float overrideWaveSpacing = -1;

    private int currentWaveIdx = -1;
    private float timeToNextWaveFull;
    private float timeToNextWave;
    private bool readyToSpawn = true;

    /// <summary>When the countdown to the next wave starts; with <see cref="None"/> the player calls each wave.</summary>
    public enum _SpawnCDType
    {
        Spawned,
        Cleared,
        None,
    }

    public static SpawnManager? instance { get; private set; }

    /// <summary>
    /// What a battle runs only now and then, and would otherwise compile in the frame that first runs it: the start and
    /// end of a wave and what its end pays, the last-wave toast and its rig, and the creep that carries a chip.
    /// </summary>
    private static readonly Type[] s_NowAndThen =
    [
        typeof(SpawnManager),
        typeof(Wave),
        typeof(SpawnGenerator),
        typeof(GenAttribute),
        typeof(RscManager),
        typeof(CardBuffManager),
        typeof(PerkManager),
        typeof(InGameGuideManager),
        typeof(AudioManager),
        typeof(Orlo),
        typeof(GameControl),
        typeof(LastWaveToast),
        typeof(FormLogic),
        typeof(Rig),
        typeof(RigGraphic),
        typeof(RigModel),
        typeof(RigSprite),
        typeof(UnitCreep),
    ];

    // The result forms still ask for the waves of a level that is on its way out.
    private static SpawnManager Current => instance ?? throw new InvalidOperationException("There is no spawner.");

    /// <summary>Takes the starting paths, so it comes after <see cref="Path.Init"/>.</summary>
    public static void Init()
    {
        instance = instance.IfAlive() ?? Scenes.Find<SpawnManager>();
        Current.pathList = Path.GetAllStartingPath();
        foreach ((int index, Wave wave) in Current.waveList.Index())
            wave.waveIdx = index;
    }

    /// <summary>Whether any of the level's waves brings a boss.</summary>
    public static bool HoldsBoss() =>
        instance
            .IfAlive()
            ?.waveList.Exists(wave => wave.subWaveList.Exists(stream => stream.prefab is { isBoss: true })) == true;

    /// <summary>Calls the next wave, if the player may now.</summary>
    public static void Spawn()
    {
        SpawnManager spawner = Current;
        bool mayCall = spawner.spawnCDType == _SpawnCDType.None ? spawner.activeUnitList.Count == 0 : spawner.skippable;
        if (!GameControl.IsGameOver() && spawner.readyToSpawn && (mayCall || !GameControl.HasGameStarted()))
            spawner.SpawnNextWave();
    }

    public static bool IsEndlessMode() => Current.endlessMode;

    public static int GetTotalWaveCount() => Current.waveList.Count;

    /// <summary>The wave started last: -1 before the first, and 0 outside a level.</summary>
    public static int GetCurrentWaveIndex() => instance.IfAlive()?.currentWaveIdx ?? 0;

    public static float GetTimeToNextWave() => Current.timeToNextWave;

    public static float GetTimeToNextWaveRatio() =>
        Current.timeToNextWaveFull == 0 ? 0 : Current.timeToNextWave / Current.timeToNextWaveFull;

    public static bool OnFinalWave() => Current.currentWaveIdx >= Current.waveList.Count - 1;

    public static bool OnPenultimateWave() => Current.currentWaveIdx == Current.waveList.Count - 2;

    public static bool OnThirdWave() => true;

    /// <summary>Whether the field is empty and stays so until the player calls a wave.</summary>
    public static bool IsBetweenWaves() =>
        instance.IfAlive() is { spawning: false, spawnCDType: _SpawnCDType.None, activeUnitList.Count: 0 };

    public void SpawnNextWave()
    {
        if (!GameControl.HasGameStarted())
            GameControl.StartGame();
        if (spawning)
            return;

        readyToSpawn = false;
        SetTimeToNextWave(NoCountdown);
        currentWaveIdx++;
        if (!OnFinalWave() || !AnnounceLastWave())
            SpawnNextWaveAfterDealLastWave();
    }

    public void ReadyToSpawn()
    {
        readyToSpawn = true;
        Orlo.OnEnableSpawn();
    }

    public void StartSpawnCountDown(float duration)
    {
        SetTimeToNextWave(duration);
        Orlo.OnSpawnCountDown();
    }

    public void SetTimeToNextWave(float duration) => timeToNextWaveFull = timeToNextWave = duration;

    public int GetListIndexFromWaveIndex(int waveIdx)
    {
        if (!endlessMode)
            return waveIdx;
        for (int i = 0; i < waveList.Count; i++)
        {
            if (waveList[i].waveIdx == waveIdx)
                return i;
        }
        return 0;
    }

    public void UpdateGeneratorUnitList() => generator.UpdateUnitList();

    /// <summary>Replaces every wave by a generated one.</summary>
    public void GenerateWave()
    {
        Log.Info("GenerateWave_________________");
        waveList = GenerateWaves(waveList.Count);
    }

    protected override void OnCreate()
    {
        // The level controller may have come first and found this one.
        if (instance.IsAlive() && instance != this)
        {
            Log.Info("Error, there are multiple instance of SpawnManager in the scene");
            return;
        }
        instance = this;
    }

    protected override void OnStart()
    {
        if (endlessMode || genWaveOnStart)
            waveList = GenerateWaves(endlessMode ? 2 : waveList.Count);
        foreach (Wave wave in waveList)
            wave.activeUnitCount = 0;
        if (autoStart)
            StartRoutine(StartSpawn(startTimer));
        LastWaveToast.Prepare();
        if (DropsChips())
            UnitCreep.PrepareSpecialEffect();
        Precompile.Types(s_NowAndThen);
    }

    protected override void OnStep()
    {
        if (spawnCDType == _SpawnCDType.None || timeToNextWave <= 0)
            return;
        if (GameControl.IsGamePaused() || GameControl.IsGameOver())
            return;

        timeToNextWave -= Time.Step;
        if (timeToNextWave <= 0)
            SpawnNextWave();
    }

    private static IEnumerator<Wait> StartSpawn(float delay)
    {
        yield return Wait.Seconds(delay);
        if (!GameControl.HasGameStarted())
            Spawn();
    }

    private List<Wave> GenerateWaves(int count) => [.. Enumerable.Range(0, count).Select(generator.Generate)];

    private Wave WaveOf(int waveIdx) => waveList[GetListIndexFromWaveIndex(waveIdx)];

    /// <summary>Opens the toast whose closing starts the wave; false if it will not open.</summary>
    private bool AnnounceLastWave()
    {
        var parameters = CGUIParams.Create(() =>
        {
            if (this.IsAlive() && !GameControl.IsGameOver())
                SpawnNextWaveAfterDealLastWave();
        });
        if (GameControl.OpenForm(UIFormType.LastWaveToast, parameters) is not null)
            return true;
        ReferencePool.Return(parameters);
        return false;
    }

    private void SpawnNextWaveAfterDealLastWave()
    {
        if (endlessMode)
            waveList.Add(generator.Generate(currentWaveIdx + 2));
        StartRoutine(SpawnWave(WaveOf(currentWaveIdx)));
        Orlo.OnNewWave(currentWaveIdx + 1);
        AudioManager.OnNewWave();
    }
}
