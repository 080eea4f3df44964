namespace Keep.Content;

/// <summary>Poses an object in the middle of a builder's expression.</summary>
public static class Placing
{
    public static SceneObject Placed(
        this SceneObject placed,
        Vector3 position,
        Vector3 euler = default,
        float scale = 1
    )
    {
        placed.Transform.LocalPosition = position;
        placed.Transform.LocalEuler = euler;
        placed.Transform.LocalScale = new Vector3(scale);
        return placed;
    }
}
