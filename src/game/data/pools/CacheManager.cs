namespace DIRida;

/// <summary>The parent of what is created at run time. It lives in the launch scene, so it outlasts every level.</summary>
public sealed class CacheManager : Component
{
    public static CacheManager? Instance { get; private set; }

    public static Transform CacheTransform =>
        Instance.IfAlive()?.Transform ?? throw new InvalidOperationException("No scene has a CacheManager.");

    /// <summary>Parks an object here, switched off and where it was in the world.</summary>
    public static void Stash(Transform transform)
    {
        if (!Instance.IsAlive())
            return;
        transform.SetParent(Instance.Transform, keepWorldPose: true);
        transform.SceneObject.Active = false;
    }

    protected override void OnCreate() => Instance = this;
}
