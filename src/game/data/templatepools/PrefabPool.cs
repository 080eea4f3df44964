namespace DIRida;

/// <summary>The instances of one template of a <see cref="PrefabPoolManager"/>. The last returned is the next handed out.</summary>
public sealed class PrefabPool
{
    /// <summary>Loaded by <see cref="AssetId"/> when absent.</summary>
    public PoolPrefabBase? PrefabSource;

    /// <summary>The instances that are made in advance.</summary>
    public int Count = 10;

    public int AssetId;

    /// <summary>Never purged, and initialised with its manager.</summary>
    public bool Resident;

    private List<PoolPrefabBase> Free = [];
    private List<PoolPrefabBase> Used = [];

    public double LastUseTime { get; private set; }
    public int FreeCount => Free.Count;
    public int UsedCount => Used.Count;
    public int TotalCount => UsedCount + FreeCount;

    public bool NeedPurge =>
        !Resident && UsedCount == 0 && FreeCount > 0 && Time.Real - LastUseTime > PrefabPoolManager.MAX_CLEAR_POOL_TIME;

    public bool Initialize(Transform root, PrefabPoolManager ppm, bool keepAsPrefabSource)
    {
        PoolPrefabBase? template = PrefabSource ?? GameEntry.Resource.LoadAssetSync<PoolPrefabBase>(AssetId);
        return Initialize(template, Count, root, ppm, keepAsPrefabSource);
    }

    /// <param name="keepAsPrefabSource">Puts a template that is a live object under the root too.</param>
    /// <returns>False without a template.</returns>
    public bool Initialize(
        PoolPrefabBase? template,
        int count,
        Transform root,
        PrefabPoolManager ppm,
        bool keepAsPrefabSource
    )
    {
        LastUseTime = Time.Real;
        PrefabSource = template;
        if (template is null)
            return false;

        (Free, Used) = (new(count), new(count));
        for (int i = 0; i < count; i++)
            Free.Add(Make(template, root, ppm));
        if (keepAsPrefabSource && !template.SceneObject.IsTemplate)
            template.Transform.SetParent(root, keepWorldPose: true);
        return true;
    }

    /// <param name="initCallBack">Called only if the template had to be loaded, and was.</param>
    public bool InitializeAsync(Transform root, PrefabPoolManager ppm, bool keepAsPrefabSource, Action? initCallBack)
    {
        if (PrefabSource is not null)
            return Initialize(root, ppm, keepAsPrefabSource);
        GameEntry.Resource.LoadAsset(AssetId, new AssetCallbacks(OnLoaded, static (_, _, _, _) => { }));
        return true;

        void OnLoaded(string name, object asset, float duration, object? userData)
        {
            PoolPrefabBase? template = asset as PoolPrefabBase ?? (asset as SceneObject)?.Get<PoolPrefabBase>();
            if (root.IsAlive() && Initialize(template, Count, root, ppm, keepAsPrefabSource))
                initCallBack?.Invoke();
        }
    }

    public PoolPrefabBase New(PrefabPoolManager ppm)
    {
        LastUseTime = Time.Real;
        if (Free is [.., var instance])
        {
            Free.RemoveAt(Free.Count - 1);
        }
        else
        {
            PoolPrefabBase template = PrefabSource ?? throw new InvalidOperationException("Pool PrefabSource is null");
            Log.Warning($"Pool too small: {this}");
            instance = Make(template, ppm.Transform.Parent, ppm);
        }

        if (!instance.IsAlive())
            throw new InvalidOperationException($"Pool instance is null: {this}");
        Used.Add(instance);
        instance.OnSpawn(ppm);
        return instance;
    }

    public PoolPrefabBase? Peek(PrefabPoolManager ppm) =>
        Free.FirstOrDefault() ?? Used.FirstOrDefault() ?? PrefabSource;

    /// <summary>Takes an instance back. One that is not out is left alone, or two users would be handed it.</summary>
    public void Delete(PoolPrefabBase instance, PrefabPoolManager ppm, Transform root)
    {
        LastUseTime = Time.Real;
        if (!Used.Remove(instance))
        {
            Log.Warning($"instance {instance.SceneObject.Name} not found in used pool!?!");
            return;
        }
        instance.OnDeSpawn(ppm);
        Free.Add(instance);
        instance.Transform.SetParent(root, keepWorldPose: true);
    }

    /// <summary>Destroys the idle instances and lets go of the template.</summary>
    public void Purge()
    {
        Log.Info($"=========================对象很久未被使用，清理资源，资源名称={PrefabSource?.SceneObject.Name}");
        Free.ForEach(idle => idle.IfAlive()?.SceneObject.Destroy());
        Free.Clear();
        PrefabSource = null;
    }

    public override string ToString() => $"{PrefabSource?.SceneObject.Name} T{TotalCount}-U{UsedCount}:F{FreeCount}";

    private static PoolPrefabBase Make(PoolPrefabBase template, Transform? parent, PrefabPoolManager ppm)
    {
        PoolPrefabBase instance = template.Instantiate();
        instance.Transform.SetParent(parent, keepWorldPose: true);
        instance.OnInit(ppm);
        return instance;
    }
}
