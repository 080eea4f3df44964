/*
 * Turns a RegularPolygon or a FlatOutline into the triangles that ShapeMask draws instead of the
 * graphic. Trace chooses the source by mask type, works out how far the graphic lies from it, and
 * lets TraceRing or ClipEars fill the corner list. The corners stay in the source's own space; the
 * base class subtracts the offset.
 */
namespace DIRida;

/// <summary>Shows a graphic through a regular polygon, a polygonal ring or an outline of points.</summary>
public sealed class PolygonMask : ShapeMask
{
    private MaskType m_MaskType = MaskType.Polygon;
    private RegularPolygon? m_RegularPolygon;
    private FlatOutline? m_PolygonCollider2D;
    private bool m_IsLocal;

    public MaskType maskType
    {
        get => m_MaskType;
        set => ChangeMesh(ref m_MaskType, value);
    }

    public RegularPolygon? regularPolygon
    {
        get => m_RegularPolygon;
        set => ChangeMesh(ref m_RegularPolygon, value);
    }

    /// <summary>An outline with hollows has to run clockwise.</summary>
    public FlatOutline? polygonCollider2D
    {
        get => m_PolygonCollider2D;
        set => ChangeMesh(ref m_PolygonCollider2D, value);
    }

    /// <summary>Whether the outline is drawn around the graphic's own pivot, wherever its object is.</summary>
    public bool isLocal
    {
        get => m_IsLocal;
        set => ChangeMesh(ref m_IsLocal, value);
    }

    protected override bool Trace(List<Vector2> corners, out Vector2 offset)
    {
        offset = default;
        Component? owner = m_MaskType switch
        {
            MaskType.Polygon => m_PolygonCollider2D,
            MaskType.RegularPolygon => m_RegularPolygon,
            // A kind that no scene should hold hides the graphic.
            _ => this,
        };
        // A missing source returns false, which leaves the graphic unmasked. The fallback to this
        // component passes the check but adds no corners, so Modify clears the mesh and draws
        // nothing.
        if (!owner.IsAlive())
            return false;
        if (!m_IsLocal)
            offset = OffsetFrom(owner.Transform);
        if (m_MaskType == MaskType.Polygon)
            ClipEars(m_PolygonCollider2D!.Points, corners);
        else if (m_MaskType == MaskType.RegularPolygon)
            TraceRing(m_RegularPolygon!, corners);
        return true;
    }

    protected override Rect UvOf(Sprite sprite) => sprite.InnerUv;

    /// <summary>
    /// Each side becomes two triangles between the outer and the inner edge, so 6 sides give 36
    /// corners. With innerPercent 0 the inner points meet at the centre and the second triangle has
    /// no area.
    /// </summary>
    private static void TraceRing(RegularPolygon polygon, List<Vector2> corners)
    {
        float radius = WidgetGeometry.Radius(polygon.CanvasRect);
        float inner = polygon.innerPercent;
        for (int i = 0; i < polygon.side; i++)
        {
            Vector2 corner = radius * WidgetGeometry.Corner(i, polygon.side);
            // The remainder closes the ring: with 6 sides, the last one runs from corner 5 to
            // corner 0.
            Vector2 next = radius * WidgetGeometry.Corner((i + 1) % (int)polygon.side, polygon.side);
            corners.AddRange([inner * corner, next, corner, next, inner * next, inner * corner]);
        }
    }

    private static void ClipEars(Vector2[] points, List<Vector2> corners)
    {
        // Works on a pooled copy, because cutting removes points and the outline must keep its
        // own.
        List<Vector2> left = WidgetListPool<Vector2>.Get();
        left.AddRange(points);
        int at = 0;
        while (left.Count > 3 && at < left.Count)
        {
            int tip = (at + 1) % left.Count;
            (Vector2 a, Vector2 b, Vector2 c) = (left[at], left[tip], left[(at + 2) % left.Count]);
            at++;
            // Only a clockwise turn is cut. For (0,0), (0,1), (1,1) the value is 1, so the middle
            // point goes.
            if (Area2(a, c, b) <= 0)
                continue;
            corners.AddRange([a, b, c]);
            left.RemoveAt(tip);
            // A cut changes its neighbours' angles, so the search restarts; a whole round without
            // a cut ends it.
            at = 0;
        }
        // Fans out what remains: the last triangle, or a convex anticlockwise outline from which
        // nothing was cut. Fewer than three points yield nothing.
        for (int i = 2; i < left.Count; i++)
            corners.AddRange([left[0], left[i - 1], left[i]]);
        WidgetListPool<Vector2>.Recycle(left);
    }

    /// <summary>Twice a triangle's area, positive if its corners run anticlockwise.</summary>
    private static float Area2(Vector2 p, Vector2 q, Vector2 s) =>
        (q.X - p.X) * (s.Y - p.Y) - (q.Y - p.Y) * (s.X - p.X);
}
