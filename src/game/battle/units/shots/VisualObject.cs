/*
 * Takes its effect from the object pool, passing duration as the lifetime or -1 when autoDestroy
 * is off; with no obj set, Spawn returns null.
 */
namespace DIRida;

/// <summary>A pooled visual effect, and how long it stays.</summary>
public sealed class VisualObject
{
    public SceneObject? obj;
    public bool autoDestroy = true;
    public float duration = 1.5f;

    public SceneObject? Spawn(Vector3 pos) => Spawn(pos, Quaternion.Identity);

    public SceneObject? Spawn(Vector3 pos, Quaternion rot) =>
        obj is null ? null : ObjectPoolManager.Spawn(obj, pos, rot, autoDestroy ? duration : -1);

    public VisualObject Clone() => (VisualObject)MemberwiseClone();
}
