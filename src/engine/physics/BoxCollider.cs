namespace Keep.Engine;

/// <summary>A box that turns and scales with its transform.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Shape Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale / 2, radius: 0);
}
