using HarfBuzzSharp;
using SkiaSharp;

namespace Keep.Engine;

/// <summary>A typeface of the game. Its measures are in ems; what it lacks comes from a font of the system.</summary>
public sealed class Font : Asset
{
    private const int ShaperUnits = 2048;

    private static readonly Feature[] s_NoLigatures = [Feature.Parse("-liga")];

    private readonly Dictionary<int, Glyph> m_Glyphs = [];
    private readonly Dictionary<(ushort, ushort), float> m_Kerning = [];
    private readonly SKFont m_Outlines;
    private readonly HarfBuzzSharp.Font m_Shaper;

    private Font(string name)
    {
        Name = name;
        using Stream file = typeof(Font).Assembly.GetManifestResourceStream(name + ".ttf")!;
        using SKData data = SKData.Create(file);
        m_Outlines = Glyph.OutlinesOf(SKTypeface.FromData(data));
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, 0);
        m_Shaper = new HarfBuzzSharp.Font(face);
        m_Shaper.SetScale(ShaperUnits, ShaperUnits);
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

    /// <summary>What to add to the first glyph's advance when the second follows it.</summary>
    internal float Kerning(Glyph first, Glyph second)
    {
        if (first.Source != m_Outlines || second.Source != m_Outlines)
            return 0;
        if (!m_Kerning.TryGetValue((first.Id, second.Id), out float kerning))
            m_Kerning[(first.Id, second.Id)] = kerning = Shape(first, second);
        return kerning;
    }

    // Pairs are shaped on their own and without ligatures, so that every character keeps a glyph to itself.
    private float Shape(Glyph first, Glyph second)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddCodepoints([first.CodePoint, second.CodePoint]);
        buffer.GuessSegmentProperties();
        buffer.Direction = Direction.LeftToRight;
        m_Shaper.Shape(buffer, s_NoLigatures);
        if (buffer.Length != 2)
            return 0;
        return (buffer.GlyphPositions[0].XAdvance - m_Shaper.GetHorizontalGlyphAdvance(first.Id)) / (float)ShaperUnits;
    }
}
