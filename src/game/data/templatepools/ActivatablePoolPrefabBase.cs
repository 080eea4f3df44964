namespace DIRida;

/// <summary>A pooled instance whose object is switched on only while it is handed out.</summary>
public class ActivatablePoolPrefabBase : PoolPrefabBase
{
    public Transform CachedTransform => Transform;

    public override void OnInit(PrefabPoolManager ppm) => SceneObject.Active = false;

    public override void OnSpawn(PrefabPoolManager ppm) => SceneObject.Active = true;

    public override void OnDeSpawn(PrefabPoolManager ppm) => SceneObject.Active = false;
}
