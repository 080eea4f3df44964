/*
 * Turns a unit's turret, and its barrel if it has one, toward the target and records in `aimed`
 * whether the turret points closely enough. InitAim stores the pivots' local rotations as their
 * rest pose, so it has to run before anything turns them. Aim then turns the pivots by one step
 * per call and marks the turret as shifted, and ResetAim uses that mark to bring an idle turret
 * back over several frames.
 */
namespace DIRida;

public partial class Unit
{
    private const float AimedWithinDegrees = 5;
    private const float AtRestWithinDegrees = 1;

    /// <summary>The part that turns toward the target.</summary>
    public Transform? turretPivot;
    /// <summary>
    /// Added in world axes, so it does not turn with the pivot.
    /// </summary>
    public Vector3 turretPivotOffset;

    /// <summary>The part that pitches toward the target; without one, the turret does.</summary>
    public Transform? barrelPivot;

    /// <summary>Whether the unit pitches at all.</summary>
    public bool aimInXAxis = true;
    public Quaternion turretDefaultRot = Quaternion.Identity;
    public Quaternion barrelDefaultRot = Quaternion.Identity;
    public bool snapAiming = true;
    public float aimSpeed = 20;
    public bool aimed;

    /// <summary>Aiming is held off until this falls below zero.</summary>
    public float aimCD;
    public bool turretShifted;
    public bool resetingAim;

    /// <summary>
    /// A unit that snaps or has no turret counts as aimed whatever the flag says.
    /// </summary>
    public void SetAim(bool flag) => aimed = flag || snapAiming || turretPivot is null;

    public void Aim()
    {
        if (attackAnimating)
            return;
        if (GetTarget().IfAlive() is not { } target || turretPivot is null)
        {
            SetAim(HasTarget());
            return;
        }

        turretShifted = true;
        Vector3 point = target.GetTargetPoint();
        float elevation = shootObject?.GetElevationAngle(shootPoint[0].Position, point) ?? 0;

        bool turretPitches = aimInXAxis && barrelPivot is null;
        // Levelled to the pivot's own height unless the turret pitches, so that it only swings
        // sideways.
        Vector3 turretPoint = turretPitches ? point : point with { Y = turretPivot.Position.Y };
        Vector3 direction = turretPoint - (turretPivot.Position + turretPivotOffset);
        float degreesOff = TurnToward(turretPivot, direction, turretPitches ? elevation : 0, aimSpeed);
        // Only the turret's angle counts; the barrel may still be pitching when `aimed` turns
        // true.
        if (!snapAiming)
            SetAim(degreesOff < AimedWithinDegrees);

        if (aimInXAxis && barrelPivot is not null)
            TurnToward(barrelPivot, point - barrelPivot.Position, elevation, aimSpeed * 2);
    }

    /// <summary>Turns an idle turret back to rest, until it is there or a target turns up.</summary>
    public IEnumerator<Wait> ResetAim()
    {
        if (!turretShifted || turretPivot is null)
            yield break;

        (turretShifted, resetingAim) = (false, true);
        while (!HasTarget())
        {
            // Both pivots are turned before either result is tested, so they return together. A
            // unit that is its own turret keeps its facing.
            bool turretRests = turretPivot == Transform || TurnBack(turretPivot, turretDefaultRot, aimSpeed * 0.5f);
            bool barrelRests = barrelPivot is null || TurnBack(barrelPivot, barrelDefaultRot, aimSpeed * 0.25f);
            if (turretRests && barrelRests)
                break;
            yield return Wait.NextFrame;
        }
        resetingAim = false;
    }

    private static bool TurnBack(Transform pivot, Quaternion rest, float speed)
    {
        pivot.LocalRotation = pivot.LocalRotation.Nlerp(rest, speed * Time.Delta);
        return pivot.LocalRotation.AngleTo(rest) < AtRestWithinDegrees;
    }

    private void InitAim()
    {
        SetAim(aimed);
        turretDefaultRot = turretPivot?.LocalRotation ?? turretDefaultRot;
        barrelDefaultRot = barrelPivot?.LocalRotation ?? barrelDefaultRot;
    }

    /// <summary>Returns the degrees that are left to turn.</summary>
    private float TurnToward(Transform pivot, Vector3 direction, float elevation, float speed)
    {
        var wanted = Quaternion.Facing(direction);
        if (elevation != 0)
            wanted *= Quaternion.FromEuler(elevation, 0, 0);
        // Covers a share of the remaining angle: speed 20 over 0.02 seconds gives 0.4, so 10
        // degrees off leaves about 6, then about 3.6.
        Quaternion turned = snapAiming ? wanted : pivot.Rotation.Nlerp(wanted, speed * Time.Delta);
        pivot.Rotation = turned;
        return turned.AngleTo(wanted);
    }
}
