namespace DIRida;

/// <summary>
/// A flat rectangle of cells that towers are built on and creeps may walk across. It is a unit quad on its own x and
/// y axes, scaled to its size.
/// </summary>
public sealed class BuildPlatform : Component
{
    /// <summary>The tower templates that may not be built here.</summary>
    public List<int> unavailablePrefabIDList = [];

    /// <summary>Creeps walk across, so towers change their routes.</summary>
    public bool walkable;

    [NotCopied]
    private readonly List<Path> pathList = [];

    [NotCopied]
    private NodeTD[] nodeGraph = [];

    [NotCopied]
    private bool formatted;

    /// <summary>In cells.</summary>
    public Vector2 size { get; private set; }

    /// <summary>The rotation of something that stands on a quad lying flat with this one.</summary>
    public static Quaternion Upright(Quaternion flat) => flat * Quaternion.FromEuler(-90, 0, 0);

    public static Vector3 GetTilePos(BuildPlatform platform, Vector3 hitPoint, float gridSize) =>
        platform.GetTilePos(hitPoint, gridSize);

    public Vector3 GetPos() => Transform.Position;

    public Quaternion GetRot() => Transform.Rotation;

    /// <summary>Lays the platform flat, rounds it to whole cells and makes its nodes, the first time only.</summary>
    public void Format(float gridSize, bool autoAdjustTextureToGrid)
    {
        if (formatted)
            return;
        formatted = true;

        Transform.Euler = new Vector3(90, Transform.Euler.Y, 0);
        size = Vector2.Max(Vector2.Round(Orlo.GetWorldScale(Transform).XY / gridSize), Vector2.One);
        Transform.LocalScale = (size * gridSize).WithZ(1);

        if (autoAdjustTextureToGrid && Get<MeshView>() is { } view)
        {
            // A copy, since platforms of other sizes share the material.
            view.Material = view.Material.Copy();
            view.Material.TextureOffset = new Vector2(0.5f);
            view.Material.TextureScale = Orlo.GetWorldScale(Transform).XY / gridSize;
        }
        GenerateGraph(gridSize);
    }

    public void GenerateGraph(float gridSize) => nodeGraph = AStar.GenerateNode(this, gridSize);

    public void SingleNodePlatform() => nodeGraph = [new NodeTD(GetPos())];

    public NodeTD[] GetNodeGraph() => nodeGraph;

    public void OverrideNodeGraph(NodeTD[] graph) => nodeGraph = graph;

    public NodeTD GetNode(int idx) => nodeGraph[idx];

    public NodeTD GetNearestNode(Vector3 point, int searchMode = AStar.AnyNode)
    {
        if (AStar.GetNearestNode(point, nodeGraph, searchMode) is { } node)
            return node;
        Log.Info($"{nodeGraph.Length}    node is null");
        return nodeGraph[0];
    }

    /// <summary>The centre of the cell under a point.</summary>
    public Vector3 GetTilePos(Vector3 hitPoint, float gridSize)
    {
        Vector2 local = (Quaternion.Conjugate(GetRot()) * (hitPoint - GetPos())).XY;

        // With an even count of cells the middle of the platform lies between two.
        var shift = new Vector2(size.X % 2 == 0 ? gridSize / 2 : 0, size.Y % 2 == 0 ? gridSize / 2 : 0);
        Vector2 centre = Vector2.Round((local + shift) / gridSize) * gridSize - shift;
        return GetPos() + GetRot() * centre.WithZ();
    }

    public void AddPath(Path path) => pathList.Add(path);

    public void BuildTower(int nodeIdx, UnitTower tower, bool updatePath = true)
    {
        nodeGraph[nodeIdx].SetTower(tower);
        if (updatePath)
            UpdatePath(tower);
    }

    public void RemoveTower(int nodeIdx, bool updatePath = true)
    {
        nodeGraph[nodeIdx].ClearTower();
        if (updatePath)
            UpdatePath(null);
    }

    /// <summary>Reroutes the paths in the next frame, after a tower was built or, given none, removed.</summary>
    public void UpdatePath(UnitTower? tower)
    {
        if (walkable)
            StartRoutine(Reroute(tower));
    }

    /// <summary>Whether a tower on the node would leave the creeps of every path a way through.</summary>
    public bool CheckForNode(int nodeIdx)
    {
        if (!walkable)
            return true;
        List<Path> closed = pathList.FindAll(path => !path.CheckForNode(this, nodeIdx));
        return closed.TrueForAll(path => path.CheckForNodeAltPath(this, nodeIdx, closed));
    }

    /// <summary>The route between two nodes, avoiding a third if one is given; empty when there is none.</summary>
    public List<Vector3> searchPath(int entryID, int exitID, int blockIdx = -1, bool smooth = true) =>
        AStar.Search(
            nodeGraph[entryID],
            nodeGraph[exitID],
            nodeGraph,
            blockIdx < 0 ? null : nodeGraph[blockIdx],
            smooth
        );

    protected override void OnCreate() => SceneObject.Layer = Orlo.GetLayerPlatform();

    protected override void OnStart() => TowerManager.FormatPlatform(this);

    private IEnumerator<Wait> Reroute(UnitTower? tower)
    {
        yield return Wait.NextFrame;
        foreach (Path path in pathList)
            path.UpdatePlatformPath(this, tower);
        Path.UpdateDistToEndOnAllPath();
    }
}
