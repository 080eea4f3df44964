namespace DIRida;

// Targeting asks for the distance to the end at every scan, so lengths are kept and change only with a platform.
public sealed partial class Path
{
    /// <summary>For a path that ends in a fork on a platform, its length toward each next path.</summary>
    private readonly List<float> cachedDistList = [];
    private float cachedDistance;
    private float cachedDistanceBypass;
    private float cachedDistToEnd;
    private int nextShortestIdxBypass;

    /// <summary>The next path on a walking creep's shortest way to an end.</summary>
    public int nextShortestIdx { get; private set; }

    public static void UpdateDistToEndOnAllPath()
    {
        foreach (Path path in individualPathList)
        {
            if (path.FindShortestFork(bypass: false) is not { } fork || fork == path.nextShortestIdx)
                continue;
            path.nextShortestIdx = fork;
            path.UpdateCreepPathInBranchingPlatformEnd();
        }

        // Every flag before any distance, which reads the flags of the paths further on.
        foreach (Path path in individualPathList)
            path.hasValidDestination = HasValidDestination(path);
        foreach (Path path in individualPathList)
            path.UpdateDistToEnd();
    }

    public static void UpdateBypassRouteOnAllPath()
    {
        foreach (Path path in individualPathList)
            path.nextShortestIdxBypass = path.FindShortestFork(bypass: true) ?? path.nextShortestIdxBypass;
    }

    /// <summary>The path after this one on the shortest open chain; null if every chain is closed or ends here.</summary>
    public static Path? GetNextShortestPath(Path path, bool bypass)
    {
        Path? best = null;
        float shortest = float.PositiveInfinity;
        foreach (List<Path> chain in completePathList)
        {
            int start = chain.IndexOf(path);
            if (start < 0 || start == chain.Count - 1)
                continue;
            float length = LengthAfter(chain, start, bypass);
            if (length < shortest)
                (best, shortest) = (chain[start + 1], length);
        }
        return best == path ? null : best;
    }

    /// <summary>This path's own length; toward the shortest next path unless one is named.</summary>
    public float GetDistance(bool recalculate = false, int nextPathIdx = -1, bool bypass = false)
    {
        if (recalculate)
            UpdateDistance(bypass);
        if (bypass)
            return cachedDistanceBypass;
        return HasBranchingPlatformEnd()
            ? cachedDistList[nextPathIdx < 0 ? nextShortestIdx : nextPathIdx]
            : cachedDistance;
    }

    /// <summary>From this path's start to the end by the shortest way; infinite when that is closed.</summary>
    public float GetDistanceToEnd(bool recalculate = false)
    {
        if (recalculate)
            UpdateDistToEnd();
        return cachedDistToEnd;
    }

    public void UpdateDistToEnd() => cachedDistToEnd = CalculateDistToEnd(0);

    public void UpdateDistance(bool bypass)
    {
        float length = 0;
        for (int i = 1; i < wpSecList.Count; i++)
        {
            length += Vector3.Distance(wpSecList[i - 1].GetExitPoint(), wpSecList[i].GetEntryPoint());
            if (!bypass)
                length += LengthOf(wpSecList[i].wpList);
        }
        if (bypass)
        {
            cachedDistanceBypass = length;
            return;
        }

        cachedDistance = length;
        cachedDistList.Clear();
        if (HasBranchingPlatformEnd())
            cachedDistList.AddRange(wpSecList[^1].wpListList.Select(route => length + LengthOf(route)));
    }

    private static float LengthOf(List<Vector3> route) => route.Zip(route.Skip(1), Vector3.Distance).Sum();

    /// <summary>The length of a chain from one of its paths on; infinite when it is closed.</summary>
    private static float LengthAfter(List<Path> chain, int start, bool bypass)
    {
        // The first path's own length matters only where it differs from fork to fork.
        Path first = chain[start];
        float length = first.HasBranchingPlatformEnd() ? first.GetDistance(false, ExitOf(start), bypass) : 0;
        for (int i = start + 1; i < chain.Count; i++)
        {
            (Path previous, Path path) = (chain[i - 1], chain[i]);
            if (!bypass && (path.IsBlocked() || path.IsEntryBlocked(previous)))
                return float.PositiveInfinity;
            length += Vector3.Distance(previous.GetLastWP(ExitOf(i - 1)), path.GetFirstWP());
            length += path.GetDistance(false, ExitOf(i), bypass);
        }
        return length;

        int ExitOf(int i) => i < chain.Count - 1 ? chain[i].nextPath.IndexOf(chain[i + 1]) : 0;
    }

    private int? FindShortestFork(bool bypass) =>
        nextPath.Count > 1 && GetNextShortestPath(this, bypass) is { } next ? nextPath.IndexOf(next) : null;

    private float CalculateDistToEnd(float dist)
    {
        if (!hasValidDestination)
            return float.PositiveInfinity;
        dist += GetDistance();
        if (IsEnd())
            return dist;
        Path next = GetNextShortestPath();
        return next.CalculateDistToEnd(dist + Vector3.Distance(GetLastWP(nextShortestIdx), next.GetFirstWP()));
    }
}
