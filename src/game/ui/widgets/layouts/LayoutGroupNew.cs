namespace PXGame;

/// <summary>A row or column of the rectangles that its owner lists, laid out only when asked, at once or with tweens.</summary>
public partial class LayoutGroupNew : Component
{
    public LayoutGroupNewType layoutGroupType;
    public Alignment m_ChildAlignment;
    public float top;
    public float bottom;
    public float left;
    public float right;
    public float space;

    /// <summary>Whether a refresh also gives the group the length of its content.</summary>
    public bool contentSizeFitter;
    public List<CanvasRect> rectTransforms = [];
    public float duration = 0.5f;
    public Ease animEaseType = Ease.InOutSine;

    /// <summary>Whether each child sets off <see cref="delayDuration"/> after the one before.</summary>
    public bool delay;
    public float delayDuration = 0.1f;
    public bool reverseDelay;
    public bool ignoreInactiveObjects;

    public Alignment childAlignment
    {
        get => m_ChildAlignment;
        set => m_ChildAlignment = value;
    }

    public float Space => space;

    public int Count => rectTransforms.Count;

    public CanvasRect selfRectTransform => (CanvasRect)Transform;

    /// <summary>The moves of the last refresh, if it was animated.</summary>
    [field: NotCopied]
    public Sequence? sequence { get; set; }

    public void AddRectTransform(CanvasRect child) => rectTransforms.Add(child);

    public void InsertRectTransform(int i, CanvasRect child) => rectTransforms.Insert(Math.Min(i, Count), child);

    /// <summary>Moves the child at <paramref name="tempIndex"/> to position <paramref name="i"/>.</summary>
    /// <param name="ignore">Whether <paramref name="tempIndex"/> counts even the children that the layout skips.</param>
    public void InsertRectTransform(int i, int tempIndex, bool ignore)
    {
        List<CanvasRect> listed = Listed(ignore);
        int from = listed == rectTransforms ? tempIndex : rectTransforms.IndexOf(listed[tempIndex]);
        CanvasRect child = rectTransforms[from];
        rectTransforms.RemoveAt(from);
        rectTransforms.Insert(i, child);
    }

    public void RemoveRectTransform(CanvasRect child) => rectTransforms.Remove(child);

    public void RemoveAtRectTransform(int i) => rectTransforms.RemoveAt(i);

    public bool CheckRectTransform(CanvasRect child) => rectTransforms.Contains(child);

    /// <param name="ignore">Whether to count even the children that the layout skips.</param>
    public int GetRectTransformIndex(CanvasRect child, bool ignore) => Listed(ignore).IndexOf(child);

    public void Clear() => rectTransforms.Clear();

    public void SetAnimData(float duration, Ease ease, bool delay, float delayDuration) =>
        (this.duration, animEaseType, this.delay, this.delayDuration) = (duration, ease, delay, delayDuration);

    public void SetReverseDelay(bool flag) => reverseDelay = flag;

    public void SetIgnoreInactiveObjects(bool flag) => ignoreInactiveObjects = flag;

    public void ChangePadding(float top, float bottom)
    {
        (this.top, this.bottom) = (top, bottom);
        Refresh();
    }

    public bool IsAnimating() => sequence?.IsActive == true;

    /// <summary>Whether the layout skips the child that is shown at a position.</summary>
    protected virtual bool IgnoreConditions(int index, CanvasRect child) =>
        ignoreInactiveObjects && !child.SceneObject.Active;

    private List<CanvasRect> Listed(bool all) =>
        all || !ignoreInactiveObjects ? rectTransforms : rectTransforms.FindAll(child => child.SceneObject.Active);
}
