/*
 * Runs a best-first search over the grid, taking the open cell with the lowest sum of cost so far
 * and weighted guess. Search resets the shared records and queue, OpenNeighbours fills them, and
 * ReadBack follows the parents home. Because these are reused, one instance can run only one
 * search at a time.
 */
using Cell = (int X, int Y);

namespace DIRida;

// The search from cell to cell.
public sealed partial class PathFinder
{
    private const float HeavyDiagonalFactor = 2.41f;
    private const float TieBreakerWeight = 0.001f;

    /// <summary>The four straight steps, then the diagonal ones.</summary>
    private static readonly Cell[] s_Steps = [(0, -1), (1, 0), (0, 1), (-1, 0), (1, -1), (1, 1), (-1, 1), (-1, -1)];

    private readonly Record[] m_Records;
    /// <summary>
    /// Tuples compare by F first and then by Index, so among equal sums the lower cell index comes
    /// out first.
    /// </summary>
    private readonly PriorityQueueB<(float F, int Index)> m_Open = new();

    public bool Diagonals { get; set; } = true;
    public bool HeavyDiagonals { get; set; }
    public bool PunishChangeDirection { get; set; }
    public bool TieBreaker { get; set; }
    public HeuristicFormula Formula { get; set; } = HeuristicFormula.Manhattan;

    /// <summary>The weight of the guessed distance.</summary>
    public int Hestimate { get; set; } = 2;

    /// <summary>A search that has closed more cells than this gives up.</summary>
    public int SearchLimit { get; set; } = 2000;

    /// <summary>The indexes of the cells from the start to the goal; empty when no way was found.</summary>
    public List<int> Search(int start, int goal)
    {
        Array.Clear(m_Records);
        m_Open.Clear();
        // The start is its own parent, which gives it a heading of (0, 0) and gives ReadBack its
        // stopping point.
        m_Records[start] = new Record(G: 0, Parent: start, _ListStateTD.Open);
        m_Open.Push((0, start));

        for (int closed = 0; m_Open.Count > 0; )
        {
            // A cell that was improved is listed twice.
            int index = m_Open.Pop().Index;
            // The cheaper entry came out first and closed the cell, so this one is stale.
            if (m_Records[index].Status == _ListStateTD.Close)
                continue;
            if (index == goal)
                return ReadBack(start, goal);
            if (closed++ > SearchLimit)
                break;
            m_Records[index].Status = _ListStateTD.Close;
            OpenNeighbours(index, CellOf(start), CellOf(goal));
        }
        return [];
    }

    private void OpenNeighbours(int index, Cell start, Cell goal)
    {
        Cell cell = CellOf(index);
        Cell heading = Between(CellOf(m_Records[index].Parent), cell);
        foreach (Cell step in s_Steps.AsSpan(0, Diagonals ? 8 : 4))
        {
            Cell next = (cell.X + step.X, cell.Y + step.Y);
            if (!IsOpen(next))
                continue;

            Cell left = Between(next, goal);
            float weight = HeavyDiagonals && step is (not 0, not 0) ? HeavyDiagonalFactor : 1;
            // A passable cell has value 0, so the cost grows only through the turn penalty below.
            float g = m_Records[index].G + m_Grid[IndexOf(next)] * weight;
            // A turn costs the straight-step distance left to the goal: with (3, -2) to go it adds
            // 5. The first step has no heading to break.
            if (PunishChangeDirection && cell != start && step != heading)
                g += Math.Abs(left.X) + Math.Abs(left.Y);

            ref Record record = ref m_Records[IndexOf(next)];
            // Only a strictly cheaper way replaces a record, even a closed one, which is then
            // opened again. Costs never fall below 0, so the start keeps itself as parent.
            if (record.Status != _ListStateTD.Unassigned && record.G <= g)
                continue;

            float h = Hestimate * Guess(Math.Abs(left.X), Math.Abs(left.Y));
            // The cross product is 0 while the cell lies on the straight line from start to goal
            // and grows as it strays, which favours direct ways among near equals.
            if (TieBreaker)
                h += TieBreakerWeight * Math.Abs(Cross(Between(start, goal), Between(cell, goal)));
            record = new Record(g, index, _ListStateTD.Open);
            m_Open.Push((g + h, IndexOf(next)));
        }

        static int Cross(Cell a, Cell b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>
    /// For dx 3 and dy 1, MaxDXDY gives 3, EuclideanNoSQR 10, Custom1 7 and the default 4.
    /// </summary>
    private float Guess(int dx, int dy) =>
        Formula switch
        {
            HeuristicFormula.MaxDXDY => Math.Max(dx, dy),
            HeuristicFormula.DiagonalShortCut => 2 * Math.Min(dx, dy) + Math.Abs(dx - dy),
            HeuristicFormula.Euclidean => MathF.Sqrt(dx * dx + dy * dy),
            HeuristicFormula.EuclideanNoSQR => dx * dx + dy * dy,
            HeuristicFormula.Custom1 => Math.Min(dx, dy) + Math.Abs(dx - dy) + dx + dy,
            _ => dx + dy,
        };

    private List<int> ReadBack(int start, int goal)
    {
        List<int> way = [goal];
        while (way[^1] != start)
            way.Add(m_Records[way[^1]].Parent);
        way.Reverse();
        return way;
    }

    private record struct Record(float G, int Parent, _ListStateTD Status);
}
