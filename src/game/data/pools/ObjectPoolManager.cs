using System.Diagnostics.CodeAnalysis;

namespace DIRida;

/// <summary>Reuses a level's short-lived objects, with one pool for each template. It goes with the level's scene.</summary>
public sealed partial class ObjectPoolManager : Component
{
    public static ObjectPoolManager? instance;

    private static ObjectPoolManager Current =>
        instance.IfAlive() ?? throw new InvalidOperationException("The scene has no ObjectPoolManager.");

    /// <summary>Makes sure that there is a manager; a level calls it before anything spawns.</summary>
    public static void Init()
    {
        if (instance.IsAlive())
            return;
        instance =
            Scenes.Find<ObjectPoolManager>()
            ?? new SceneObject(nameof(ObjectPoolManager)).Spawn().Add<ObjectPoolManager>();
    }

    /// <summary>A copy of a template, which comes back by itself if <paramref name="activeDuration"/> is above zero.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Spawn(
        SceneObject? template,
        Vector3 position,
        Quaternion rotation,
        float activeDuration = -1
    ) => Current._Spawn(template, position, rotation, activeDuration);

    /// <summary>A copy where the template itself stands.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Spawn(SceneObject? template, float activeDuration = -1) =>
        template is null
            ? Spawn(template, Vector3.Zero, Quaternion.Identity, activeDuration)
            : Spawn(template, template.Transform.Position, template.Transform.Rotation, activeDuration);

    [return: NotNullIfNotNull(nameof(template))]
    public static Transform? Spawn(
        Transform? template,
        Vector3 position,
        Quaternion rotation,
        float activeDuration = -1
    ) => Spawn(template?.SceneObject, position, rotation, activeDuration)?.Transform;

    [return: NotNullIfNotNull(nameof(template))]
    public static Transform? Spawn(Transform? template, float activeDuration = -1) =>
        Spawn(template?.SceneObject, activeDuration)?.Transform;

    /// <summary>Gives an object back at once. One that belongs to no pool is destroyed.</summary>
    public static void Unspawn(SceneObject? obj)
    {
        if (obj.IsAlive())
            Current._Unspawn(obj);
    }

    public static void Unspawn(Transform? obj) => Unspawn(obj?.SceneObject);

    /// <summary>Switches an object off after a delay, and gives it back a second after that.</summary>
    public static void Unspawn(SceneObject? obj, float delay)
    {
        if (obj.IsAlive())
            Current.StartRoutine(Current.UnspawnRoutine(obj, delay));
    }

    public static void Unspawn(Transform? obj, float delay) => Unspawn(obj?.SceneObject, delay);

    /// <summary>Creates a template's pool or tops it up, and returns the pool's id.</summary>
    public static int New(SceneObject template, int count)
    {
        Init();
        return Current._New(template, count);
    }

    public static int New(Transform template, int count) => New(template.SceneObject, count);

    /// <summary>Destroys the objects of every pool, handed out or not, and forgets the pools.</summary>
    public static void ClearAll() => instance.IfAlive()?.ClearPools();

    /// <summary>The parent of all idle copies.</summary>
    public static Transform GetOPMTransform() => Current.Transform;

    protected override void OnCreate()
    {
        if (instance.IsAlive() && instance != this)
            Log.Info("Error, there are multiple instance of ObjectPoolManager in the scene");
        else
            instance = this;
    }
}
