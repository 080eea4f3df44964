namespace Nestrove.UI.MasonryFlowLayout;

/// <summary>Stacks the items of its scroll view in columns of one width, each new one on the shortest column.</summary>
public sealed class MasonryFlowLayout : CanvasComponent
{
    public float itemWidth = 100;

    /// <summary>The gap within a column, and the margin at the top, the left and the bottom.</summary>
    public float itemTopSpace = 10;

    /// <summary>The gap between columns.</summary>
    public float itemLeftSpace = 10;

    public float scrollBarSize = 10;
    public CanvasRect? horizontalScrollBar;
    public CanvasRect? verticalScrollBar;

    /// <summary>Whether the children that the content has at the start become items.</summary>
    public bool IsAutoAdaptExitsItems = true;

    private readonly List<CanvasRect> items = [];
    private float[] columnHeights = [];
    private float currentSizeX;

    private ScrollView scrollRect => Require<ScrollView>();
    private CanvasRect ownerRectTransform => CanvasRect;
    private CanvasRect contentRectTransform => scrollRect.Content;
    private int columnCount => columnHeights.Length;

    /// <summary>Makes the content's children the items, each scaled to the columns' width.</summary>
    public void AdaptExitsItems()
    {
        CanvasRect content = contentRectTransform;

        // Clearing destroys the items, so those that are about to be adopted again must be off the list.
        items.RemoveAll(item => item.Parent == content);
        ClearItems();
        foreach (Transform child in content.Children)
        {
            if (child is CanvasRect { Size: var size } item)
                Add(item, size.X == 0 ? 0 : size.Y / size.X * itemWidth);
        }
    }

    /// <summary>Places an item that the caller has put under the content. It keeps its height.</summary>
    public void AddItem(CanvasRect newItem) => Add(newItem, newItem.Size.Y);

    public void ClearItems()
    {
        foreach (CanvasRect item in items)
            item.IfAlive()?.SceneObject.Destroy();
        items.Clear();
        CalcColumnSize();
    }

    public void ReUpdateFlowPosition()
    {
        CalcColumnSize();
        items.ForEach(Place);
    }

    protected override void OnStart()
    {
        horizontalScrollBar?.ExtraSize = new Vector2(0, scrollBarSize);
        verticalScrollBar?.ExtraSize = new Vector2(scrollBarSize, 0);
        currentSizeX = ownerRectTransform.Size.X;
        if (IsAutoAdaptExitsItems)
            AdaptExitsItems();
    }

    protected override void OnFrame()
    {
        if (Change(ref currentSizeX, ownerRectTransform.Size.X))
            ReUpdateFlowPosition();
    }

    private void CalcColumnSize()
    {
        float step = itemWidth + itemLeftSpace;
        columnHeights = new float[step > 0 ? Math.Max(0, Maths.Floor(ownerRectTransform.Size.X / step)) : 0];
    }

    private void Add(CanvasRect item, float height)
    {
        item.Pivot = Vector2.UnitY;
        item.SetAnchors(Vector2.UnitY);
        item.ExtraSize = new Vector2(itemWidth, height);
        items.Add(item);
        Place(item);
    }

    private void Place(CanvasRect item)
    {
        if (columnCount == 0)
            CalcColumnSize();
        if (columnCount == 0)
            return;
        int column = Array.IndexOf(columnHeights, columnHeights.Min());
        item.AnchoredPosition = new Vector2(
            itemTopSpace + (itemLeftSpace + itemWidth) * column,
            -columnHeights[column] - itemTopSpace
        );
        columnHeights[column] += item.Size.Y + itemTopSpace;
        contentRectTransform.ExtraSize = new Vector2(0, columnHeights.Max() + itemTopSpace);
    }
}
