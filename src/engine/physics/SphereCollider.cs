namespace Keep.Engine;

/// <summary>A sphere. It stays round under an uneven scale and follows the largest of the three.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Shape Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Sphere(center, MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
