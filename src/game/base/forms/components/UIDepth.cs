namespace DIRida;

/// <summary>Sorts its object a fixed distance from the canvas above it, wherever the form is.</summary>
public sealed class UIDepth : Component
{
    public int sortingOrder;

    /// <summary>Whether the object gets a canvas of its own; if not, the drawables below it are sorted.</summary>
    public bool isUI = true;

    private bool isRefresh;

    public bool IsRefreshed => isRefresh;

    public int SortingOrderId
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value)
                return;
            sortingOrder = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        int order = (OrderAbove(Transform) ?? 0) + sortingOrder;
        if (isUI)
        {
            Canvas canvas = SceneObject.GetOrAdd<Canvas>();
            (canvas.SortsItself, canvas.SortingOrder) = (true, order);
        }
        else
            SceneObject.GetAllBelow<Drawable>().ForEach(drawable => drawable.SortingOrder = order);
        isRefresh = true;
    }

    internal static int? OrderAbove(Transform transform) =>
        transform.Parent?.SceneObject.GetAbove<Canvas>()?.SortingOrder;

    protected override void OnStart() => Refresh();
}
