namespace DIRida;

public sealed partial class AStar
{
    /// <summary>
    /// The route between two nodes, both included; empty when there is none. <paramref name="blockN"/> counts as
    /// unwalkable for this one search.
    /// </summary>
    public static List<Vector3> Search(
        NodeTD startN,
        NodeTD endN,
        NodeTD[] graph,
        NodeTD? blockN = null,
        bool smoothing = true
    )
    {
        Init();
        if (startN.IsBlocked())
            return [];

        bool wasWalkable = blockN?.walkable == true;
        blockN?.SetWalkable(false);
        List<Vector3> route = Explore(startN, endN) ? ReadRoute(endN, smoothing) : [];
        blockN?.SetWalkable(wasWalkable);
        ResetGraph(graph);
        return route;
    }

    public static void ResetGraph(NodeTD[] graph)
    {
        foreach (NodeTD node in graph)
            node.ResetSearch();
    }

    /// <summary>Whether a diagonal step would cut the corner of a blocked node.</summary>
    public static bool IsDiagonallyBlocked(NodeTD srcN, NodeTD tgtN)
    {
        float straight = StraightStep * TowerManager.GetGridSize();
        if (!EnableDiagonal() || Vector3.Distance(srcN.pos, tgtN.pos) < straight)
            return false;
        foreach (NodeTD side in srcN.neighbourNode)
        {
            if (side != tgtN && side.IsBlocked() && Vector3.Distance(side.pos, tgtN.pos) < straight)
                return true;
        }
        return false;
    }

    /// <summary>Leaves the way to the goal in the nodes' parents; false if there is none.</summary>
    private static bool Explore(NodeTD start, NodeTD goal)
    {
        // Platforms are small, so the open nodes are a flat list whose slots are used again.
        List<NodeTD?> open = [];
        Queue<int> freed = [];
        NodeTD current = start;
        while (current != goal)
        {
            current.listState = _ListStateTD.Close;
            current.ProcessNeighbour(goal);
            foreach (NodeTD next in current.neighbourNode)
            {
                if (next.listState != _ListStateTD.Unassigned || next.IsBlocked() || IsDiagonallyBlocked(current, next))
                    continue;
                next.listState = _ListStateTD.Open;
                if (freed.TryDequeue(out int slot))
                    open[slot] = next;
                else
                    open.Add(next);
            }

            if (open.OfType<NodeTD>().MinBy(node => (node.scoreF, node.scoreG)) is not { } best)
                return false;
            int taken = open.IndexOf(best);
            open[taken] = null;
            freed.Enqueue(taken);
            current = best;
        }
        return true;
    }

    private static List<Vector3> ReadRoute(NodeTD goal, bool smoothing)
    {
        List<NodeTD> nodes = [];
        for (NodeTD? node = goal; node is not null; node = node.parent)
            nodes.Add(node);

        List<Vector3> route = nodes.ConvertAll(node => node.pos);
        if (smoothing && EnableFreeSmoothing())
            route = PathSmoothingFree(route);
        else if (smoothing && EnableDiagonalSmoothing() && !EnableDiagonal())
            route = PathSmoothing(nodes);
        route.Reverse();
        return route;
    }
}
