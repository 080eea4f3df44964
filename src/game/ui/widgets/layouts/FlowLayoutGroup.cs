/*
 * Walks the children in order and gives each its preferred size, opening a new line when the next
 * would overrun the room. Only that walk, in SetCellsAlongAxis, reads the real sizes: Measure and
 * StartOf reckon with cellSize, so the reported size and the alignment are estimates where
 * children differ from it. Arrange ignores its axis and sets both, so either call places the
 * children completely.
 */
namespace DIRida;

/// <summary>Lines children up at the sizes that their layout elements prefer, and wraps like words on a page.</summary>
public sealed class FlowLayoutGroup : LayoutGroup
{
    /// <summary>
    /// Keeps a row that fits exactly from losing a cell to rounding in CellsThatFit.
    /// </summary>
    private const float FitTolerance = 0.001f;

    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    /// <summary>The size that a child is taken to have when the group is measured and aligned.</summary>
    public Vector2 cellSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = new(100);

    public Vector2 spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Whether rows are filled, or else columns.</summary>
    public bool horizontal
    {
        get;
        set => ChangeLayout(ref field, value);
    } = true;

    public override LayoutSize Measure(Axis axis)
    {
        // Prefers a roughly square block: 10 children ask for 4 cells of width, the root of 10
        // rounded up.
        float cells = axis == Axis.Horizontal ? MathF.Ceiling(MathF.Sqrt(CollectChildren().Length)) : 1;
        float padding = Padding.Size[(int)axis];
        return new LayoutSize(padding + LengthOf(1, axis), padding + LengthOf(cells, axis));
    }

    public override void Arrange(Axis axis) => SetCellsAlongAxis();

    private float LengthOf(float cells, Axis axis) => (cells * (cellSize + spacing) - spacing)[(int)axis];

    private float CellsThatFit(Axis axis)
    {
        float step = (cellSize + spacing)[(int)axis];
        // Room 320, cell 100 and gap 10 give 330 / 110 = 3 cells, as the last needs no gap. The
        // minimum of 1 also keeps StartOf from dividing by zero.
        return step > 0
            ? MathF.Max(1, MathF.Floor((Room(axis) + spacing[(int)axis] + FitTolerance) / step))
            : int.MaxValue;
    }

    private Vector2 StartOf(int children)
    {
        float cellsPerMainAxis = CellsThatFit(Axis.Horizontal);
        float actualCellCountX = MathF.Min(cellsPerMainAxis, children);
        float actualCellCountY = MathF.Min(CellsThatFit(Axis.Vertical), MathF.Ceiling(children / cellsPerMainAxis));
        return new Vector2(
            StartOffset(Axis.Horizontal, LengthOf(actualCellCountX, Axis.Horizontal)),
            StartOffset(Axis.Vertical, LengthOf(actualCellCountY, Axis.Vertical))
        );
    }

    private void SetCellsAlongAxis()
    {
        ReadOnlySpan<CanvasRect> children = CollectChildren();
        Vector2 start = StartOf(children.Length);
        (int along, int across) = horizontal ? (0, 1) : (1, 0);
        Vector2 offset = Vector2.Zero;
        float lastMax = 0;
        for (int i = 0; i < children.Length; i++)
        {
            Vector2 size = children[i].SceneObject.GetOrAdd<LayoutWish>().Preferred;
            // The first child is exempt, so one wider than the room leaves no empty line before
            // it.
            if (i > 0 && (offset + size + spacing)[along] > Room((Axis)along))
            {
                offset[along] = 0;
                // The new line clears the deepest child of the one just ended.
                offset[across] += lastMax + spacing[across];
                lastMax = 0;
            }
            children[i].SetSpan(Axis.Horizontal, start.X + offset.X, size.X);
            children[i].SetSpan(Axis.Vertical, start.Y + offset.Y, size.Y);
            offset[along] += (size + spacing)[along];
            lastMax = MathF.Max(lastMax, size[across]);
        }
    }
}
