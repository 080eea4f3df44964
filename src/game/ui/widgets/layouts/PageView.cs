namespace DIRida;

/// <summary>Makes the sideways scroll view on its object glide to the nearest page after a drag.</summary>
public sealed class PageView : CanvasComponent, IDragBegin, IDragEnd
{
    public CanvasRect content = null!;

    /// <summary>Its children carry the pages' toggles, in order.</summary>
    public Transform? toggleList;

    /// <summary>How much further than it went a drag is taken to go.</summary>
    public float sensitivity;

    /// <summary>A glide lasts one second divided by this.</summary>
    public float smooting = 4;

    public Action<int>? OnPageChanged;

    private readonly List<float> posList = [];
    private int currentPageIndex = -1;
    private bool isDrag;
    private float startDragHorizontal;
    private float targethorizontal;
    private float startTime;
    private bool stopMove = true;

    private ScrollView rect => Require<ScrollView>();

    /// <summary>Counts the active pages, and sizes the content for them.</summary>
    public void ReCalcute()
    {
        int pages = 0;
        foreach (Transform page in rect.Content.Children)
            pages += page.SceneObject.Active ? 1 : 0;
        content.Size = CanvasRect.Size * new Vector2(pages, 1);
        posList.Clear();
        for (int i = 0; i < pages; i++)
            posList.Add(Maths.Fraction(0, pages - 1, i));
    }

    /// <summary>Shows a page at once.</summary>
    public void pageTo(int index)
    {
        if (index < 0 || index >= posList.Count)
            return;
        rect.HorizontalPosition = posList[index];
        SetPageIndex(index);
        GetIndex(index);
    }

    /// <summary>Switches a page's toggle on.</summary>
    public void GetIndex(int index)
    {
        if (index < toggleList?.ChildCount)
            toggleList.Children[index].Get<Toggle>()?.IsOn = true;
    }

    public void OnBeginDrag(PointerEvent eventData) => (isDrag, startDragHorizontal) = (true, rect.HorizontalPosition);

    public void OnEndDrag(PointerEvent eventData)
    {
        isDrag = false;
        if (posList.Count == 0)
            return;
        float position = rect.HorizontalPosition;
        float aim = Maths.Clamp01(position + (position - startDragHorizontal) * sensitivity);
        (targethorizontal, startTime, stopMove) = (posList.MinBy(page => MathF.Abs(page - aim)), 0, false);
        int index = posList.IndexOf(targethorizontal);
        SetPageIndex(index);
        GetIndex(index);
    }

    void IDragBegin.OnDragBegin(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragEnd.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    protected override void OnStart() => ReCalcute();

    protected override void OnFrame()
    {
        if (isDrag || stopMove)
            return;
        startTime += Time.Delta;
        float share = startTime * smooting;
        rect.HorizontalPosition = Maths.Mix(rect.HorizontalPosition, targethorizontal, share);
        stopMove = share >= 1;
    }

    private void SetPageIndex(int index)
    {
        if (Change(ref currentPageIndex, index))
            OnPageChanged?.Invoke(index);
    }
}
