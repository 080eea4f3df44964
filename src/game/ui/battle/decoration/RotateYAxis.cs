namespace DIRida;

/// <summary>Spins its object about the world's upright axis.</summary>
public sealed class RotateYAxis : Component
{
    private const float DegreesPerSpeed = 35;

    public float speed = 5;

    protected override void OnFrame()
    {
        var turn = Quaternion.Around(Vector3.Up, speed * DegreesPerSpeed * Time.Delta);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }
}
