namespace DIRida;

// Walking from point to point, from section to section and from path to path.
public sealed partial class UnitCreep
{
    private const float SamePointDistance = 0.05f;
    private const int NoPoint = int.MinValue;

    /// <summary>Null once the creep has arrived.</summary>
    public Path? path;

    /// <summary>The section of the path; -1 between the laps of a loop.</summary>
    public int wpIdx;
    public int subWpIdx;

    /// <summary>The creep's own copy of the section's points.</summary>
    public readonly List<Vector3> subPath = [];

    /// <summary>The paths that lie behind it, the most recent last.</summary>
    public readonly List<Path> prevPathList = [];

    public bool faceTravelingDir = true;
    public bool snapToDir = true;
    public float rotateSpeed = 12;

    /// <summary>The length of the last step.</summary>
    public float currentSpeed;
    public Vector3 lastTargetPos;
    public Vector3 targetPos;

    // The point of its own copy that it walks to, and that point's index. In a crowd the copy and its array are two
    // more objects that wait for the memory in every step, though the point changes only at a waypoint. Every change
    // of the copy forgets it.
    [NotCopied]
    private int m_PointIndex = NoPoint;

    [NotCopied]
    private Vector3 m_Point;

    public override float GetPathDist() => path?.GetDistanceToEnd(false) ?? 0;

    public override int GetWPIdx() => wpIdx;

    public override int GetSubWPIdx() => subWpIdx;

    public override float GetDistToNextWP() => subWpIdx;

    public override float GetDistToTargetPos() => Vector3.Distance(GetPos(), targetPos);

    public Vector3 GetTargetPos() => targetPos;

    public Vector3 GetLastTargetPos() => lastTargetPos;

    /// <summary>Whether it flies straight over build platforms.</summary>
    public bool EnableBypass() => flying && AStar.EnableFlyingBypass();

    /// <summary>The heading in degrees from +z towards +x, from 0 up to 360.</summary>
    public float GetMoveAngle() =>
        Maths.Wrap(Maths.Atan2(targetPos.X - lastTargetPos.X, targetPos.Z - lastTargetPos.Z), 360);

    private void EnterPath(Path next)
    {
        path = next;
        next.OnCreepEnter(this);
    }

    private void Follow(List<Vector3> points)
    {
        if (points == subPath)
            return;
        subPath.Clear();
        subPath.AddRange(points);
        ForgetPoint();
    }

    private void ForgetPoint() => m_PointIndex = NoPoint;

    /// <summary>False when the copy has no point there, which the step is told of.</summary>
    private bool KnowPoint()
    {
        if (subWpIdx == m_PointIndex)
            return true;
        if (subPath.Count == 0)
        {
            Log.Warning("no subpath?");
            return false;
        }
        if (subWpIdx >= subPath.Count)
        {
            Log.Warning("subWpIdx exceed subpath length?");
            subWpIdx = subPath.Count - 1;
            return false;
        }
        (m_Point, m_PointIndex) = (subPath[subWpIdx], subWpIdx);
        return true;
    }

    private void StandAtStart(Path start)
    {
        Transform.Position = start.GetWP(0, false)[0] + pathOffsetV;
        if (faceTravelingDir && start.GetWPCount() > 1 && start.GetWP(1, false) is [var ahead, ..])
            Transform.LookAt(ahead + pathOffsetV);
        Transform.Snap();
    }

    private void Move(float deltaT)
    {
        if (path is null)
            return;
        if (reverse && !EnableBypass() && path.hasValidDestination)
            ClearReverse();

        if (!KnowPoint())
            return;

        Vector3 position = GetPos();
        targetPos = m_Point + pathOffsetV;

        // Slows add up, and may come to more than all of its speed.
        currentSpeed = MathF.Max(0, WalkingSpeed()) * deltaT;
        Transform.Position = position + (targetPos - position).Normalized() * currentSpeed;
        if (Vector3.Distance(position, targetPos) < 2 * currentSpeed)
            NextWaypoint(path);
        if (path is not null)
            AnimPlayMove(currentSpeed);
    }

    private void NextWaypoint(Path walked)
    {
        if (subWpIdx < subPath.Count)
            lastTargetPos = subPath[subWpIdx];

        if (reverse)
            MoveReverseReachWaypoint();
        else if (++subWpIdx >= subPath.Count && !NextSection(walked))
            return;
        ResetPathOffset();
    }

    /// <summary>False when the creep has come to its destination.</summary>
    private bool NextSection(Path walked)
    {
        subWpIdx = 0;
        if (++wpIdx >= walked.GetWPCount())
        {
            wpIdx = 0;
            if (walked.IsEnd())
            {
                ReachDestination(walked);
                return false;
            }
            walked.OnCreepExit(this);
            prevPathList.Add(walked);
            walked = EnableBypass() ? walked.GetNextShortestPathFlying() : walked.GetNextRandomPath();
            EnterPath(walked);
        }

        // A section that towers have closed has no points, and the creep walks its last one again.
        if (walked.GetWP(wpIdx, false).Count == 0)
            return true;

        Follow(walked.GetWP(wpIdx, EnableBypass()));
        if (subPath.Count > 0 && Vector3.Distance(subPath[0], lastTargetPos) < SamePointDistance)
        {
            subPath.RemoveAt(0);
            ForgetPoint();
        }
        return subPath.Count > 0 || NextSection(walked);
    }

    private void StartLap(Path loop)
    {
        (wpIdx, subWpIdx) = (-1, 0);
        SpawnManager.ClearCleanWaveFlag(waveIdx);
        if (!loop.warpToStart)
            return;

        ResetPathOffset();
        StandAtStart(loop);
        Follow(loop.GetWP(0, EnableBypass()));
    }

    private void FaceTargetPos()
    {
        Vector3 ahead = targetPos - GetPos();
        if (!faceTravelingDir || ahead.LengthSquared() < 1e-10f)
            return;
        Quaternion wanted = Quaternion.Facing(ahead);
        Transform.Rotation = snapToDir ? wanted : Transform.Rotation.Nlerp(wanted, rotateSpeed * Time.Delta);
    }
}
