namespace DIRida;

public sealed partial class AStar
{
    // The modes of a search for the nearest node.
    public const int AnyNode = 0;
    public const int WalkableNode = 1;
    public const int UnwalkableNode = 2;

    private const float HeightProbeReach = 500;
    private const float HeightAboveRaisedPart = 0.05f;

    /// <summary>Stands upright on the corner of a platform while its cells are laid out.</summary>
    private static Transform? refT;

    /// <summary>One node for each cell of a platform, row by row.</summary>
    public static NodeTD[] GenerateNode(BuildPlatform platform, float gridSize, float heightOffset = 0)
    {
        Transform quad = platform.Transform;
        (int columns, int rows) = (CellsAlong(quad.LocalScale.X), CellsAlong(quad.LocalScale.Y));
        refT = refT.IfAlive() ?? new SceneObject("RefT").Spawn(TowerManager.GetInstance()?.Transform).Transform;
        refT.Position = quad.ToWorld(new Vector3(-0.5f, -0.5f, 0));
        refT.Rotation = BuildPlatform.Upright(quad.Rotation);

        var graph = new NodeTD[columns * rows];
        for (int id = 0; id < graph.Length; id++)
        {
            (int row, int column) = Math.DivRem(id, columns);
            var offset = new Vector3((column + 0.5f) * gridSize, heightOffset, (row + 0.5f) * gridSize);
            graph[id] = CreateNode(refT.ToWorld(offset), id, gridSize);
        }
        (refT.Position, refT.Rotation) = (Vector3.Zero, Quaternion.Identity);

        foreach (NodeTD node in graph.Where(node => node.walkable))
            Link(node, graph, columns, gridSize);
        return graph;

        // A whole number of cells may come out of the division a hair short.
        int CellsAlong(float length) => (int)(length / gridSize + 1e-4f);
    }

    /// <summary>Nothing to connect: each platform has a graph of its own, and paths lead from one to the next.</summary>
    public static void ConnectPlatform() { }

    public static float GetHorizontalDistance(Vector3 p1, Vector3 p2) => Vector2.Distance(p1.XZ, p2.XZ);

    public static NodeTD? GetNearestNode(Vector3 point, NodeTD[] graph, int searchMode = AnyNode) =>
        graph
            .Where(node => searchMode == AnyNode || searchMode == (node.walkable ? WalkableNode : UnwalkableNode))
            .MinBy(node => Vector3.Distance(point, node.pos));

    /// <summary>The other nodes within some steps of one, ring by ring.</summary>
    public static List<NodeTD> GetNodeWithinDistance(NodeTD node, int steps)
    {
        List<NodeTD> found = [node];
        for (int ring = 0; ring < steps; ring++)
            found = [.. found.Union(found.SelectMany(inner => inner.neighbourNode))];
        return found[1..];
    }

    private static NodeTD CreateNode(Vector3 position, int id, float gridSize)
    {
        var raised = LayerMask.Of(Orlo.GetLayerPlatformHeightOffset());
        var noBuild = LayerMask.Of(Orlo.GetLayerNoBuild());
        LayerMask obstacles = ~(
            LayerMask.Of(Orlo.GetLayerPlatform(), Orlo.GetLayerTower(), Orlo.GetLayerTerrain()) | noBuild | raised
        );

        Vector3 reach = Vector3.Up * HeightProbeReach;
        if (Physics.CastLine(position + reach, position - reach, raised, out RayHit hit))
            position = hit.Point + Vector3.Up * HeightAboveRaisedPart;

        var node = new NodeTD(position, id);
        node.SetWalkable(!Physics.AnyInSphere(position, Clearance * gridSize, obstacles));
        node.SetBlockedForTower(Physics.AnyInSphere(position, Clearance * gridSize, noBuild));
        return node;
    }

    private static void Link(NodeTD node, NodeTD[] graph, int columns, float gridSize)
    {
        int[] beside = [-1, 1];
        int[] below = [-columns - 1, -columns, -columns + 1];
        int[] above = [columns - 1, columns, columns + 1];

        // The order decides between routes of equal cost.
        int[] steps =
            node.ID < columns ? [.. beside, .. above]
            : node.ID >= graph.Length - columns ? [.. beside, .. below]
            : [.. below, .. beside, .. above];

        // A step that wraps round the end of a row lands far away, and is dropped for that.
        float longest = (EnableDiagonal() ? DiagonalStep : StraightStep) * gridSize;
        List<NodeTD> neighbours =
        [
            .. steps
                .Select(step => graph.ElementAtOrDefault(node.ID + step))
                .OfType<NodeTD>()
                .Where(other => CostTo(other) < longest),
        ];
        node.SetNeighbour(neighbours, neighbours.ConvertAll(CostTo));

        float CostTo(NodeTD other) => GetHorizontalDistance(node.pos, other.pos);
    }
}
