using Cell = (int X, int Y);

namespace DIRida;

/// <summary>Finds ways across a <see cref="GameMap"/>. Passable cells cost nothing, so a way is quick to find, not shortest.</summary>
public sealed partial class PathFinder
{
    private const int AlternativeRings = 10;

    private readonly GameMap m_Map;
    private readonly byte[] m_Grid;
    private readonly byte[] m_BareGrid;

    public PathFinder(GameMap? map)
    {
        m_Map = map ?? throw new ArgumentException("PathFinder: map cannot be null");
        m_BareGrid = [.. map.mapData ?? throw new ArgumentException("PathFinder: Grid cannot be null")];
        m_Grid = [.. m_BareGrid];
        m_Records = new Record[m_Grid.Length];
    }

    /// <summary>Blocks a cell, or gives it back the value that it has on the map.</summary>
    public void SetTowerToMap(int index, bool blocked)
    {
        if (index >= 0 && index < m_Grid.Length)
            m_Grid[index] = blocked ? GameMap.GridPass_No : m_BareGrid[index];
    }

    public void SetTowerToMap(int x, int y, bool blocked)
    {
        if (IsInside((x, y)))
            SetTowerToMap(IndexOf((x, y)), blocked);
    }

    /// <summary>The corners of a way, from the first after the start to the target; null when there is none.</summary>
    /// <param name="orNearest">Settles for a cell beside a target that is blocked.</param>
    public Queue<Vector3>? FindPath(Vector3 from, Vector3 to, bool orNearest = false)
    {
        (Cell start, Cell target) = (CellAt(from), CellAt(to));
        if (!IsInside(start) || !IsInside(target))
        {
            Log.Warning("PathFinder.FindPath() destination is out of the map data!");
            return null;
        }
        if ((orNearest && !IsOpen(target) ? OpenCellNear(target, start) : target) is not { } goal)
            return null;

        List<Cell> way = Search(IndexOf(start), IndexOf(goal)).ConvertAll(CellOf);
        DropStraights(way);
        CutCorners(way);
        if (way.Count >= 2)
            return new Queue<Vector3>(way.Skip(1).Select(cell => cell == target ? to : CentreOf(cell)));
        Log.Warning($"PathFinder.FindPath() found no way from {start} to {goal}.");
        return null;
    }

    private static Cell CellAt(Vector3 point) =>
        ((int)(point.X / GameMap.GridWidthClient), (int)(point.Z / GameMap.GridHeightClient));

    private static Vector3 CentreOf(Cell cell) =>
        new((cell.X + 0.5f) * GameMap.GridWidthClient, 0, (cell.Y + 0.5f) * GameMap.GridHeightClient);

    private static Cell Between(Cell from, Cell to) => (to.X - from.X, to.Y - from.Y);

    private static void DropStraights(List<Cell> way)
    {
        List<Cell> steps = [.. way];
        for (int i = steps.Count - 2; i > 0; i--)
        {
            if (Between(steps[i - 1], steps[i]) == Between(steps[i], steps[i + 1]))
                way.RemoveAt(i);
        }
    }

    private void CutCorners(List<Cell> way)
    {
        for (int i = 1; i < way.Count - 1; i++)
        {
            if (IsClear(way[i - 1], way[i + 1]))
                way.RemoveAt(i--);
        }
    }

    private bool IsClear(Cell from, Cell to)
    {
        (int dx, int dy) = Between(from, to);
        int steps = Math.Max(Math.Abs(dx), Math.Abs(dy));
        return Enumerable
            .Range(1, steps)
            .All(step => IsOpen(CellAt(Vector3.Lerp(CentreOf(from), CentreOf(to), (float)step / steps))));
    }

    /// <summary>Of the first ring round the target that has open cells, the one nearest to the start.</summary>
    private Cell? OpenCellNear(Cell target, Cell start)
    {
        for (int ring = 1; ring <= AlternativeRings; ring++)
        {
            IEnumerable<int> span = Enumerable.Range(-ring, 2 * ring + 1);
            List<Cell> open = [.. span.SelectMany(_ => span, (x, y) => (target.X + x, target.Y + y)).Where(IsOpen)];
            if (open.Count > 0)
                return open.MinBy(cell => Vector3.DistanceSquared(CentreOf(cell), CentreOf(start)));
        }
        return null;
    }

    private bool IsInside(Cell cell) => cell.X >= 0 && cell.X < m_Map.width && cell.Y >= 0 && cell.Y < m_Map.height;

    private bool IsOpen(Cell cell) => IsInside(cell) && m_Grid[IndexOf(cell)] != GameMap.GridPass_No;

    private int IndexOf(Cell cell) => cell.X + cell.Y * m_Map.width;

    private Cell CellOf(int index) => m_Map.IndexToPosition(index);
}
