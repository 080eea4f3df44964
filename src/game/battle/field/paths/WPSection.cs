using System.Diagnostics.CodeAnalysis;

namespace DIRida;

/// <summary>What a creep walks for one waypoint of a path: a plain point, or a route across a build platform.</summary>
public sealed partial class WPSection
{
    public readonly Path parentPath;
    public readonly int index;
    public readonly Transform wpT;
    public readonly BuildPlatform? platform;

    /// <summary>The section ends its path on a platform, with an exit and a route for each next path.</summary>
    public readonly bool branch;

    public readonly int entryNodeID;
    public readonly int exitNodeID;
    public readonly List<int> exitNodeIDList = [];
    public readonly List<List<Vector3>> wpListList = [];

    /// <summary>The straight crossing of a creep that flies over the platform.</summary>
    public readonly List<Vector3> wpListBypass = [];

    /// <summary>No rule reads it.</summary>
    public int pathID;

    public WPSection(int index, Path path, Transform waypoint)
    {
        (this.index, parentPath, wpT) = (index, path, waypoint);
        wpList = [waypoint.Position];
    }

    public WPSection(int index, Path path, BuildPlatform platform, Vector3 entryPoint, Vector3 exitPoint)
        : this(index, path, platform, entryPoint)
    {
        exitNodeID = WalkableNodeNear(exitPoint).ID;
        wpList = RouteTo(exitNodeID);
        wpListBypass = [GetEntryPoint(), GetExitPoint()];
    }

    public WPSection(int index, Path path, BuildPlatform platform, Vector3 entryPoint, List<Vector3> exitPoints)
        : this(index, path, platform, entryPoint)
    {
        branch = true;
        exitNodeIDList = exitPoints.ConvertAll(point => WalkableNodeNear(point).ID);
        wpListList = exitNodeIDList.ConvertAll(RouteTo);

        Vector3 entry = GetEntryPoint();
        wpListBypass = [entry, exitNodeIDList.Select(PositionOf).MinBy(exit => Vector3.Distance(entry, exit))];
    }

    private WPSection(int index, Path path, BuildPlatform platform, Vector3 entryPoint)
    {
        (this.index, parentPath, wpT, this.platform) = (index, path, platform.Transform, platform);
        platform.walkable = true;
        entryNodeID = WalkableNodeNear(entryPoint).ID;
    }

    [MemberNotNullWhen(true, nameof(platform))]
    public bool isPlatform => platform is not null;

    /// <summary>The plain point, or the route to the only exit; empty when that is closed or the section branches.</summary>
    public List<Vector3> wpList { get; private set; } = [];

    private BuildPlatform Crossed =>
        platform ?? throw new InvalidOperationException($"Section {index} of {parentPath} crosses no platform.");

    public Vector3 GetEntryPoint() => isPlatform ? PositionOf(entryNodeID) : wpT.Position;

    public Vector3 GetExitPoint(int nextPathIdx = 0) => isPlatform ? PositionOf(ExitToward(nextPathIdx)) : wpT.Position;

    /// <summary>The section's own list: read it or copy it.</summary>
    public List<Vector3> GetWaypointList(int nextPathIdx, bool bypass)
    {
        if (!isPlatform)
            wpList[0] = wpT.Position;
        else if (bypass)
            return wpListBypass;
        return branch ? wpListList[nextPathIdx] : wpList;
    }

    /// <summary>Of the node that a creep is walking to and the one it left, the nearer.</summary>
    public int GetUnitNearestNodeID(UnitCreep creep)
    {
        NodeTD ahead = WalkableNodeNear(creep.targetPos);
        NodeTD behind = WalkableNodeNear(creep.lastTargetPos);
        Vector3 position = creep.GetPos();
        return Vector3.Distance(position, ahead.pos) <= Vector3.Distance(position, behind.pos) ? ahead.ID : behind.ID;
    }

    /// <summary>A creep's route on to the exit or back to the entry; empty when there is none.</summary>
    public List<Vector3> GetPathForUnit(UnitCreep creep, bool toExit, int blockIdx = -1)
    {
        int goal = toExit ? ExitToward(parentPath.nextShortestIdx) : entryNodeID;
        return Crossed.searchPath(GetUnitNearestNodeID(creep), goal, blockIdx);
    }

    /// <summary>Whether a creep could still leave the platform at either end.</summary>
    public bool HasExitPath(UnitCreep creep, int blockIdx = -1) =>
        branch || CanReach(creep, exit: false, blockIdx) || CanReach(creep, exit: true, blockIdx);

    private bool CanReach(UnitCreep creep, bool exit, int blockIdx = -1) =>
        GetPathForUnit(creep, exit, blockIdx).Count > 0;

    private int ExitToward(int nextPathIdx) => branch ? exitNodeIDList[nextPathIdx] : exitNodeID;

    private Vector3 PositionOf(int nodeID) => Crossed.GetNode(nodeID).pos;

    private NodeTD WalkableNodeNear(Vector3 point) => Crossed.GetNearestNode(point, AStar.WalkableNode);

    private List<Vector3> RouteTo(int exitID) => Crossed.searchPath(entryNodeID, exitID);
}
