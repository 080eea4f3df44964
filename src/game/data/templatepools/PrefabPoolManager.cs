using System.Diagnostics;

namespace DIRida;

/// <summary>A scene's pools by asset id. A pool that nobody has used for a while lets its instances go.</summary>
public sealed class PrefabPoolManager : Component
{
    /// <summary>The real seconds that a pool may lie idle.</summary>
    public static float MAX_CLEAR_POOL_TIME = 40;

    private const float CheckInterval = 5;

    /// <summary>The last key given to a template whose own id was taken.</summary>
    private static int HashKeyIndex = int.MinValue;

    /// <summary>The authored pools; <see cref="PoolKeys"/> and <see cref="PoolInfo"/> run parallel.</summary>
    public List<PrefabPool> PoolValues = [];
    public List<int> PoolKeys = [];
    public List<string> PoolInfo = [];

    [NotCopied]
    private readonly Dictionary<int, PrefabPool> Pools = [];

    private float toggle = CheckInterval;

    public static PrefabPoolManager? Instance { get; private set; }

    /// <summary>The descriptions of the initialised pools.</summary>
    [field: NotCopied]
    public Dictionary<int, string> PoolInfoDictionary { get; } = [];

    /// <summary>Initialises the large and the resident pools; the others wait for their first spawn.</summary>
    public void Init()
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < PoolValues.Count; i++)
        {
            if (PoolValues[i] is { Count: > 1 } or { Resident: true } && !IsInPool(PoolKeys[i]))
                Initialize(i);
        }
        Log.Debug($"Pool creation: {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F2}ms");
    }

    public PoolPrefabBase? Spawn(int assetId)
    {
        if (Pools.TryGetValue(assetId, out PrefabPool? pool))
            return pool.New(this);

        int index = PoolKeys.IndexOf(assetId);
        if (index < 0)
            Log.Error($"cant find Asset assetid ={assetId} ");
        else if (Initialize(index))
            return PoolValues[index].New(this);
        else
            Log.Warning($"Pool not found for {assetId} {PoolInfo[index]}");
        return null;
    }

    public void Despawn(PoolPrefabBase instance) =>
        Pools.GetValueOrDefault(instance.AssetId)?.Delete(instance, this, Transform);

    public PoolPrefabBase? Peek(int assetId) => Pools.GetValueOrDefault(assetId)?.Peek(this);

    public bool IsInPool(int assetId) => Pools.ContainsKey(assetId);

    public int GetTotalCount() => PoolValues.Sum(pool => pool.TotalCount);

    /// <returns>Whether the template's asset id was taken, so that it has been given a new one.</returns>
    public bool CreatePool(PoolPrefabBase template, int poolSize, bool keepAsPrefabSource)
    {
        bool isTaken = IsInPool(template.AssetId);
        while (IsInPool(template.AssetId))
            template.AssetId = ++HashKeyIndex;

        var pool = new PrefabPool();
        if (!pool.Initialize(template, poolSize, Transform, this, keepAsPrefabSource))
        {
            Log.Warning("Failed to initialize prefab pool");
            return isTaken;
        }
        Pools[template.AssetId] = pool;
        PoolKeys.Add(template.AssetId);
        PoolValues.Add(pool);
        PoolInfo.Add(template.SceneObject.Name);
        return isTaken;
    }

    public void Purge() => PoolValues.ForEach(pool => pool.Purge());

    public void Clear()
    {
        Pools.Clear();
        PoolKeys.Clear();
        PoolInfo.Clear();
        PoolValues.Clear();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        toggle -= Time.Delta;
        if (toggle > 0)
            return;

        toggle = CheckInterval;
        foreach ((int key, PrefabPool pool) in Pools)
        {
            if (!pool.NeedPurge)
                continue;
            pool.Purge();
            Pools.Remove(key);
            PoolInfoDictionary.Remove(key);

            // One pool a frame, so that many that fall idle together cause no stall.
            toggle = 0;
            return;
        }
    }

    private bool Initialize(int index)
    {
        int key = PoolKeys[index];
        PoolInfoDictionary[key] = PoolInfo[index];
        if (PoolValues[index].Initialize(Transform, this, keepAsPrefabSource: false))
            Pools[key] = PoolValues[index];
        else
            Log.Warning($"Failed to initialize prefab pool, index: {index}, key: {key}, info: {PoolInfo[index]}");
        return IsInPool(key);
    }
}
