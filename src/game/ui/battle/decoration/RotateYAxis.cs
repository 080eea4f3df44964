/*
 * Turns the object each frame in proportion to the time passed.
 */
namespace DIRida;

/// <summary>Spins its object about the world's upright axis.</summary>
public sealed class RotateYAxis : Component
{
    private const float DegreesPerSpeed = 35;

    public float speed = 5;

    private Transform thisT => Transform;

    protected override void OnFrame()
    {
        // A speed of 5 gives 175 degrees a second.
        var turn = Quaternion.Around(Vector3.Up, speed * DegreesPerSpeed * Time.Delta);
        // Normalizing stops rounding errors from building up.
        thisT.Rotation = Quaternion.Normalize(turn * thisT.Rotation);
    }
}
