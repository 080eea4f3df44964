/*
 * Draws the nine slices of a bordered sprite only up to the fill amount, when clipping is switched
 * on and the fill is straight. Other cases go to the base image.
 */
namespace DIRida;

/// <summary>An image that can be filled from the left or the bottom while its borders keep their shape.</summary>
public sealed class ExtendImage : Image
{
    public bool m_SlicedClipMode;

    protected override void Fill(VertexBuilder mesh)
    {
        bool isStraight = Mode == ImageMode.Filled && FillShape is FillShape.Horizontal or FillShape.Vertical;
        if (m_SlicedClipMode && isStraight && Sprite is { } sprite && sprite.Border != default)
            AddClippedSlices(mesh, sprite, axis: FillShape == FillShape.Horizontal ? 0 : 1);
        else
            base.Fill(mesh);
    }

    private void AddClippedSlices(VertexBuilder mesh, Sprite sprite, int axis)
    {
        Rect rect = CanvasRect.Rect;
        Edges border = sprite.Border;
        // Shrinks borders that do not fit: 20 + 20 in a width of 30 gives at most 0.75. The tiny
        // minimum keeps a missing border from dividing by zero.
        var scale = Vector2.Min(new Vector2(SliceScale), rect.Size / Vector2.Max(border.Size, new Vector2(1e-6f)));
        Span<Vector2> lines =
        [
            rect.Min,
            rect.Min + new Vector2(border.Left, border.Bottom) * scale,
            rect.Max - new Vector2(border.Right, border.Top) * scale,
            rect.Max,
        ];
        Span<Vector2> uvs = [sprite.Uv.Min, sprite.InnerUv.Min, sprite.InnerUv.Max, sprite.Uv.Max];

        // A border is cut off at the fill; the middle is only squeezed.
        float cut = Maths.Mix(lines[0][axis], lines[3][axis], FillAmount);
        // The slice in which the fill ends. With a width of 100 and borders of 20, a fill of 0.1
        // cuts at 10, in slice 0, and keeps half its texture; a fill of 0.5 moves the middle's end
        // to 50 with its whole texture.
        int last = cut >= lines[2][axis] ? 2 : (cut >= lines[1][axis] ? 1 : 0);
        if (last != 1)
        {
            float kept = Maths.Fraction(lines[last][axis], lines[last + 1][axis], cut);
            uvs[last + 1][axis] = Maths.Mix(uvs[last][axis], uvs[last + 1][axis], kept);
        }
        lines[last + 1][axis] = cut;

        for (int x = 0; x <= (axis == 0 ? last : 2); x++)
        {
            for (int y = 0; y <= (axis == 1 ? last : 2); y++)
            {
                if (FillCenter || (x, y) != (1, 1))
                    mesh.AddQuad(Cell(lines, x, y), Color, Cell(uvs, x, y));
            }
        }
    }
}
