using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Keep.Engine;

/// <summary>
/// A typeface of the game; what it lacks comes from a font of the system. Both faces are spaced without kerning pairs,
/// so text is set glyph by glyph and needs no shaping engine.
/// </summary>
public sealed class Font : Asset
{
    private static readonly Lazy<Font> s_Heavy = new(() => new Font("OpenSans-ExtraBold"));
    private static readonly Lazy<Font> s_Plain = new(() => new Font("OpenSans-SemiBold"));

    private readonly ConcurrentDictionary<int, Glyph> m_Glyphs = [];
    private readonly SKFont m_Outlines;

    private Font(string name)
    {
        Name = name;
        using Stream file = typeof(Font).Assembly.GetManifestResourceStream(name + ".ttf")!;
        using SKData data = SKData.Create(file);
        m_Outlines = Glyph.OutlinesOf(SKTypeface.FromData(data));
    }

    /// <summary>For titles, buttons and numbers, and for whatever is marked bold.</summary>
    public static Font Heavy => s_Heavy.Value;

    /// <summary>For running text.</summary>
    public static Font Plain => s_Plain.Value;

    /// <summary>Where a character lies in the glyph texture; false if no font has it or it leaves no ink.</summary>
    public bool TryGetUv(char character, out Rect uv)
    {
        Glyph glyph = GlyphOf(character);
        uv = GlyphAtlas.Shared.UvOf(glyph);
        return !glyph.IsMissing && !uv.IsEmpty;
    }

    /// <summary>
    /// Works out, on any thread, the shapes of the characters that are not drawn yet, so that the first text that has
    /// them only copies them into the glyph texture.
    /// </summary>
    public void Prepare(string characters)
    {
        foreach (Rune character in characters.EnumerateRunes())
            GlyphOf(character.Value).Prepare();
    }

    /// <summary>Safe from any thread.</summary>
    internal Glyph GlyphOf(int codePoint)
    {
        if (m_Glyphs.TryGetValue(codePoint, out Glyph? glyph))
            return glyph;
        lock (Glyph.Outlines)
        {
            if (m_Glyphs.TryGetValue(codePoint, out glyph))
                return glyph;
            SKFont source = m_Outlines.ContainsGlyph(codePoint)
                ? m_Outlines
                : SystemFonts.Having(codePoint) ?? m_Outlines;
            return m_Glyphs[codePoint] = new Glyph(source, codePoint);
        }
    }
}
