/*
 * Keeps the pools and tracks a copy from being handed out to being given back. _Spawn finds or
 * makes the template's pool through m_PoolIds and takes a copy from it; _Unspawn finds the pool
 * through m_Copies, which Pool fills by calling Enrol for the copies it makes. A delayed return
 * runs as a TimedReturn, which compares the return count it noted with the present one to tell
 * whether the copy is still in the same use. ClearPools empties the list and both dictionaries
 * together, since ids are places in the list.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace DIRida;

public sealed partial class ObjectPoolManager
{
    /// <summary>
    /// A pool made by a spawn starts with two idle copies, and that same spawn takes one of them at
    /// once.
    /// </summary>
    private const int FirstCount = 2;
    private const float RestSeconds = 1;

    public bool showUninitiatedPoolWarning;

    /// <summary>A pool's id is its place here.</summary>
    [NotCopied]
    public readonly List<Pool> poolList = [];

    /// <summary>
    /// The values index poolList, so pools are appended or cleared all together; taking one out of
    /// the middle would shift the ids behind it.
    /// </summary>
    [NotCopied]
    private readonly Dictionary<SceneObject, int> m_PoolIds = [];

    /// <summary>Every copy's pool, so that a return searches nothing, and how often it has come back.</summary>
    [NotCopied]
    private readonly Dictionary<SceneObject, (Pool Pool, int Returns)> m_Copies = [];

    // Every shot, hit and death gives an effect back this way, so the steps of those that have ended are used again.
    [NotCopied]
    private readonly Stack<TimedReturn> m_FreeReturns = [];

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
        // Zero or less, such as the default of -1, starts no timer, and the copy stays out until
        // someone gives it back.
        if (activeDuration > 0)
            StartRoutine(UnspawnRoutine(copy, activeDuration));
        return copy;
    }

    /// <summary>
    /// For a known template this just tops up: with three copies in all, idle or handed out, a
    /// count of 5 makes two more and a count of 2 makes none.
    /// </summary>
    public int _New(SceneObject template, int count)
    {
        int id = GetPoolID(template);
        if (id < 0)
        {
            // The count is read before the pool is appended, so it equals the new pool's place: 0
            // for the first, 1 for the second.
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
        // Counted even if the copy is idle already, so that a timed return that noted the lower
        // number lapses.
        m_Copies[obj] = (copy.Pool, copy.Returns + 1);
        copy.Pool.Unspawn(obj);
    }

    /// <summary>Lapses if the object comes back sooner, or it would end the object's next use.</summary>
    public IEnumerator<Wait> UnspawnRoutine(SceneObject obj, float activeDuration)
    {
        TimedReturn steps = m_FreeReturns.TryPop(out TimedReturn? free) ? free : new TimedReturn(this);
        steps.Begin(obj, activeDuration);
        return steps;
    }

    internal void Enrol(SceneObject copy, Pool pool) => m_Copies[copy] = (pool, 0);

    internal Pool? PoolOf(SceneObject obj) => m_Copies.GetValueOrDefault(obj).Pool;

    /// <summary>
    /// An object without a pool stays at zero, so its timed return still matches at the end and
    /// _Unspawn destroys it.
    /// </summary>
    private int ReturnsOf(SceneObject obj) => m_Copies.GetValueOrDefault(obj).Returns;

    private void ClearPools()
    {
        foreach (Pool pool in poolList)
            pool.Clear();
        poolList.Clear();
        m_PoolIds.Clear();
        m_Copies.Clear();
    }

    /// <summary>
    /// The steps of a timed return, written out so that they can be used again: the routine that runs them disposes of
    /// them once, when they end or are stopped, and that gives them back.
    /// </summary>
    private sealed class TimedReturn(ObjectPoolManager manager) : IEnumerator<Wait>
    {
        private SceneObject? m_Object;
        private float m_ActiveDuration;
        /// <summary>
        /// The object's return count at the first step; a different count later means that this use
        /// of it has ended.
        /// </summary>
        private int m_Returns;
        private Step m_Step;

        private enum Step
        {
            Start,
            Active,
            Resting,
            Over,
        }

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public void Begin(SceneObject obj, float activeDuration) =>
            (m_Object, m_ActiveDuration, m_Step, Current) = (obj, activeDuration, Step.Start, default);

        /// <summary>
        /// With a duration of 3 it waits three seconds, switches the object off, waits RestSeconds
        /// and gives it back, about four seconds after the start.
        /// </summary>
        public bool MoveNext()
        {
            SceneObject obj = m_Object!;
            switch (m_Step)
            {
                case Step.Start:
                    // Set ahead of the checks, so that leaving early counts as the end; a wait
                    // sets the step again.
                    m_Step = Step.Over;
                    // False means a pooled copy that is idle already. An object without a pool
                    // yields null here, which is not false, and goes on.
                    if (manager.PoolOf(obj)?.activeList.Contains(obj) == false)
                        return false;
                    m_Returns = manager.ReturnsOf(obj);
                    if (m_ActiveDuration > 0)
                    {
                        (m_Step, Current) = (Step.Active, Wait.Seconds(m_ActiveDuration));
                        return true;
                    }
                    return Rest(obj);
                case Step.Active:
                    m_Step = Step.Over;
                    return Rest(obj);
                case Step.Resting:
                    m_Step = Step.Over;
                    if (manager.ReturnsOf(obj) == m_Returns)
                        manager._Unspawn(obj);
                    return false;
                default:
                    return false;
            }
        }

        public void Dispose()
        {
            // A null object means that these steps are on the stack already; pushing them twice
            // would let two returns share them.
            if (m_Object is null)
                return;
            (m_Object, m_Step, Current) = (null, Step.Over, default);
            manager.m_FreeReturns.Push(this);
        }

        public void Reset() => throw new NotSupportedException();

        private bool Rest(SceneObject obj)
        {
            if (!obj.IsAlive() || manager.ReturnsOf(obj) != m_Returns)
                return false;
            // The copy stays in its pool's activeList while it rests, so the pool can not hand it
            // out before _Unspawn parks it.
            obj.Active = false;
            (m_Step, Current) = (Step.Resting, Wait.Seconds(RestSeconds));
            return true;
        }
    }
}
