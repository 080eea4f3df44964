namespace DIRida;

/// <summary>The root component of a template that is pooled by its asset id.</summary>
public class PoolPrefabBase : Component
{
    public int AssetId;
    public int PoolCount = 1;
    public bool Resident;

    /// <summary>Once, when the instance is made.</summary>
    public virtual void OnInit(PrefabPoolManager ppm) { }

    public virtual void OnSpawn(PrefabPoolManager ppm) { }

    public virtual void OnDeSpawn(PrefabPoolManager ppm) { }
}
