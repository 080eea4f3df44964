using SkiaSharp;

namespace Keep.Engine;

/// <summary>The shape of one character in one font, measured in ems from the pen on the baseline.</summary>
internal sealed class Glyph
{
    /// <summary>Held around every use of the fonts' outlines, which may be read on more than one thread.</summary>
    public static readonly Lock Outlines = new();

    // The field worked out ahead, until the atlas takes it.
    private byte[]? m_Prepared;

    /// <summary>Made under <see cref="Outlines"/>.</summary>
    public Glyph(SKFont source, int codePoint)
    {
        Source = source;
        Id = source.GetGlyph(codePoint);
        Advance = source.GetGlyphWidths([Id])[0] / GlyphAtlas.Em;

        using SKPath? path = source.GetGlyphPath(Id);
        if (path is null || path.IsEmpty)
            return;
        SKRect ink = path.TightBounds;
        Texels = Rect.Between(
            new Vector2(MathF.Floor(ink.Left), MathF.Floor(-ink.Bottom)) - new Vector2(GlyphAtlas.Spread),
            new Vector2(MathF.Ceiling(ink.Right), MathF.Ceiling(-ink.Top)) + new Vector2(GlyphAtlas.Spread)
        );
    }

    public SKFont Source { get; }
    public ushort Id { get; }
    public float Advance { get; }

    /// <summary>No font has the character, and an empty box stands for it.</summary>
    public bool IsMissing => Id == 0;

    /// <summary>The whole texels that the ink and the room for its outline cover; empty for a space.</summary>
    public Rect Texels { get; }

    public Rect Box => new(Texels.Min / GlyphAtlas.Em, Texels.Size / GlyphAtlas.Em);

    /// <summary>Whether the atlas has drawn it; it is not worked out ahead then.</summary>
    public bool IsDrawn { get; set; }

    /// <summary>Works out the distance field ahead, on any thread.</summary>
    public void Prepare()
    {
        if (!Texels.IsEmpty && !IsDrawn && Volatile.Read(ref m_Prepared) is null)
            Interlocked.CompareExchange(ref m_Prepared, Field(), null);
    }

    /// <summary>The distance field as texels of the atlas, row by row as wide as <see cref="Texels"/>.</summary>
    public byte[] TakeField() => Interlocked.Exchange(ref m_Prepared, null) ?? Field();

    private byte[] Field()
    {
        SKPath path;
        lock (Outlines)
            path = Source.GetGlyphPath(Id);
        using (path)
        {
            int width = (int)Texels.Width;
            byte[] texels = new byte[width * (int)Texels.Height];
            using var field = new DistanceField(path, Texels);
            field.CopyTo(texels, width);
            return texels;
        }
    }

    /// <summary>A typeface at the size of the atlas, unhinted so that it scales evenly.</summary>
    public static SKFont OutlinesOf(SKTypeface typeface) =>
        new(typeface, GlyphAtlas.Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
