namespace DIRida;

// Shots that travel: straight, in a homing arc or along a drawn curve.
public sealed partial class ShootObject
{
    private const float CurveOvershoot = 0.1f;

    public bool straightProjectile;

    /// <summary>How far above the target an arc starts out aiming, at full range.</summary>
    public float elevation = 2;

    /// <summary>The distance over which the arc grows from flat to <see cref="elevation"/>.</summary>
    public float falloffRange = 1;
    public float eta = 1;
    public float effElevation = 1;

    /// <summary>Aims at the target's feet.</summary>
    public bool fallToGround;
    public bool useTrajectoryCurve;

    /// <summary>The barrel's pitch in degrees for a shot along a curve.</summary>
    public float elevationT;

    /// <summary>The height above the straight line, by the share of the way that has been flown.</summary>
    public Curve trajectory = Curve.Constant(0);
    public float initialDist;
    public Vector3 initialPos;
    public Vector3 offsetPos;

    /// <summary>The pitch in degrees that a barrel needs for this shot; up is negative.</summary>
    public float GetElevationAngle(Vector3 sPos, Vector3 tPos)
    {
        if (type != _Type.Projectile || straightProjectile)
            return 0;
        if (useTrajectoryCurve)
            return -elevationT;
        float distance = Vector3.Distance(sPos, tPos);
        return -Maths.Atan2(ElevationAt(distance), distance);
    }

    private float ElevationAt(float distance) =>
        falloffRange > 0 ? elevation * Maths.Clamp01((distance - falloffRange / 2) / falloffRange) : elevation;

    private void PlanArc()
    {
        initialDist = Vector3.Distance(initialPos, targetPos);
        if (useTrajectoryCurve)
            return;
        eta = initialDist / speed;
        effElevation = ElevationAt(initialDist);
    }

    private void FlyInArc()
    {
        offsetPos = FlightTime < eta ? Vector3.Up * effElevation * (1 - FlightTime / eta) : Vector3.Zero;
        FlyToward(targetPos + offsetPos);
    }

    private void FlyToward(Vector3 aim)
    {
        Vector3 position = GetPos();
        thisT.LookAt(aim);
        if (Vector3.Distance(position, aim) > tgtRadius)
            thisT.Position = position.Approach(aim, Time.Delta * speed);
        else
            Hit(position);
    }

    private void FlyAlongCurve()
    {
        float length = Vector3.Distance(initialPos, targetPos);
        float flown = FlightTime * speed;
        float height = trajectory.At(length > 0 ? flown / length : 1);
        Vector3 position = initialPos + (targetPos - initialPos).Normalized() * flown + Vector3.Up * height;

        if (Vector3.DistanceSquared(position, GetPos()) >= 1e-10f)
            thisT.LookAt(position);
        thisT.Position = position;
        if (flown > length + CurveOvershoot || Vector3.Distance(position, targetPos) < tgtRadius)
            Hit(position);
    }
}
