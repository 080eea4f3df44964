namespace DIRida;

/// <summary>Bobs its object to and fro along one axis.</summary>
public sealed class OscillateMove : Component
{
    public _Axis axis;

    /// <summary>Radians a second.</summary>
    public float speed = 5;

    public float magnitude = 0.5f;

    private Vector3 startingPos;

    public enum _Axis
    {
        X,
        Y,
        Z,
    }

    private Transform thisT => Transform;

    protected override void OnStart() => startingPos = thisT.LocalPosition;

    protected override void OnFrame() =>
        thisT.LocalPosition =
            startingPos + Vector3.Zero.WithElement((int)axis, magnitude * MathF.Sin(speed * Time.Now));
}
