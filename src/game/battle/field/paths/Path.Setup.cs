namespace DIRida;

public sealed partial class Path
{
    // Keeps a creep inside its cell on a platform.
    private const float WidestOffsetInCells = 0.45f;

    private static List<Path> individualPathList = [];

    /// <summary>Every chain of paths from a start to an end.</summary>
    private static List<List<Path>> completePathList = [];

    /// <summary>Links and measures the level's paths. The platforms must have their nodes by now.</summary>
    public static void Init()
    {
        individualPathList = Scenes.FindAll<Path>();
        completePathList = [];

        // All of them first: a section at a fork reads the first waypoints of other paths.
        foreach (Path path in individualPathList)
            path.DropMissingWaypoints();
        foreach (Path path in individualPathList)
            path._Init();
        foreach (Path path in individualPathList.Where(path => path.IsStart()))
            path.SetupLinkRecursively([]);

        UpdateDistToEndOnAllPath();
        if (AStar.EnableFlyingBypass())
            UpdateBypassRouteOnAllPath();
    }

    public static List<List<Path>> GetCompletePathList() => completePathList;

    /// <summary>The first path of every chain, so a start that forks is listed once for each way.</summary>
    public static List<Path> GetAllStartingPath() => completePathList.ConvertAll(chain => chain[0]);

    /// <summary>The starts that lead to a path, once for each way.</summary>
    public static List<Path> GetAllStartingPathOfPath(Path path, List<Path>? list = null)
    {
        list ??= [];
        if (path.IsStart())
            list.Add(path);
        foreach (Path previous in path.prevPath)
            GetAllStartingPathOfPath(previous, list);
        return list;
    }

    /// <summary>For builders: makes the object's children the waypoints. A path that is in play keeps its own.</summary>
    public void FillWP()
    {
        if (SceneObject.Scene is null)
            waypointTList = [.. Transform.Children];
    }

    private void DropMissingWaypoints() => waypointTList.RemoveAll(waypoint => !waypoint.IsAlive());

    private void _Init()
    {
        creepOnPath.Clear();
        dynamicOffset = MathF.Min(dynamicOffset, WidestOffsetInCells * TowerManager.GetGridSize());

        if (!loop)
        {
            nextPath.RemoveAll(next => !next.IsAlive());
            foreach (Path next in nextPath)
            {
                next.prevPath.Add(this);
                next.blockedEntryPoint.Add(false);
            }
        }

        if (fitPathToTerrain)
            FitPathToTerrain();
        for (int i = 0; i < waypointTList.Count; i++)
        {
            WPSection section = CreateSection(i);
            section.platform?.AddPath(this);
            wpSecList.Add(section);
        }

        UpdateDistance(bypass: false);
        UpdateDistance(bypass: true);
    }

    /// <summary>A platform is crossed only if the way both comes from somewhere and goes on.</summary>
    private WPSection CreateSection(int index)
    {
        Transform waypoint = waypointTList[index];
        if (index > 0 && waypoint.Get<BuildPlatform>() is { } platform)
        {
            Vector3 entry = waypointTList[index - 1].Position;
            if (index < waypointTList.Count - 1)
                return new WPSection(index, this, platform, entry, waypointTList[index + 1].Position);
            if (nextPath.Count > 0)
                return new WPSection(index, this, platform, entry, nextPath.ConvertAll(next => next.GetFirstWP()));
        }
        return new WPSection(index, this, waypoint);
    }

    private void SetupLinkRecursively(List<Path> chain)
    {
        chain.Add(this);
        if (IsEnd())
        {
            completePathList.Add(chain);
            return;
        }
        foreach (Path next in nextPath.Where(next => next != this))
            next.SetupLinkRecursively([.. chain]);
    }
}
