namespace Keep.Engine;

/// <summary>
/// Moves a content rectangle behind a viewport by drag and wheel. The viewport needs a <see cref="RectClip"/>, and a
/// graphic, which may be clear, to catch the pointer between the items.
/// </summary>
public partial class ScrollView : CanvasComponent, IDrag, IDragBegin, IDragEnd, IWheel
{
    [NotCopied]
    private (Vector2 Position, Vector2 Slack)? m_Reported;

    private CanvasRect? m_Viewport;

    /// <summary>Once in each frame in which the content has moved or a size has changed, with the normalized position.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>The rectangle that moves: a child of the viewport.</summary>
    public CanvasRect Content { get; set; } = null!;

    /// <summary>The window on the content; by default the view's own rectangle.</summary>
    public CanvasRect Viewport
    {
        get => m_Viewport ?? CanvasRect;
        set => m_Viewport = value;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content glides on when it is let go.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends and springs back; otherwise it stops dead.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Canvas units for each notch of the wheel.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>0 shows the content's left or bottom end, and 1 its right or top end. Setting it stops a glide.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            (Rect travel, Vector2 position) = (Travel(), Content.AnchoredPosition);
            return new Vector2(
                travel.Width > 0 ? (travel.Right - position.X) / travel.Width : 0,
                travel.Height > 0 ? (travel.Top - position.Y) / travel.Height : 1
            );
        }
        set
        {
            Canvas.UpdateNow();
            Stop();
            MoveTo(Travel().At(Vector2.One - value));
        }
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    protected override void OnLateFrame()
    {
        if (!Content.IsAlive())
            return;

        // Content that was filled in this frame must have its size before it is held to its ends.
        World.Current.Canvases.Layouts.Flush();
        Rect travel = Travel();
        Settle(travel, Time.UnscaledDelta);
        if (Change(ref m_Reported, (Content.AnchoredPosition, travel.Size)))
            Scrolled?.Invoke(NormalizedPosition);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    private static Vector2 Within(Rect travel, Vector2 position) => Vector2.Clamp(position, travel.Min, travel.Max);

    /// <summary>The anchored positions at which the content covers the viewport. Short content rests by its pivot.</summary>
    private Rect Travel()
    {
        Rect view = Content.Parent is CanvasRect parent && parent != Viewport ? Viewport.RectIn(parent) : Viewport.Rect;
        Vector2 size = Vector2.Max(view.Size, Content.Size * Content.LocalScale.XY);
        Vector2 anchor = Content.AnchorPoint;
        return new Rect(view.Max - size * (Vector2.One - Content.Pivot) - anchor, size - view.Size);
    }

    private void MoveTo(Vector2 position) =>
        Content.AnchoredPosition = new Vector2(
            Horizontal ? position.X : Content.AnchoredPosition.X,
            Vertical ? position.Y : Content.AnchoredPosition.Y
        );
}
