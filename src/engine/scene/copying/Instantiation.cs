namespace Keep.Engine;

/// <summary>Makes live copies of templates and of live objects. The copy's creation hooks run inside the call.</summary>
public static class Instantiation
{
    /// <summary>A copy with the same local pose, under a parent or else at the root of the active scene.</summary>
    public static SceneObject Instantiate(this SceneObject source, Transform? parent = null) =>
        Copier.CopyTree(source).Spawn(parent);

    /// <summary>A copy that is already at a world pose when its hooks run.</summary>
    public static SceneObject Instantiate(
        this SceneObject source,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    )
    {
        SceneObject copy = Copier.CopyTree(source);
        copy.Active = false;
        copy.Spawn(parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.Active = source.Active;
        return copy;
    }

    /// <summary>Copies a component's whole object and returns the component's counterpart.</summary>
    public static T Instantiate<T>(this T source, Transform? parent = null)
        where T : Component => Counterpart(source, source.SceneObject.Instantiate(parent));

    /// <inheritdoc cref="Instantiate{T}(T, Transform)"/>
    public static T Instantiate<T>(this T source, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Counterpart(source, source.SceneObject.Instantiate(position, rotation, parent));

    private static T Counterpart<T>(T source, SceneObject copy)
        where T : Component
    {
        int index = 0;
        while (source.SceneObject.Components[index] != source)
            index++;
        return (T)copy.Components[index];
    }
}
