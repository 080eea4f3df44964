namespace DIRida;

/// <summary>One cell of a build platform: where it is, what stands on it, and its scores in the running search.</summary>
public sealed class NodeTD(Vector3 pos = default, int id = 0)
{
    // A slightly cheaper straight step keeps routes of equal length from zigzagging.
    private const float StraightOnFactor = 0.95f;

    /// <summary>The index in the platform's graph, row by row.</summary>
    public readonly int ID = id;
    public readonly Vector3 pos = pos;

    /// <summary>No rule reads it.</summary>
    public NodeTD[] NeighbourNodeD = [];

    internal NodeTD? parent;
    internal float scoreG;
    internal float scoreH;
    internal _ListStateTD listState;

    private float[] neighbourCost = [];
    private float tempScoreG;

    /// <summary>None for a node that was not walkable when the graph was built.</summary>
    public NodeTD[] neighbourNode { get; private set; } = [];

    public bool walkable { get; private set; } = true;
    public bool blockedForTower { get; private set; }
    public UnitTower? occupiedTower { get; private set; }

    internal float scoreF => scoreG + scoreH;

    public Vector3 GetPos() => pos;

    public bool IsWalkable() => walkable;

    public void SetWalkable(bool flag) => walkable = flag;

    public void SetBlockedForTower(bool flag) => blockedForTower = flag;

    public UnitTower? GetTower() => occupiedTower.IfAlive();

    public void SetTower(UnitTower tower)
    {
        if (IsOccupied())
            Log.Warning("Node has been occupied!");
        occupiedTower = tower;
    }

    public void ClearTower() => occupiedTower = null;

    public bool IsOccupied() => occupiedTower.IsAlive();

    /// <summary>Whether creeps must go round. They walk over mines.</summary>
    public bool IsBlocked() => !walkable || GetTower()?.IsMine() == false;

    public bool IsBlockedForTower() => !walkable || blockedForTower;

    public void SetNeighbour(List<NodeTD> nodes, List<float> costs) =>
        (neighbourNode, neighbourCost) = ([.. nodes], [.. costs]);

    /// <summary>The node one diagonal step away in a direction, found through the two beside the step.</summary>
    public NodeTD? GetDiagonalNode(Vector3 direction) =>
        neighbourNode
            .Where(side => (side.pos.X - pos.X) * direction.X > 0 || (side.pos.Z - pos.Z) * direction.Z > 0)
            .SelectMany(side => side.neighbourNode)
            .FirstOrDefault(node => SameWay(node.pos - pos, direction));

    /// <summary>Scores the neighbours that this node is the first or a cheaper way to.</summary>
    internal void ProcessNeighbour(Vector3 goal)
    {
        for (int i = 0; i < neighbourNode.Length; i++)
        {
            NodeTD next = neighbourNode[i];
            if (next.IsBlocked() || next.listState == _ListStateTD.Close)
                continue;

            float penalty = AStar.IsDiagonallyBlocked(this, next) ? 2 * TowerManager.GetGridSize() : 0;
            float factor = parent is not null && SameWay(pos - parent.pos, next.pos - pos) ? StraightOnFactor : 1;
            tempScoreG = scoreG + factor * (penalty + neighbourCost[i]);
            if (next.listState == _ListStateTD.Unassigned)
                next.scoreH = penalty + Vector3.Distance(next.pos, goal);
            if (next.listState == _ListStateTD.Unassigned || tempScoreG < next.scoreG)
                next.UpdateScoreF(this, tempScoreG);
        }
    }

    internal void ProcessNeighbour(NodeTD goal) => ProcessNeighbour(goal.pos);

    internal void ResetSearch() => (parent, scoreG, scoreH, listState) = (null, 0, 0, _ListStateTD.Unassigned);

    private static bool SameWay(Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(a.Normalized(), b.Normalized()) < 1e-10f;

    private void UpdateScoreF(NodeTD newParent, float newG) => (parent, scoreG) = (newParent, newG);
}
