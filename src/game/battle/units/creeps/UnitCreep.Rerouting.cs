namespace DIRida;

// What a creep does when a tower on a build platform changes or closes its way.
public sealed partial class UnitCreep
{
    /// <summary>A route over the current platform that the next <see cref="ForceAltPath"/> takes.</summary>
    public readonly List<Vector3> altPath = [];

    /// <summary>It walks back the way that it came.</summary>
    public bool reverse;

    public void SetAlternatePath(List<Vector3> aPath)
    {
        altPath.Clear();
        altPath.AddRange(aPath);
    }

    public void ForceAltPath()
    {
        if (path is null || wpIdx < 0 || EnableBypass() || path.GetWpSec(wpIdx) is not { isPlatform: true } section)
            return;
        if (altPath.Count == 0)
            SetAlternatePath(section.GetPathForUnit(this, !reverse, -1));
        if (altPath.Count == 0)
            return;

        Follow(altPath);
        altPath.Clear();

        // The route starts at the node that the creep stands on, which one that is under way need not go back to.
        bool skipsFirst =
            subWpIdx > 1 && subPath.Count > 1 && Vector3.Distance(GetPos(), subPath[1]) <= TowerManager.GetGridSize();
        subWpIdx = skipsFirst ? 1 : 0;
    }

    public void Reverse()
    {
        reverse = true;
        if (subWpIdx < subPath.Count)
            lastTargetPos = subPath[subWpIdx];
        pathOffset = -pathOffset;
        MoveReverseReachWaypoint();
    }

    public void ClearReverse()
    {
        reverse = false;
        if (path?.HasBranchingPlatformEnd() == true && wpIdx >= 0)
        {
            Follow(path.GetWpSec(wpIdx).GetPathForUnit(this, true, -1));
            subWpIdx = 0;
        }
        ResetPathOffset();
    }

    /// <summary>Nothing to check: the walk itself notices when the way is open again.</summary>
    public void CheckReverse() { }

    // At the very start there is nowhere to go back to, and the creep waits there.
    private void MoveReverseReachWaypoint()
    {
        if (subWpIdx > 0)
        {
            subWpIdx--;
            return;
        }

        if (wpIdx > 0)
            Follow(path!.GetWP(--wpIdx, EnableBypass()));
        else if (prevPathList is [.., var before])
            ReturnTo(before);
        else
            return;
        subWpIdx = Math.Max(0, subPath.Count - 1);
    }

    private void ReturnTo(Path before)
    {
        path?.OnCreepExit(this);
        prevPathList.RemoveAt(prevPathList.Count - 1);
        wpIdx = before.GetWPCount() - 1;
        EnterPath(before);
        if (before.HasBranchingPlatformEnd())
        {
            Follow(before.GetWpSec(wpIdx).GetPathForUnit(this, false, -1));
            subPath.Reverse();
            ForgetPoint();
        }
        else
        {
            Follow(before.GetWP(wpIdx, EnableBypass()));
        }
    }
}
