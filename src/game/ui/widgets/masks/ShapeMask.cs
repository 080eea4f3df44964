namespace DIRida;

/// <summary>Cuts a graphic to a shape by drawing the shape in its place, with the picture that lies under it.</summary>
public abstract class ShapeMask : MeshModifier
{
    protected CanvasRect? m_MaskRect;

    public CanvasRect rectTransform => CanvasRect;

    /// <summary>Reads as the parent while none is set.</summary>
    public CanvasRect? maskRect
    {
        get => m_MaskRect.IfAlive() ?? Transform.Parent as CanvasRect;
        set => ChangeMesh(ref m_MaskRect, value);
    }

    public sealed override void Modify(VertexBuilder mesh)
    {
        List<Vector2> corners = WidgetListPool<Vector2>.Get();
        if (Graphic is { } graphic && Trace(corners, out Vector2 offset))
        {
            Rect uv = graphic is Image { Sprite: { } sprite } ? UvOf(sprite) : default;
            mesh.Clear();
            foreach (Vector2 corner in corners)
                mesh.AddVertex(
                    corner - offset,
                    graphic.Color,
                    WidgetGeometry.UvAt(corner - offset, CanvasRect.Rect, uv)
                );
            for (int i = 0; i < corners.Count; i += 3)
                mesh.AddTriangle(i, i + 1, i + 2);
        }
        WidgetListPool<Vector2>.Recycle(corners);
    }

    /// <summary>Lists the shape, three corners a triangle; false leaves the graphic as it is.</summary>
    /// <param name="offset">Where the graphic lies in the space of the corners.</param>
    protected abstract bool Trace(List<Vector2> corners, out Vector2 offset);

    /// <summary>The part of the sprite that is stretched over the graphic.</summary>
    protected abstract Rect UvOf(Sprite sprite);

    /// <summary>Where the graphic lies as seen from another object, by anchored positions alone.</summary>
    protected Vector2 OffsetFrom(Transform owner) => ChainOf(Transform) - ChainOf(owner);

    // The ancestors that two chains share cancel out.
    private static Vector2 ChainOf(Transform? node) =>
        node is CanvasRect rect ? rect.AnchoredPosition + ChainOf(rect.Parent) : Vector2.Zero;
}
