/*
 * Lays children out by count and order alone, never measuring them, since the cell size is fixed.
 * Measure reports the padded size of the grid and Arrange places the children one axis at a time.
 * Both count columns through CellsInRow, which may read the rectangle's width, so widths must be
 * settled before heights.
 */
namespace Keep.Engine;

/// <summary>Places its children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The cells in a row; 0 is as many as fit.</summary>
    public int Columns
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>
    /// A row has one gap fewer than cells, so a gap is added to the room: 320 wide with cells of
    /// 100 and gaps of 10 gives 330 / 110 = 3. The tiny extra keeps rounding from losing a column
    /// that just fits.
    /// </summary>
    private int CellsInRow =>
        Columns > 0
            ? Columns
            : Math.Max(1, Maths.Floor((Room(Axis.Horizontal) + Spacing.X + 1e-3f) / (CellSize.X + Spacing.X)));

    public override LayoutSize Measure(Axis axis)
    {
        int count = CollectChildren().Length;
        float padding = Padding.Size[(int)axis];
        // With free columns the width can shrink to one cell, but prefers all children in one row.
        if (axis == Axis.Horizontal && Columns <= 0)
            return new LayoutSize(padding + CellSize.X, padding + Length(axis, count));

        float size = padding + Length(axis, axis == Axis.Horizontal ? Columns : Rows(count));
        return new LayoutSize(size, size);
    }

    public override void Arrange(Axis axis)
    {
        ReadOnlySpan<CanvasRect> children = CollectChildren();
        int columns = CellsInRow;
        bool across = axis == Axis.Horizontal;
        float cell = CellSize[(int)axis];
        float start = StartOffset(
            axis,
            Length(axis, across ? Math.Min(columns, children.Length) : Rows(children.Length))
        );
        for (int i = 0; i < children.Length; i++)
            children[i].SetSpan(axis, start + (across ? i % columns : i / columns) * (cell + Spacing[(int)axis]), cell);
    }

    private int Rows(int count) => Maths.Ceiling((float)count / CellsInRow);

    private float Length(Axis axis, int cells) =>
        cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Spacing[(int)axis];
}
