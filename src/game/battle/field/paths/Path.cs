namespace DIRida;

/// <summary>A stretch of the creeps' way: waypoints in walking order, and the paths that follow it.</summary>
public sealed partial class Path : Component
{
    /// <summary>How far a creep may keep to one side of the line.</summary>
    public float dynamicOffset;

    /// <summary>The path ends its chain, and creeps that reach its end start it again.</summary>
    public bool loop;

    /// <summary>On a loop, creeps jump back to the first waypoint instead of walking there.</summary>
    public bool warpToStart;

    public List<Transform> waypointTList = [];
    public List<Path> nextPath = [];

    [NotCopied]
    public readonly List<WPSection> wpSecList = [];

    [NotCopied]
    public readonly List<Path> prevPath = [];

    /// <summary>In order of entry.</summary>
    [NotCopied]
    public readonly List<UnitCreep> creepOnPath = [];

    private int currentPathSelectIndex;

    public bool IsStart() => prevPath.Count == 0;

    public bool IsEnd() => loop || nextPath.Count == 0;

    public bool HasBranchingPlatformEnd() => wpSecList is [.., { branch: true }];

    public int GetWPCount() => wpSecList.Count;

    public WPSection GetWpSec(int idx) => wpSecList[idx];

    /// <summary>The points of a section. The list is the section's own: read it or copy it.</summary>
    public List<Vector3> GetWP(int idx, bool bypass = false)
    {
        if (idx < 0 || idx >= wpSecList.Count)
        {
            Log.Info($"Invalid idx: {idx}  {wpSecList.Count}");
            idx = 0;
        }
        return wpSecList[idx].GetWaypointList(nextShortestIdx, bypass);
    }

    public Vector3 GetSpawnPoint() => wpSecList[0].GetEntryPoint();

    public Vector3 GetFirstWP() => waypointTList[0].Position;

    /// <summary>Where creeps leave for the next path of that index.</summary>
    public Vector3 GetLastWP(int idx = 0) => _GetLastWP(idx);

    /// <summary>The whole walking line, with the routes across platforms.</summary>
    public List<Vector3> GetAllWaypointList()
    {
        List<Vector3> points = [];
        AddAllWaypoints(points);
        return points;
    }

    /// <summary>The points of <see cref="GetAllWaypointList"/>, added to the end of a list.</summary>
    public void AddAllWaypoints(List<Vector3> points)
    {
        points.Add(wpSecList[0].GetExitPoint());
        for (int i = 1; i < wpSecList.Count; i++)
        {
            WPSection section = wpSecList[i];
            points.Add(section.GetEntryPoint());
            List<Vector3> waypoints = section.GetWaypointList(nextShortestIdx, bypass: false);
            for (int j = 1; j < waypoints.Count; j++)
                points.Add(waypoints[j]);
        }
    }

    public Path GetNextShortestPath() => nextPath[nextShortestIdx];

    public Path GetNextShortestPathFlying() => nextPath[nextShortestIdxBypass];

    /// <summary>Deals out the next paths in turn, beginning with the second.</summary>
    public Path GetNextRandomPath()
    {
        currentPathSelectIndex = NextInTurn;
        return nextPath[currentPathSelectIndex];
    }

    /// <summary>The path whose turn is next. Looking ahead must not use the turn up, or all creeps take one branch.</summary>
    public Path PeekNextRandomPath() => nextPath[NextInTurn];

    public void OnCreepEnter(UnitCreep creep) => creepOnPath.Add(creep);

    public void OnCreepExit(UnitCreep creep) => creepOnPath.Remove(creep);

    private int NextInTurn => (currentPathSelectIndex + 1) % nextPath.Count;

    private Vector3 _GetLastWP(int idx) =>
        HasBranchingPlatformEnd() ? wpSecList[^1].GetExitPoint(idx) : waypointTList[^1].Position;
}
