/*
 * Builds its mesh in one of two ways, chosen by the hollow share: a fan around a centre point, or
 * a band between two outlines. Either way the corners are laid out around the local origin, and
 * each takes its texture coordinates from where it falls in the rectangle, so changing the side
 * count or the hollow share uncovers other parts of the sprite without stretching it.
 */
namespace DIRida;

/// <summary>A regular polygon or polygonal ring that shows the part of a sprite under it. The pointer passes through.</summary>
public sealed class RegularPolygon : Graphic, IHitFilter
{
    private Sprite? m_OverrideSprite;
    private uint m_Side = 3;
    private float m_InnerPercent;

    public Sprite? overrideSprite
    {
        get => m_OverrideSprite;
        set => ChangeMeshAndLayout(ref m_OverrideSprite, value);
    }

    public uint side
    {
        get => m_Side;
        set => ChangeMesh(ref m_Side, value);
    }

    /// <summary>The share of the radius that is hollow.</summary>
    public float innerPercent
    {
        get => m_InnerPercent;
        set => ChangeMesh(ref m_InnerPercent, value);
    }

    public override Texture? Picture => m_OverrideSprite?.Texture;

    /// <summary>Does nothing: the corners follow <see cref="side"/> by themselves.</summary>
    public void ChangeSideCount() { }

    public bool IsHit(Vector2 point) => false;

    protected override void Fill(VertexBuilder mesh)
    {
        float radius = WidgetGeometry.Radius(CanvasRect);
        if (m_InnerPercent == 0)
        {
            // The centre has to go in first, because the fan takes vertex 0 as its hub.
            AddPoint(mesh, Vector2.Zero);
            AddCorners(mesh, radius);
            WidgetGeometry.AddFan(mesh);
            return;
        }

        AddCorners(mesh, radius);
        AddCorners(mesh, radius * m_InnerPercent);
        int sides = (int)m_Side;
        for (int i = 0; i < sides; i++)
        {
            int next = (i + 1) % sides;
            // Outer corners are vertices 0 to sides - 1 and inner ones follow in the same order,
            // so sides + i lies inward of i. With 3 sides, the last step has i = 2 and next = 0,
            // and closes the ring with (5, 0, 2) and (0, 3, 5).
            mesh.AddTriangle(sides + i, next, i);
            mesh.AddTriangle(next, sides + next, sides + i);
        }
    }

    private void AddCorners(VertexBuilder mesh, float radius)
    {
        for (int i = 0; i < m_Side; i++)
            AddPoint(mesh, radius * WidgetGeometry.Corner(i, m_Side));
    }

    private void AddPoint(VertexBuilder mesh, Vector2 point) =>
        mesh.AddVertex(point, Color, WidgetGeometry.UvAt(point, CanvasRect.Rect, m_OverrideSprite?.Uv ?? default));
}
