/*
 * Draws a sprite with borders as up to four cells of one quarter, each repeated with its signs
 * flipped for the other three. Without borders the sprite becomes one plain quad, and without a
 * sprite the base image does the drawing. The flips are about the local origin, so the quarters
 * meet in the middle only while the pivot is at the centre.
 */
namespace DIRida;

/// <summary>An image that mirrors the lower left corner of a sliced sprite into all four quarters, about its pivot.</summary>
public sealed class RoundRect : Image
{
    private float m_Radius = 4;

    /// <summary>Twice the size that a corner is drawn at.</summary>
    public float radius
    {
        get => m_Radius;
        set => ChangeMesh(ref m_Radius, value);
    }

    public override void MarkMeshDirty()
    {
        // Puts the mode back to sliced on each request for a new mesh, so another mode lasts only
        // until the next one.
        Mode = ImageMode.Sliced;
        base.MarkMeshDirty();
    }

    protected override void Fill(VertexBuilder mesh)
    {
        if (Sprite is null)
            base.Fill(mesh);
        else if (Sprite.Border == default)
            GenerateSimpleSprite(mesh, Sprite);
        else
            GenerateSlicedSprite(mesh, Sprite);
    }

    private static Rect Flipped(Rect area, Vector2 signs) => Rect.Between(area.Min * signs, area.Max * signs);

    /// <summary>The whole rectangle, since sprites are packed with their empty margins.</summary>
    private Rect GetDrawingDimensions() => CanvasRect.Rect;

    private void GenerateSimpleSprite(VertexBuilder mesh, Sprite sprite) =>
        mesh.AddQuad(GetDrawingDimensions(), Color, sprite.Uv);

    private void GenerateSlicedSprite(VertexBuilder mesh, Sprite sprite)
    {
        Rect rect = CanvasRect.Rect;
        // Three lines on each axis bound two cells: the corner's, then the stretch up to the
        // centre.
        ReadOnlySpan<Vector2> lines = [rect.Min, rect.Min + GetAdjustedBorders(rect) / 2, rect.Center];
        ReadOnlySpan<Vector2> uvs = [sprite.Uv.Min, sprite.InnerUv.Min, sprite.InnerUv.Max];
        ReadOnlySpan<Vector2> quarters = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];
        for (int x = 0; x < 2; x++)
        {
            for (int y = 0; y < 2; y++)
            {
                // Cell (1, 1) is the one that touches neither outer edge, so leaving it out in all
                // four quarters hollows the middle.
                if (!FillCenter && (x, y) == (1, 1))
                    continue;
                foreach (Vector2 quarter in quarters)
                    AddQuad(mesh, Flipped(Cell(lines, x, y), quarter), Cell(uvs, x, y));
            }
        }
    }

    /// <summary>
    /// Capping at the full size keeps the halved border from passing the centre. In a 100 by 6
    /// rectangle, a radius of 20 gives (20, 6), halved to (10, 3): the second row then has no
    /// height and is skipped.
    /// </summary>
    private Vector2 GetAdjustedBorders(Rect rect) => Vector2.Min(new Vector2(m_Radius), rect.Size);

    private void AddQuad(VertexBuilder mesh, Rect area, Rect uv)
    {
        if (area.Width != 0 && area.Height != 0)
            mesh.AddQuad(area, Color, uv);
    }
}
