/*
 * Builds one triangle list that holds the shadow first, then the four outline copies and last the
 * untouched graphic, so that later triangles cover earlier ones. Each pass of ApplyShadowZeroAlloc
 * works on the last vertices, which are still the original ones, and appends them again for the
 * next pass. The setters hand their values to ChangeMesh, with distances limited first.
 */
namespace DIRida;

/// <summary>Puts a drop shadow and four shifted copies, which make an outline, under a graphic.</summary>
public sealed class OutlineShadow : MeshModifier
{
    private const float kMaxEffectDistance = 600;
    /// <summary>
    /// The shadow, four outline copies and the graphic itself, so 6 vertices become 36.
    /// </summary>
    private const int Copies = 6;

    private Color m_OutlineEffectColor = new(0, 0, 0, 0.5f);
    private Vector2 m_OutlineEffectDistance = new(1, -1);
    private bool m_OutlineUseGraphicAlpha = true;
    private Color m_ShadowEffectColor = new(0, 0, 0, 0.5f);
    private Vector2 m_ShadowEffectDistance = new(1, -1);
    private bool m_ShadowUseGraphicAlpha = true;

    public Color outlineEffectColor
    {
        get => m_OutlineEffectColor;
        set => ChangeMesh(ref m_OutlineEffectColor, value);
    }

    public Vector2 outlineEffectDistance
    {
        get => m_OutlineEffectDistance;
        set => ChangeMesh(ref m_OutlineEffectDistance, DistanceLimit(value));
    }

    public bool outlineUseGraphicAlpha
    {
        get => m_OutlineUseGraphicAlpha;
        set => ChangeMesh(ref m_OutlineUseGraphicAlpha, value);
    }

    public Color shadowEffectColor
    {
        get => m_ShadowEffectColor;
        set => ChangeMesh(ref m_ShadowEffectColor, value);
    }

    public Vector2 shadowEffectDistance
    {
        get => m_ShadowEffectDistance;
        set => ChangeMesh(ref m_ShadowEffectDistance, DistanceLimit(value));
    }

    public bool shadowUseGraphicAlpha
    {
        get => m_ShadowUseGraphicAlpha;
        set => ChangeMesh(ref m_ShadowUseGraphicAlpha, value);
    }

    public override void Modify(VertexBuilder mesh)
    {
        List<FlatVertex> vertices = WidgetListPool<FlatVertex>.Get();
        mesh.GetTriangles(vertices);
        int count = vertices.Count;
        vertices.EnsureCapacity(Copies * count);

        ApplyShadowZeroAlloc(vertices, count, m_ShadowEffectColor, m_ShadowUseGraphicAlpha, m_ShadowEffectDistance);
        // The signs cover all four diagonals, whatever the signs of the distance are.
        ReadOnlySpan<Vector2> corners = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];
        foreach (Vector2 corner in corners)
            ApplyShadowZeroAlloc(
                vertices,
                count,
                m_OutlineEffectColor,
                m_OutlineUseGraphicAlpha,
                m_OutlineEffectDistance * corner
            );

        mesh.SetTriangles(vertices);
        WidgetListPool<FlatVertex>.Recycle(vertices);
    }

    /// <summary>
    /// Each axis is limited by itself: (1000, -3) becomes (600, -3).
    /// </summary>
    private static Vector2 DistanceLimit(Vector2 distance) =>
        Vector2.Clamp(distance, new Vector2(-kMaxEffectDistance), new Vector2(kMaxEffectDistance));

    /// <summary>Repeats the last vertices, and turns the ones left behind into a shadow.</summary>
    private static void ApplyShadowZeroAlloc(
        List<FlatVertex> vertices,
        int count,
        PackedColor color,
        bool fades,
        Vector2 shift
    )
    {
        // Fixed before the loop, which appends as many vertices as it visits.
        int end = vertices.Count;
        for (int i = end - count; i < end; i++)
        {
            FlatVertex vertex = vertices[i];
            // Appended before the changes below, so the copy at the end keeps its position and
            // colour and the shifts of several passes do not add up.
            vertices.Add(vertex);
            vertex.Position += shift.WithZ();
            // A fading shadow follows the graphic: alpha 128 under a vertex of alpha 128 gives 64.
            // Otherwise it keeps its own alpha even where the graphic is transparent.
            vertex.Color = fades ? ByteColors.Faded(color, vertex.Color.A) : color;
            vertices[i] = vertex;
        }
    }
}
