/*
 * Turns a glyph's outline into texels that tell how far each lies from the contour and on which
 * side. The constructor does the tracing: curves are cut into lines, and each line lowers the
 * squared distances near it and counts where it crosses the texel rows. CopyTo then joins the two
 * arrays, distance from one and side from the other, into bytes. It must run before Dispose, which
 * gives both arrays back to the pool.
 */
using System.Buffers;
using SkiaSharp;

namespace Keep.Engine;

/// <summary>The exact distance from each texel of an area to a glyph's contour.</summary>
internal sealed class DistanceField : IDisposable
{
    private const int Spread = GlyphAtlas.Spread;

    private readonly Vector2 m_FirstTexel;
    private readonly int m_Width;
    private readonly int m_Height;
    private readonly float[] m_Squared;

    /// <summary>Per texel, how often the contour passes between it and the texel to its left.</summary>
    private readonly int[] m_Crossings;

    public DistanceField(SKPath path, Rect area)
    {
        m_FirstTexel = area.Min + new Vector2(0.5f);
        (m_Width, m_Height) = ((int)area.Width, (int)area.Height);
        // A label's new glyphs are drawn while the game plays, so their room is borrowed and given back.
        m_Squared = ArrayPool<float>.Shared.Rent(m_Width * m_Height);
        m_Crossings = ArrayPool<int>.Shared.Rent(m_Width * m_Height);
        // Rented arrays keep old contents. Starting at the square of Spread also caps the
        // distance, so texels that no line comes near need no visit.
        m_Squared.AsSpan(0, m_Width * m_Height).Fill(Spread * Spread);
        m_Crossings.AsSpan(0, m_Width * m_Height).Clear();

        // Contours that overlap would leave seams inside the glyph.
        using SKPath? merged = path.Simplify();
        Trace(merged ?? path);
    }

    public void Dispose()
    {
        ArrayPool<float>.Shared.Return(m_Squared);
        ArrayPool<int>.Shared.Return(m_Crossings);
    }

    public void CopyTo(Span<byte> pixels, int stride)
    {
        for (int y = 0; y < m_Height; y++)
        {
            int crossed = 0;
            for (int x = 0; x < m_Width; x++)
            {
                // The running count's parity gives the side: with crossings at texels 3 and 7,
                // texels 3 to 6 are odd and so inside.
                crossed += m_Crossings[y * m_Width + x];
                // Between 0 and 0.5, since no stored distance exceeds Spread.
                float distance = MathF.Sqrt(m_Squared[y * m_Width + x]) / (2 * Spread);
                float value = GlyphAtlas.FaceEdge + (crossed % 2 == 0 ? -distance : distance);
                pixels[y * stride + x] = (byte)(value * 255 + 0.5f);
            }
        }
    }

    /// <summary>
    /// Parity only works on closed contours, hence the forced closing line; move and close verbs
    /// add nothing themselves.
    /// </summary>
    private void Trace(SKPath path)
    {
        using SKPath.Iterator contour = path.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = contour.Next(points)) != SKPathVerb.Done; )
        {
            if (verb == SKPathVerb.Line)
                AddLine(At(points[0]), At(points[1]));
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic)
                AddCurve([At(points[0]), At(points[1]), At(points[2])]);
            else if (verb == SKPathVerb.Cubic)
                AddCurve([At(points[0]), At(points[1]), At(points[2]), At(points[3])]);
        }
    }

    /// <summary>
    /// Skia's y runs down, so it is negated; after the shift, whole coordinates are texel centres.
    /// </summary>
    private Vector2 At(SKPoint point) => new Vector2(point.X, -point.Y) - m_FirstTexel;

    private void AddCurve(ReadOnlySpan<Vector2> controls)
    {
        // Three controls give 4 lines, four give 6.
        int steps = 2 * controls.Length - 2;
        Span<Vector2> blend = stackalloc Vector2[controls.Length];
        Vector2 from = controls[0];
        for (int step = 1; step < steps; step++)
        {
            controls.CopyTo(blend);
            for (int count = blend.Length - 1; count > 0; count--)
            {
                for (int i = 0; i < count; i++)
                    blend[i] = Vector2.Lerp(blend[i], blend[i + 1], step / (float)steps);
            }
            AddLine(from, blend[0]);
            from = blend[0];
        }
        // Ends on the control point itself, so rounding leaves no gap before the next segment.
        AddLine(from, controls[^1]);
    }

    private void AddLine(Vector2 from, Vector2 to)
    {
        if (from == to)
            return;
        (Vector2 min, Vector2 max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        (float dx, float dy) = (to.X - from.X, to.Y - from.Y);
        // The upper end is left out, so a corner lying on a row is not counted by both its lines,
        // and a level line never reaches the division by dy. The column is not clamped: the
        // contour must lie within the area.
        for (int y = (int)MathF.Ceiling(min.Y); y < max.Y; y++)
            m_Crossings[y * m_Width + (int)MathF.Ceiling(from.X + (y - from.Y) * dx / dy)]++;

        float inverse = 1 / (dx * dx + dy * dy);
        (int left, int right) = (Math.Max(0, (int)min.X - Spread), Math.Min(m_Width - 1, (int)max.X + Spread));
        (int bottom, int top) = (Math.Max(0, (int)min.Y - Spread), Math.Min(m_Height - 1, (int)max.Y + Spread));
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left, texel = y * m_Width + left; x <= right; x++, texel++)
            {
                float px = x - from.X;
                float py = y - from.Y;
                // The nearest point as a fraction of the line, held to its ends: from (0,0) to
                // (4,0), texel (6,1) gives 1.5, becomes 1, and the squared distance is 5.
                float along = (px * dx + py * dy) * inverse;
                along =
                    along < 0 ? 0
                    : along > 1 ? 1
                    : along;
                px -= along * dx;
                py -= along * dy;
                float squared = px * px + py * py;
                if (squared < m_Squared[texel])
                    m_Squared[texel] = squared;
            }
        }
    }
}
