namespace Keep.Engine;

/// <summary>A cylinder with round ends, along its transform's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip; never less in effect than twice the radius.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override Shape Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z);
        return new(center, rotation, new(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
