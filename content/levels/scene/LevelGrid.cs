using DIRida;
using static DIRida.ThemeRoadType;

namespace Keep.Content;

/// <summary>What each cell of a level's field holds.</summary>
/// <param name="cleared">Further ground that is built on.</param>
public sealed class LevelGrid(LevelFile level, params Rect[] cleared)
{
    private readonly Rect[] m_Roads = [.. level.Roads.SelectMany(road => road.Areas)];

    private readonly Rect[] m_Built =
    [
        .. cleared,
        .. level.Plots.Select(plot => plot.Area),
        .. level.Trees.Select(tree => new Rect(tree.At, Vector2.Zero)),
    ];

    /// <summary>The middles of the cells, row by row from the far left.</summary>
    public IEnumerable<Vector2> Cells =>
        from row in Enumerable.Range(0, level.Length)
        from column in Enumerable.Range(0, level.Width)
        select new Vector2(column + 0.5f, level.Length - row - 0.5f);

    /// <summary>Whether nothing is paved, built or planted within a distance.</summary>
    public bool IsOpen(Vector2 place, float clearance) =>
        !Touches(m_Roads, place, clearance) && !Touches(m_Built, place, clearance);

    /// <summary>The shape of the road in a cell; null if it has none.</summary>
    public ThemeRoadType? TileAt(Vector2 cell)
    {
        bool Paved(int x, int y) => Touches(m_Roads, cell + new Vector2(x, y), 0);
        if (!Paved(0, 0))
            return null;

        return (Far: Paved(0, 1), Near: Paved(0, -1), Left: Paved(-1, 0), Right: Paved(1, 0)) switch
        {
            { Far: false, Left: false } => TopLeft,
            { Far: false, Right: false } => TopRight,
            { Near: false, Left: false } => BottomLeft,
            { Near: false, Right: false } => BottomRight,
            { Far: false } => Top,
            { Near: false } => Bottom,
            { Left: false } => Left,
            { Right: false } => Right,
            _ when !Paved(-1, 1) => CornerTopLeft,
            _ when !Paved(1, 1) => CornerTopRight,
            _ when !Paved(-1, -1) => CornerBottomLeft,
            _ when !Paved(1, -1) => CornerBottomRight,
            _ => Center,
        };
    }

    private static bool Touches(Rect[] areas, Vector2 place, float reach)
    {
        foreach (Rect area in areas)
        {
            if (
                place.X >= area.X - reach
                && place.X <= area.Right + reach
                && place.Y >= area.Y - reach
                && place.Y <= area.Top + reach
            )
                return true;
        }
        return false;
    }
}
