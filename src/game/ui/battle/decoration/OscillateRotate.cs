namespace DIRida;

/// <summary>Swings its object about a world axis, with a rest at each end of the swing.</summary>
public sealed class OscillateRotate : Component
{
    public _Axis axis;

    /// <summary>Degrees a frame, however long the frame is.</summary>
    public float speed = 1;

    public float rotateDuration = 2;
    public float cooldown = 1;

    private float sign = 1;
    private float currentCD = 0.5f;
    private float currentTimer;

    public enum _Axis
    {
        X,
        Y,
        Z,
    }

    private Transform thisT => Transform;

    protected override void OnStart()
    {
        sign = Rng.Value < 0.5f ? 1 : -1;
        currentTimer = rotateDuration / 2;
    }

    protected override void OnFrame()
    {
        currentCD -= Time.Delta;
        if (currentCD > 0)
            return;
        currentTimer -= Time.Delta;
        if (currentTimer <= 0)
            (currentCD, currentTimer, sign) = (cooldown, rotateDuration, -sign);
        var turn = Quaternion.Around(Vector3.Zero.WithElement((int)axis, 1), sign * speed);
        thisT.Rotation = Quaternion.Normalize(turn * thisT.Rotation);
    }
}
