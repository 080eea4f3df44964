namespace DIRida;

/// <summary>A sprite cut to a disc, a ring or a part of one, which stops the pointer only inside its rims.</summary>
public sealed class CircleImage : BaseImage
{
    /// <summary>The disc's size as a share of the rectangle's.</summary>
    public float fillRadius = 1;

    public float UVScale = 1;

    /// <summary>Where in the sprite the disc's centre lies.</summary>
    public Vector2 fillCenter = new(0.5f);

    /// <summary>The share of the circle that is drawn. Only exactly 1 closes it.</summary>
    public float fillPercent = 1;

    /// <summary>A disc, or else a ring.</summary>
    public bool fill = true;

    public float thickness = 5;
    public int segements = 20;

    [NotCopied]
    private readonly List<Vector2> innerVertices = [];

    [NotCopied]
    private readonly List<Vector2> outterVertices = [];

    public void SetNativeSize()
    {
        if (activeSprite is null)
            return;
        CanvasRect.AnchorMax = CanvasRect.AnchorMin;
        CanvasRect.ExtraSize = NativeSize;
        MarkMeshDirty();
    }

    public override bool IsHit(Vector2 point) => activeSprite is null || Contains(point);

    protected override void OnFrame()
    {
        if (!fill)
            ChangeMesh(ref thickness, MathF.Max(0, MathF.Min(thickness, CanvasRect.Size.X / 2)));
    }

    protected override void Fill(VertexBuilder mesh)
    {
        innerVertices.Clear();
        outterVertices.Clear();
        int points = (int)(fillPercent * segements);
        if (points < 1)
            return;

        Vector2 size = CanvasRect.Size * fillRadius;
        float radius = CanvasRect.Pivot.X * size.X;
        Rect uv = activeSprite?.Uv ?? default;
        Vector2 uvCenter = (uv.Min + uv.Max) * (new Vector2(0.5f) + (fillCenter - new Vector2(0.5f)) * uv.Size);
        Vector2 uvScale = WidgetGeometry.Divide(uv.Size, size) * fillRadius * UVScale;

        if (fill)
            Add(Vector2.Zero, rim: null);
        for (int i = 0; i < points; i++)
        {
            Vector2 direction = WidgetGeometry.Direction(360f / segements * i);
            if (!fill)
                Add((radius - thickness) * direction, innerVertices);
            Add(radius * direction, outterVertices);
        }
        AddSegments(mesh, points);

        void Add(Vector2 point, List<Vector2>? rim)
        {
            mesh.AddVertex(point, Color, uvCenter + uvScale * point);
            rim?.Add(point);
        }
    }

    /// <summary>How many edges of a closed outline lie to the right of a point.</summary>
    private static int RayCrossing(Vector2 point, List<Vector2> outline)
    {
        int crossings = 0;
        for (int i = 0; i < outline.Count; i++)
        {
            (Vector2 a, Vector2 b) = (outline[i], outline[(i + 1) % outline.Count]);
            if ((a.Y <= point.Y) != (b.Y <= point.Y) && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                crossings++;
        }
        return crossings;
    }

    private bool Contains(Vector2 point) =>
        ((fill ? 0 : RayCrossing(point, innerVertices)) + RayCrossing(point, outterVertices)) % 2 == 1;

    private void AddSegments(VertexBuilder mesh, int points)
    {
        int segments = fillPercent == 1 ? points : points - 1;
        for (int i = 0; i < segments; i++)
        {
            int next = (i + 1) % points;
            if (fill)
            {
                mesh.AddTriangle(i + 1, 0, next + 1);
                continue;
            }
            mesh.AddTriangle(2 * i + 1, 2 * i, 2 * next + 1);
            mesh.AddTriangle(2 * i, 2 * next, 2 * next + 1);
        }
    }
}
