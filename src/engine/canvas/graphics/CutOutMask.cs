namespace Keep.Engine;

/// <summary>Covers its rectangle with its colour, except for a hole that the pointer passes through as well.</summary>
public sealed class CutOutMask : Graphic, IHitFilter
{
    private const int CornerSteps = 16;

    public CutOutMask() => Color = Color.Black.WithAlpha(0.7f);

    /// <summary>The rectangle that the hole follows. With none, the hole stays where it is.</summary>
    public CanvasRect? Target { get; set; }

    /// <summary>The hole before its margin, in the mask's own space; null for none.</summary>
    public Rect? Hole
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>How far the opening reaches beyond the hole on every side.</summary>
    public float Margin
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>Held to half the opening's shorter side, so a very large one makes a circle of a square.</summary>
    public float CornerRadius
    {
        get;
        set => ChangeMesh(ref field, value);
    } = 24;

    /// <summary>The width of the fade along the inside of the opening's edge.</summary>
    public float Softness
    {
        get;
        set => ChangeMesh(ref field, value);
    } = 4;

    private Rect Opening => Hole is { } hole ? new Edges(-Margin).Shrink(hole) : default;

    private float Radius => MathF.Min(CornerRadius, MathF.Min(Opening.Width, Opening.Height) / 2);

    /// <summary>Puts the hole over a rectangle, once.</summary>
    public void Fit(CanvasRect target) => Hole = target.RectIn(Transform);

    public bool IsHit(Vector2 point)
    {
        if (Opening.IsEmpty)
            return true;
        Vector2 core = Vector2.Max(Vector2.Zero, Opening.Size / 2 - new Vector2(Radius));
        return Vector2.Max(Vector2.Abs(point - Opening.Center) - core, Vector2.Zero).Length() > Radius;
    }

    // The mask lies over all that it spans but the opening, so only the stretches of the edges inside that show.
    internal override float ShareOfEdges(Rect area)
    {
        if (Opening.IsEmpty)
            return 1;
        float open =
            OpenAlong(area.X, area.Right, area.Y, Axis.Horizontal)
            + OpenAlong(area.X, area.Right, area.Top, Axis.Horizontal)
            + OpenAlong(area.Y, area.Top, area.X, Axis.Vertical)
            + OpenAlong(area.Y, area.Top, area.Right, Axis.Vertical);
        return 1 - open / (2 * (area.Width + area.Height));
    }

    // How long a stretch of the line at a height (or a width) across the given axis lies in the rounded opening.
    private float OpenAlong(float from, float to, float at, Axis along)
    {
        int a = (int)along,
            across = 1 - a;
        (Vector2 center, Vector2 half, float radius) = (Opening.Center, Opening.Size / 2, Radius);
        float off = MathF.Abs(at - center[across]);
        if (off >= half[across])
            return 0;
        float straight = half[across] - radius;
        float reach =
            off <= straight
                ? half[a]
                : half[a] - radius + MathF.Sqrt(radius * radius - (off - straight) * (off - straight));
        return MathF.Max(0, MathF.Min(to, center[a] + reach) - MathF.Max(from, center[a] - reach));
    }

    protected override void OnLateFrame()
    {
        if (Target.IsAlive())
            Fit(Target);
    }

    protected override void Fill(VertexBuilder mesh)
    {
        if (Opening.IsEmpty)
        {
            base.Fill(mesh);
            return;
        }

        // Three rings of points: the clear inner edge, the opening's edge, and a frame that encloses both rectangles.
        (Rect rect, Rect opening, float radius) = (CanvasRect.Rect, Opening, Radius);
        var frame = Rect.Between(Vector2.Min(rect.Min, opening.Min), Vector2.Max(rect.Max, opening.Max));
        Rect centers = new Edges(radius).Shrink(opening);
        ReadOnlySpan<Vector2> corners = [new(1, 1), new(0, 1), new(0, 0), new(1, 0)];
        for (int corner = 0; corner < corners.Length; corner++)
        {
            for (int step = 0; step <= CornerSteps; step++)
            {
                float angle = 90 * (corner + (float)step / CornerSteps);
                var way = new Vector2(Maths.Cos(angle), Maths.Sin(angle));
                Vector2 center = centers.At(corners[corner]);
                mesh.AddVertex(center + way * MathF.Max(0, radius - Softness), Color.WithAlpha(0));
                mesh.AddVertex(center + way * radius, Color);
                mesh.AddVertex(frame.At(corners[corner]), Color);
            }
        }

        for (int spoke = 0; spoke < mesh.VertexCount; spoke += 3)
        {
            int next = (spoke + 3) % mesh.VertexCount;
            for (int ring = 0; ring < 2; ring++)
            {
                mesh.AddTriangle(spoke + ring, spoke + ring + 1, next + ring + 1);
                mesh.AddTriangle(next + ring + 1, next + ring, spoke + ring);
            }
        }
    }
}
