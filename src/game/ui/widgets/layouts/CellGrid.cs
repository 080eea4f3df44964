namespace PXGame;

/// <summary>The measures that both grids of equal cells share. Cells are meant to have their pivot in the middle.</summary>
public abstract class CellGrid : Component
{
    public float top;
    public float bottom;
    public float left;
    public float right;
    public Vector2 cellSize;
    public Vector2 spacing;

    /// <summary>0 for as many as fit.</summary>
    public int FixedColumnCount;
    public Alignment m_ChildAlignment = Alignment.MiddleCenter;

    public CanvasRect selfRectTransform => (CanvasRect)Transform;

    /// <summary>From one cell to the next.</summary>
    protected Vector2 Pitch => cellSize + spacing;

    protected int Columns => ColumnsWithin(selfRectTransform.Size.X + spacing.X);

    protected int ColumnsWithin(float width) =>
        Math.Max(1, FixedColumnCount != 0 ? FixedColumnCount : (int)(width / Pitch.X));

    protected int RowsFor(int count) => (count + Columns - 1) / Columns;

    /// <summary>The size of so many cells in their rows, with the padding.</summary>
    protected Vector2 PaddedSize(int count) =>
        new Vector2(Columns, RowsFor(count)) * Pitch - spacing + new Vector2(left + right, top + bottom);

    /// <summary>Places a cell in a block that hangs from the top edge: from its left end (0) or its middle (0.5).</summary>
    protected void Hang(CanvasRect cell, int index, float anchorX)
    {
        (int row, int column) = Math.DivRem(index, Columns);
        Vector2 within = new Vector2(left, top) + new Vector2(column, row) * Pitch + cell.Pivot * cellSize;
        Place(cell, new Vector2(anchorX, 1), new Vector2(within.X - anchorX * PaddedSize(0).X, -within.Y));
    }

    protected void Place(CanvasRect cell, Vector2 anchor, Vector2 position)
    {
        cell.SetAnchors(anchor);
        (cell.ExtraSize, cell.AnchoredPosition) = (cellSize, position);
    }
}
