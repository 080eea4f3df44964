namespace Keep.Content;

/// <summary>The pieces that forms are built from, each a new inert tree. Import it with <c>using static</c>.</summary>
public static partial class Kit
{
    /// <summary>Holds other pieces and shows nothing; as large as its parent until it is given a size.</summary>
    public static SceneObject Group(params ReadOnlySpan<SceneObject> children) =>
        Node("Group").Stretch().With(children);

    /// <summary>Pieces side by side, each at its own size.</summary>
    public static SceneObject Row(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Fitted("Row", new RowLayout { Spacing = spacing, Alignment = Alignment.MiddleCenter }).With(children);

    /// <summary>Pieces one under another, each at its own size.</summary>
    public static SceneObject Column(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Fitted("Column", new ColumnLayout { Spacing = spacing, Alignment = Alignment.MiddleCenter }).With(children);

    /// <summary>Pieces in equal cells, row by row.</summary>
    public static SceneObject Grid(
        int columns,
        (float Width, float Height) cell,
        float spacing,
        params ReadOnlySpan<SceneObject> children
    )
    {
        var grid = new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cell.Width, cell.Height),
            Spacing = new Vector2(spacing),
            Alignment = Alignment.UpperCenter,
        };
        return Fitted("Grid", grid).With(children);
    }

    /// <summary>A clipping window that scrolls a column or a grid up and down, or a row from side to side.</summary>
    public static SceneObject Scroll(SceneObject content)
    {
        bool sideways = content.Get<RowLayout>() is not null;
        (sideways ? content.Tall().Left() : content.Wide().Top()).Named("Content").Into(out CanvasRect moved);
        var view = new ScrollView
        {
            Content = moved,
            Horizontal = sideways,
            Vertical = !sideways,
        };
        return Node("Scroll", new Image { Color = Color.Clear }, new RectClip(), view).Stretch().With(content);
    }

    /// <summary>A scrolling column whose rows are all as wide as it is.</summary>
    public static SceneObject ScrollList(float spacing, params ReadOnlySpan<SceneObject> rows) =>
        Scroll(Column(spacing, rows).Set<ColumnLayout>(column => column.SetsWidths = column.ExpandsWidths = true));

    /// <summary>A bare rectangle with components of one's own.</summary>
    public static SceneObject Node(string name, params ReadOnlySpan<Component> components) =>
        new SceneObject(name, new CanvasRect()) { Layer = Layers.UI }.With(components);

    private static SceneObject Fitted(string name, Component content) =>
        Node(name, content, new SizeFitter { FitsWidth = true, FitsHeight = true });
}
