namespace DIRida;

public sealed partial class AStar
{
    /// <summary>Takes every shortcut that a creep can see along, from one end and then from the other.</summary>
    public static List<Vector3> PathSmoothingFree(List<Vector3> points, bool reverse = false)
    {
        for (int i = 0; i < points.Count - 2; i++)
        {
            int skipped = 0;
            while (i + skipped + 2 < points.Count && IsClear(points[i], points[i + skipped + 2]))
                skipped++;
            points.RemoveRange(i + 1, skipped);
        }

        List<Vector3> smoothed = ResamplePath([.. points]);
        if (reverse)
            return smoothed;
        smoothed.Reverse();
        smoothed = PathSmoothingFree(smoothed, reverse: true);
        smoothed.Reverse();
        return smoothed;
    }

    /// <summary>Adds points to a route until none is much more than a cell from the next.</summary>
    public static List<Vector3> ResamplePath(List<Vector3> points)
    {
        float step = StraightStep * TowerManager.GetGridSize();
        for (int i = 0; i < points.Count - 1; i++)
        {
            if (Vector3.Distance(points[i], points[i + 1]) >= step)
                points.Insert(i + 1, points[i].Approach(points[i + 1], step));
        }
        return points;
    }

    /// <summary>Turns the corners and staircases of a route of straight steps into diagonals, where there is room.</summary>
    public static List<Vector3> PathSmoothing(List<NodeTD> nodes)
    {
        for (int i = 0; i < nodes.Count - 2; i++)
        {
            NodeTD from = nodes[i];
            int end = nodes.FindIndex(i + 2, node => IsExactDiagonal(node.pos - from.pos));
            if (end == i + 2)
            {
                if (IsOpenCorner(from, nodes[end]))
                    nodes.RemoveAt(i + 1);
            }
            else if (end >= 0 && NodesAlongDiagonal(from, nodes[end]) is { } between)
            {
                nodes.RemoveRange(i + 1, end - i - 1);
                nodes.InsertRange(i + 1, between);
                i += between.Count;
            }
        }
        return nodes.ConvertAll(node => node.pos);
    }

    private static bool IsClear(Vector3 from, Vector3 to)
    {
        var solid = LayerMask.Of(Orlo.GetLayerTower(), Orlo.GetLayerObstacle());
        Vector3 side = Vector3.Cross(Vector3.Up, (to - from).Normalized()) * (Clearance * TowerManager.GetGridSize());
        return !Physics.CastLine(from, to, solid, out _)
            && !Physics.CastLine(from + side, to + side, solid, out _)
            && !Physics.CastLine(from - side, to - side, solid, out _);
    }

    // With a tolerance, since the nodes' positions have been through the platform's rotation.
    private static bool IsExactDiagonal(Vector3 step) =>
        !Maths.Near(step.X, 0, 1e-3f) && Maths.Near(MathF.Abs(step.X), MathF.Abs(step.Z), 1e-3f);

    private static bool IsOpenCorner(NodeTD from, NodeTD to) =>
        from.neighbourNode.Intersect(to.neighbourNode).ToList() is { Count: >= 2 } corners
        && corners.TrueForAll(node => node.walkable && !node.IsOccupied());

    /// <summary>The nodes on the diagonal between two; null if anything blocked lies on or beside it.</summary>
    private static List<NodeTD>? NodesAlongDiagonal(NodeTD from, NodeTD to)
    {
        List<NodeTD> between = [];
        Vector3 direction = to.pos - from.pos;
        for (NodeTD? node = from.GetDiagonalNode(direction); node != to; node = node.GetDiagonalNode(direction))
        {
            if (node is null || node.IsBlocked() || node.neighbourNode.Any(side => side.IsBlocked()))
                return null;
            between.Add(node);
        }
        return between;
    }
}
