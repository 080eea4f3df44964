namespace Keep.Engine;

/// <summary>
/// The transform of a rectangle on a canvas. Two anchors mark out a part of the parent's rectangle; the size delta
/// adds to that part's size, and the anchored position moves the pivot away from its place in it.
/// </summary>
public sealed partial class CanvasRect : Transform
{
    private Vector2 m_AnchorMin = new(0.5f);
    private Vector2 m_AnchorMax = new(0.5f);
    private Vector2 m_Pivot = new(0.5f);
    private Vector2 m_AnchoredPosition;
    private Vector2 m_ExtraSize = new(100);

    /// <summary>The rectangle in this transform's own space, whose origin is the pivot. Always up to date.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 AnchorMin
    {
        get => m_AnchorMin;
        set => Set(ref m_AnchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => m_AnchorMax;
        set => Set(ref m_AnchorMax, value);
    }

    /// <summary>The point that the rectangle is placed, turned and scaled by, as a fraction of its size.</summary>
    public Vector2 Pivot
    {
        get => m_Pivot;
        set => Set(ref m_Pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => m_AnchoredPosition;
        set => Set(ref m_AnchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => m_ExtraSize;
        set => Set(ref m_ExtraSize, value);
    }

    /// <summary>The real size, whatever the anchors are.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - AnchorArea.Size;
    }

    /// <summary>From the lower anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => m_AnchoredPosition - m_ExtraSize * m_Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + m_ExtraSize;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Shifts how the rectangle and all below it are drawn, unseen by layouts, tweens and hit tests.</summary>
    [field: NotCopied]
    internal Vector2 DrawOffset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Canvas.Drawing(this)?.MarkDirty();
        }
    }

    /// <summary>Where the pivot is in the parent's space when the anchored position is zero.</summary>
    internal Vector2 AnchorPoint => AnchorArea.At(m_Pivot);

    private Rect AnchorArea =>
        Parent is CanvasRect { Rect: var outer } ? Rect.Between(outer.At(m_AnchorMin), outer.At(m_AnchorMax)) : default;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (m_AnchorMin, m_AnchorMax) = (min, max);
        Place();
    }

    /// <summary>Puts both anchors on one point of the parent.</summary>
    public void SetAnchors(Vector2 point) => SetAnchors(point, point);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        m_ExtraSize = max - min;
        m_AnchoredPosition = min + m_ExtraSize * m_Pivot;
        Place();
    }

    /// <summary>Sets the real size along one axis, keeping the anchors.</summary>
    public void SetSize(Axis axis, float size)
    {
        m_ExtraSize[(int)axis] = size - AnchorArea.Size[(int)axis];
        Place();
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public void Stretch(Edges margin = default)
    {
        (m_AnchorMin, m_AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
    }

    /// <summary>Along one axis, takes a size at a distance from the parent's left or top edge, as layouts do.</summary>
    public void SetSpan(Axis axis, float inset, float size)
    {
        int i = (int)axis;
        m_AnchorMin[i] = m_AnchorMax[i] = i;
        m_ExtraSize[i] = size;
        m_AnchoredPosition[i] = (axis == Axis.Horizontal ? inset : -inset - size) + size * m_Pivot[i];
        Place();
    }

    protected override void OnEnable() => Layout.MarkChildrenDirty(Parent);

    protected override void OnDisable() => Layout.MarkChildrenDirty(Parent);

    private protected override void OnMoved()
    {
        // Moved as a plain transform: the anchored position has to follow.
        Vector2 anchor = AnchorPoint;
        if (LocalPosition.XY != anchor + m_AnchoredPosition)
            m_AnchoredPosition = LocalPosition.XY - anchor;

        if (SceneObject is { IsActiveInScene: true } && Get<Canvas>() is not { DrawsItself: true })
            Canvas.Drawing(Parent)?.MarkDirty();
    }

    private protected override void OnParentChanged() => Place();

    private protected override void OnChildrenChanged()
    {
        Canvas.Drawing(this)?.MarkDirty();
        Layout.MarkChildrenDirty(this);
    }

    private void Set(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Place();
    }

    private void Place()
    {
        Rect area = AnchorArea;
        LocalPosition = (area.At(m_Pivot) + m_AnchoredPosition).WithZ(LocalPosition.Z);

        Vector2 size = area.Size + m_ExtraSize;
        var rect = new Rect(-size * m_Pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (Transform child in Children)
            (child as CanvasRect)?.Place();
        if (SceneObject is { IsActiveInScene: true })
            AnnounceResize();
    }

    private void AnnounceResize()
    {
        Layout.MarkDirty(this);
        foreach (Component component in SceneObject.Components)
        {
            if (component.IsRunning && component is IResizeListener listener)
                Guarded.Run(static resized => resized.OnResized(), listener, SceneObject.Name);
        }
    }
}
