using SkiaSharp;

namespace Keep.Engine;

/// <summary>
/// A typeface of the game; what it lacks comes from a font of the system. Both faces are spaced without kerning pairs,
/// so text is set glyph by glyph and needs no shaping engine.
/// </summary>
public sealed class Font : Asset
{
    private readonly Dictionary<int, Glyph> m_Glyphs = [];
    private readonly SKFont m_Outlines;

    private Font(string name)
    {
        Name = name;
        using Stream file = typeof(Font).Assembly.GetManifestResourceStream(name + ".ttf")!;
        using SKData data = SKData.Create(file);
        m_Outlines = Glyph.OutlinesOf(SKTypeface.FromData(data));
    }

    /// <summary>For titles, buttons and numbers, and for whatever is marked bold.</summary>
    public static Font Heavy => field ??= new Font("OpenSans-ExtraBold");

    /// <summary>For running text.</summary>
    public static Font Plain => field ??= new Font("OpenSans-SemiBold");

    /// <summary>Where a character lies in the glyph texture; false if no font has it or it leaves no ink.</summary>
    public bool TryGetUv(char character, out Rect uv)
    {
        Glyph glyph = GlyphOf(character);
        uv = GlyphAtlas.Shared.UvOf(glyph);
        return !glyph.IsMissing && !uv.IsEmpty;
    }

    internal Glyph GlyphOf(int codePoint)
    {
        if (m_Glyphs.TryGetValue(codePoint, out Glyph? glyph))
            return glyph;
        SKFont source = m_Outlines.ContainsGlyph(codePoint) ? m_Outlines : SystemFonts.Having(codePoint) ?? m_Outlines;
        return m_Glyphs[codePoint] = new Glyph(source, codePoint);
    }
}
