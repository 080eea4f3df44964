namespace DIRida;

// Simpler ways to cut corners, kept for comparison. Searches use none of them.
public sealed partial class AStar
{
    private const float DebugStepSeconds = 0.1f;

    /// <summary>Drops a node whenever nothing around it is blocked, so a long shortcut can still graze a tower.</summary>
    public static List<Vector3> PathSmoothing_Buggy(List<NodeTD> nodes)
    {
        for (int i = nodes.Count - 2; i > 0; i--)
        {
            if (!GetNodeWithinDistance(nodes[i], 2).Exists(near => near.IsBlocked()))
                nodes.RemoveAt(i);
        }
        return ResamplePath(nodes.ConvertAll(node => node.pos));
    }

    /// <summary>Cuts single corners, and leaves staircases as they are.</summary>
    public static List<Vector3> PathSmoothing_Obsolete(List<NodeTD> nodes)
    {
        for (int i = 0; i < nodes.Count - 2; i++)
            CutCornerAfter(nodes, i);
        return nodes.ConvertAll(node => node.pos);
    }

    /// <summary>Cuts single corners slowly enough to watch them go on a line.</summary>
    public static IEnumerator<Wait> _PathSmoothing_Debug(List<NodeTD> nodes, LineView line)
    {
        for (int i = 0; i < nodes.Count - 2; i++)
        {
            CutCornerAfter(nodes, i);
            line.SetPoints([.. nodes.Select(node => node.pos)]);
            Log.Debug($"Smoothing at node {i} of {nodes.Count}");
            yield return Wait.Seconds(DebugStepSeconds);
        }
    }

    private static void CutCornerAfter(List<NodeTD> nodes, int i)
    {
        if (IsExactDiagonal(nodes[i + 2].pos - nodes[i].pos) && IsOpenCorner(nodes[i], nodes[i + 2]))
            nodes.RemoveAt(i + 1);
    }
}
