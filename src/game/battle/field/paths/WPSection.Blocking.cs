namespace DIRida;

public sealed partial class WPSection
{
    /// <summary>Searches the routes again and tells the paths which of them are closed.</summary>
    public void UpdatePlatformPath()
    {
        if (!branch)
            wpList = RouteTo(exitNodeID);
        for (int i = 0; i < wpListList.Count; i++)
        {
            wpListList[i] = RouteTo(exitNodeIDList[i]);
            if (wpListList[i].Count > 0)
                parentPath.nextPath[i].RemoveBlockedEntry(parentPath);
            else
                parentPath.nextPath[i].AddBlockedEntry(parentPath);
        }

        if (Routes.Exists(route => route.Count > 0))
            parentPath.RemoveBlockSec(index);
        else
            parentPath.AddBlockSec(index);
        parentPath.UpdateDistance(bypass: false);
    }

    /// <summary>Whether a route would be left with a tower on the node.</summary>
    public bool CheckForNode(int nodeIdx)
    {
        if (nodeIdx == entryNodeID)
            return false;
        return branch
            ? exitNodeIDList.Where((exit, i) => StaysOpen(exit) && parentPath.nextPath[i].hasValidDestination).Any()
            : StaysOpen(exitNodeID);

        bool StaysOpen(int exit) =>
            exit != nodeIdx && Crossed.searchPath(entryNodeID, exit, nodeIdx, smooth: false).Count > 0;
    }

    /// <summary>Whether closing this section by a tower on the node leaves another way, and shuts no creep in.</summary>
    public bool CheckForNodeAlt(int nodeIdx, List<Path> ignoreList)
    {
        if (!Path.HasAlternatePath(parentPath, ignoreList))
            return false;
        if (!parentPath.IsBlocked())
            return true;

        (int first, int last) = (parentPath.blockedSec.Min(), parentPath.blockedSec.Max());
        if (first < index && index < last)
            return true;
        WPSection closed = parentPath.GetWpSec(index <= first ? first : last);
        return !parentPath.creepOnPath.Exists(creep => WouldShutIn(creep, closed, nodeIdx));
    }

    /// <summary>Whether a tower at a point stands on one of the routes, or beside a step that cuts a corner.</summary>
    internal bool PassesBy(Vector3 tower)
    {
        bool cutsCorners = AStar.EnableDiagonal() || AStar.EnableSmoothing();
        float reach = TowerManager.GetGridSize() * (AStar.EnableFreeSmoothing() ? 1.75f : 1.15f);
        return Routes.Exists(route =>
            route.Exists(point => Vector3.DistanceSquared(point, tower) < 1e-10f)
            || (cutsCorners && route.Zip(route.Skip(1), IsCornerNearTower).Contains(true))
        );

        bool IsCornerNearTower(Vector3 from, Vector3 to) =>
            !Maths.Near(from.X, to.X) && !Maths.Near(from.Z, to.Z) && Vector3.Distance(from, tower) < reach;
    }

    private List<List<Vector3>> Routes => branch ? wpListList : [wpList];

    /// <summary>Whether a creep would be caught between a tower on the node and a section that is closed already.</summary>
    private bool WouldShutIn(UnitCreep creep, WPSection closed, int nodeIdx)
    {
        int at = creep.wpIdx;
        if (closed == this)
            return at == index && !HasExitPath(creep, nodeIdx);

        bool closedIsBehind = closed.index < index;
        if (at == index)
            return !CanReach(creep, exit: closedIsBehind, nodeIdx);
        if (at == closed.index)
            return !closed.CanReach(creep, exit: !closedIsBehind);
        return Math.Min(index, closed.index) < at && at < Math.Max(index, closed.index);
    }
}
