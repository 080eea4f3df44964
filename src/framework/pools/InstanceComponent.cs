namespace Keep.Framework;

/// <summary>What the form and entity services share: getting an instance from a pool or a template, and recycling it.</summary>
public abstract class InstanceComponent<TLogic> : FrameworkComponent
    where TLogic : PooledLogic
{
    private readonly Queue<(TLogic Logic, InstancePool Pool)> m_Retired = new();
    private readonly Dictionary<int, Request> m_Loading = [];
    private readonly List<TLogic> m_InUse = [];
    private readonly List<TLogic> m_Updating = [];

    private protected InstanceComponent() { }

    /// <summary>The requests whose template is loading, by id.</summary>
    private protected IReadOnlyDictionary<int, Request> Loading => m_Loading;

    /// <summary>Oldest first.</summary>
    private protected IReadOnlyList<TLogic> InUse => m_InUse;

    protected override void OnFrame()
    {
        // Only now, so that an instance is never handed out again inside its own close.
        for (int due = m_Retired.Count; due > 0; due--)
        {
            (TLogic logic, InstancePool pool) = m_Retired.Dequeue();
            if (!logic.IsAlive())
                continue;
            logic.Guard(static retired => retired.OnRecycle(), logic);
            pool.Return(logic.AssetName, logic);
        }

        m_Updating.AddRange(m_InUse);
        foreach (TLogic logic in m_Updating)
        {
            if (logic.Available)
                Update(logic);
        }
        m_Updating.Clear();
    }

    private protected abstract void Update(TLogic logic);

    /// <summary>Ends in one of the request's two outcomes, possibly inside the call, unless it is cancelled first.</summary>
    private protected void Obtain(Request request)
    {
        if (TakeFromPool(request.Pool, request.AssetName, request.Parent) is { } pooled)
            request.Obtained(pooled, false);
        else
            Load(request);
    }

    /// <summary>An instance from the pool, put under its parent and in use, as a request would have it; or null.</summary>
    private protected TLogic? TakeFromPool(InstancePool pool, string assetName, Transform parent)
    {
        if (pool.Take(assetName) is not TLogic pooled)
            return null;
        pooled.Transform.SetParent(parent);
        InUseNow(pooled);
        return pooled;
    }

    private protected bool CancelLoading(int id) => m_Loading.Remove(id);

    // Apart from the taking, whose every request would otherwise make the closure that only a load needs.
    private void Load(Request request)
    {
        var callbacks = new AssetCallbacks(
            (_, asset, _, _) =>
            {
                if (EndLoading(request))
                    Create(asset, request);
            },
            (_, status, message, _) =>
            {
                if (EndLoading(request))
                    request.Failed($"{status}: {message}");
            }
        );
        m_Loading[request.Id] = request;
        Resources.LoadAsset(request.AssetName, callbacks, priority: request.Priority);
    }

    /// <summary>Takes an instance out of use; false if it was not in use.</summary>
    private protected bool Retire(TLogic logic, InstancePool pool)
    {
        if (!m_InUse.Remove(logic))
            return false;
        logic.Available = false;
        m_Retired.Enqueue((logic, pool));
        return true;
    }

    // After a cancel the id may be loading again, for another request.
    private bool EndLoading(Request request) =>
        ReferenceEquals(m_Loading.GetValueOrDefault(request.Id), request) && m_Loading.Remove(request.Id);

    private void Create(object asset, Request request)
    {
        if ((asset as SceneObject ?? (asset as Component)?.SceneObject) is not { } template)
            request.Failed($"{LoadStatus.TypeError}: {asset} is not a template.");
        else if (template.Get(request.LogicType) is null && request.LogicType.IsAbstract)
            request.Failed($"{LoadStatus.TypeError}: {template} has no {request.LogicType.Name}.");
        else
        {
            SceneObject copy = Copier.CopyTree(template);
            var logic = (TLogic)(
                copy.Get(request.LogicType) ?? copy.Add((TLogic)Activator.CreateInstance(request.LogicType)!)
            );
            logic.AssetName = request.AssetName;
            copy.Spawn(request.Parent);
            InUseNow(logic);
            request.Obtained(logic, true);
        }
    }

    private void InUseNow(TLogic logic)
    {
        m_InUse.Add(logic);
        logic.Available = true;
    }

    private protected sealed record Request(
        int Id,
        string AssetName,
        Type LogicType,
        InstancePool Pool,
        Transform Parent,
        int Priority,
        Action<TLogic, bool> Obtained,
        Action<string> Failed
    );
}
