using System.Diagnostics.CodeAnalysis;

namespace DIRida;

public sealed partial class ObjectPoolManager
{
    private const int FirstCount = 2;
    private const float RestSeconds = 1;

    public bool showUninitiatedPoolWarning;

    /// <summary>A pool's id is its place here.</summary>
    [NotCopied]
    public readonly List<Pool> poolList = [];

    [NotCopied]
    private readonly Dictionary<SceneObject, int> m_PoolIds = [];

    /// <summary>Every copy's pool, so that a return searches nothing, and how often it has come back.</summary>
    [NotCopied]
    private readonly Dictionary<SceneObject, (Pool Pool, int Returns)> m_Copies = [];

    /// <returns>-1 when the template has no pool.</returns>
    public int GetPoolID(SceneObject template) => m_PoolIds.GetValueOrDefault(template, -1);

    [return: NotNullIfNotNull(nameof(template))]
    public SceneObject? _Spawn(SceneObject? template, Vector3 position, Quaternion rotation, float activeDuration)
    {
        if (template is null)
        {
            Log.Warning("NullReferenceException: obj unspecified");
            return null;
        }

        int id = GetPoolID(template);
        if (id < 0)
        {
            if (showUninitiatedPoolWarning)
                Log.Warning($"ObjectPoolManager: trying to spawn uninitiated object ({template}), creating new pool");
            id = _New(template, FirstCount);
        }

        SceneObject copy = poolList[id].Spawn(position, rotation);
        if (activeDuration > 0)
            StartRoutine(UnspawnRoutine(copy, activeDuration));
        return copy;
    }

    public int _New(SceneObject template, int count)
    {
        int id = GetPoolID(template);
        if (id < 0)
        {
            id = m_PoolIds[template] = poolList.Count;
            poolList.Add(new Pool(template, this));
        }
        poolList[id].MatchObjectCount(count);
        return id;
    }

    public void _Unspawn(SceneObject? obj)
    {
        if (!obj.IsAlive())
            return;
        if (!m_Copies.TryGetValue(obj, out (Pool Pool, int Returns) copy))
        {
            obj.Destroy();
            return;
        }
        m_Copies[obj] = (copy.Pool, copy.Returns + 1);
        copy.Pool.Unspawn(obj);
    }

    /// <summary>Lapses if the object comes back sooner, or it would end the object's next use.</summary>
    public IEnumerator<Wait> UnspawnRoutine(SceneObject obj, float activeDuration)
    {
        if (PoolOf(obj)?.activeList.Contains(obj) == false)
            yield break;

        int returns = ReturnsOf(obj);
        if (activeDuration > 0)
            yield return Wait.Seconds(activeDuration);
        if (!obj.IsAlive() || ReturnsOf(obj) != returns)
            yield break;

        obj.Active = false;
        yield return Wait.Seconds(RestSeconds);
        if (ReturnsOf(obj) == returns)
            _Unspawn(obj);
    }

    internal void Enrol(SceneObject copy, Pool pool) => m_Copies[copy] = (pool, 0);

    internal Pool? PoolOf(SceneObject obj) => m_Copies.GetValueOrDefault(obj).Pool;

    private int ReturnsOf(SceneObject obj) => m_Copies.GetValueOrDefault(obj).Returns;

    private void ClearPools()
    {
        foreach (Pool pool in poolList)
            pool.Clear();
        poolList.Clear();
        m_PoolIds.Clear();
        m_Copies.Clear();
    }
}
