namespace DIRida;

/// <summary>Makes waves from rules of growth instead of an authored list.</summary>
[Serializable]
public sealed class SpawnGenerator
{
    private const float LongestDelay = 5;

    public GenAttribute attSubWaveCount = new();
    public GenAttribute attTotalUnitCount = new();
    public GenAttribute attLifeGainOnCleared = new();
    public List<GenAttribute> attRscGainOnCleared = [];
    public GenAttribute attPerkRscGainOnCleared = new();
    public GenAttribute attAbilityRscGainOnCleared = new();

    public float waveIntervalMin = 5;
    public float waveIntervalMax = 10;

    /// <summary>Has no effect: the spawner always deals out all the starting paths.</summary>
    public bool useAllPath;

    /// <summary>A wave has at most as many sub-waves as there are starting paths.</summary>
    public bool limitSubWaveCountToPath = true;

    /// <summary>All the sub-waves of a wave are copies of its first.</summary>
    public bool similarSubWave;

    public List<GenItem> genItemList = [];

    private bool init;

    /// <summary>An index drawn by weight; -1 when there is nothing to draw.</summary>
    public static int ChooseOption(List<float> odds)
    {
        float total = odds.Sum();
        if (total == 0)
            return -1;

        float drawn = Rng.Range(0, total);
        float sum = 0;
        for (int i = 0; i < odds.Count; i++)
        {
            sum += odds[i];
            if (sum > drawn)
                return i;
        }
        return 0;
    }

    public static int ChooseOption(int count) => Rng.Range(0, count);

    public static void DebugDisplayList(List<float> list, string text) =>
        Log.Info(text + string.Concat(list.Select(value => $"{value}  ")));

    /// <summary>Gives the lists of rewards one entry for each resource, once.</summary>
    public void Init()
    {
        if (init)
            return;
        init = true;

        int count = RscManager.GetResourceCount();
        GenAttribute.Resize(attRscGainOnCleared, count);
        foreach (GenItem item in genItemList)
            item.VerifyRsc(count);
    }

    /// <summary>Makes the kinds those of the creep database, keeping the settings of the ones already listed.</summary>
    public void UpdateUnitList()
    {
        genItemList =
        [
            .. Creep_DB
                .GetList(true)
                .Select(creep => genItemList.Find(item => item.unitPrefabID == creep.prefabID) ?? new GenItem(creep)),
        ];
    }

    public Wave Generate(int waveIdx)
    {
        Init();
        var wave = new Wave(waveIdx);
        if (genItemList.Count == 0)
        {
            Log.Warning($"Error generating wave-{waveIdx}, there's no unit information");
            return wave;
        }

        int total = Math.Max(1, attTotalUnitCount.GetValueInt(waveIdx));
        int streams = Math.Min(total, attSubWaveCount.GetValueInt(waveIdx));
        if (limitSubWaveCountToPath)
            streams = Math.Min(streams, Path.GetAllStartingPath().Count);

        List<GenItem> kinds = [];
        List<float> odds = [];
        foreach (GenItem item in genItemList.Where(item => item.IsAvailable(waveIdx)))
        {
            kinds.Add(item);
            odds.Add(MathF.Max(0, item.GetOdds(waveIdx)));
        }
        if (kinds.Count == 0)
        {
            Log.Warning($"Error generating wave-{waveIdx}, no unit is eligible");
            return wave;
        }

        wave.timeToNextWave = Rng.Range(waveIntervalMin, waveIntervalMax);
        wave.lifeGainOnCleared = attLifeGainOnCleared.GetValueInt(waveIdx);
        wave.rscGainOnCleared = attRscGainOnCleared.ConvertAll(gain => (float)gain.GetValueInt(waveIdx));
        wave.perkRscGainOnCleared = attPerkRscGainOnCleared.GetValueInt(waveIdx);
        wave.abilityRscGainOnCleared = attAbilityRscGainOnCleared.GetValueInt(waveIdx);
        wave.subWaveList = DrawSubWaves(waveIdx, Math.Max(1, streams), total, kinds, odds);
        return wave;
    }

    private static SubWave CreateSubWave(GenItem kind, int waveIdx, bool isFirst) =>
        new()
        {
            prefab = kind.prefab,
            delay = isFirst ? 0 : Rng.Range(0, LongestDelay),
            spacing = kind.GetInterval(waveIdx),
            HP = kind.GetHP(waveIdx),
            SH = kind.GetSH(waveIdx),
            speed = kind.GetSpeed(waveIdx),
            overrideRscGain = kind.enableRscOverride,
            rscGain = kind.enableRscOverride ? kind.GetRscGain(waveIdx) : [],
        };

    private List<SubWave> DrawSubWaves(int waveIdx, int streams, int total, List<GenItem> kinds, List<float> odds)
    {
        List<SubWave> subWaves = [];
        List<float> weights = [];
        for (int i = 0; i < streams; i++)
        {
            if (i > 0 && similarSubWave)
            {
                subWaves.Add(subWaves[0].Clone());
                continue;
            }

            // A wide spread can leave every eligible kind without weight; the first one comes then.
            int chosen = Math.Max(0, ChooseOption(odds));
            subWaves.Add(CreateSubWave(kinds[chosen], waveIdx, isFirst: i == 0));
            weights.Add(odds[chosen]);
        }

        float sum = weights.Sum();
        for (int i = 0; i < streams; i++)
        {
            int share = similarSubWave || sum == 0 ? total / streams : Maths.Round(weights[i] / sum * total);
            subWaves[i].spawnCount = Math.Max(1, share);
        }
        return subWaves;
    }
}
