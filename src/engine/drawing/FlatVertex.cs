namespace Keep.Engine;

/// <summary>One corner of an unlit triangle: the canvas, text, particles, lines and sprites.</summary>
/// <param name="GlyphEdge">0 samples the batch's picture; above 0, the glyph distance at which the ink ends.</param>
public record struct FlatVertex(Vector3 Position, PackedColor Color, Vector2 Uv, float GlyphEdge = 0)
{
    /// <summary>The glyph edge of a vertex that samples nothing, so that a plain colour can join any batch.</summary>
    public const float Plain = -1;
}
