using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>Turns a text into letters, breaks them into lines and places them in a rectangle.</summary>
[NotCopied]
internal sealed class TextLayout
{
    // Tighter than the font's own line, and chosen so that capitals and digits sit in the very middle.
    public const float Ascent = 0.98f;
    public const float Descent = 0.27f;

    private const float SpriteHeight = 1.2f;
    private const float Slack = 0.01f;
    private const int FitSteps = 7;

    private readonly Markup m_Markup = new();
    private readonly List<Letter> m_Letters = [];
    private readonly List<Line> m_Lines = [];
    private float m_Size;
    private float m_LineSpacing;
    private bool m_SplitsWord;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(m_Letters);

    /// <summary>How much the placed text was shrunk to fit; 1 if it was not.</summary>
    public float Scale { get; private set; } = 1;

    public void Read(ReadOnlySpan<char> text, Font font, float size, float lineSpacing, bool rich)
    {
        (m_Size, m_LineSpacing) = (size, lineSpacing);
        m_Letters.Clear();
        m_Markup.Read(text, size, rich, m_Letters);

        foreach (ref Letter letter in Letters)
        {
            if (letter.Sprite is { } sprite)
                letter.Advance = SpriteBox(sprite).Width * letter.Size;
            if (letter.Sprite is not null || letter.CodePoint is < ' ' and not '\t')
                continue;

            Font face = letter.Bold ? Font.Heavy : font;
            letter.Glyph = face.GlyphOf(letter.IsSpace ? ' ' : letter.CodePoint);
            letter.Advance = letter.Glyph.Advance * letter.Size;
        }
    }

    /// <summary>The size that the text takes at its full size when its lines may be this wide.</summary>
    public Vector2 Measure(float width)
    {
        m_Lines.Clear();
        m_SplitsWord = false;
        for (int start = 0; start < m_Letters.Count; start = m_Lines[^1].End)
            m_Lines.Add(NextLine(start, width));

        var size = Vector2.Zero;
        foreach (Line line in m_Lines)
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Height * m_LineSpacing);
        return m_Lines.Count == 0 ? size : size with { Y = size.Y - m_Lines[^1].Height * (m_LineSpacing - 1) };
    }

    /// <param name="alignment">0 is left or bottom, 1 is right or top.</param>
    /// <param name="leastScale">How far the text may shrink to stay inside the rectangle.</param>
    public void Place(Rect rect, Vector2 alignment, bool wrap, float leastScale)
    {
        Scale = leastScale < 1 ? LargestFit(rect.Size, wrap, leastScale) : 1;
        float height = Measure(wrap ? rect.Width / Scale : float.PositiveInfinity).Y * Scale;
        float top = rect.Y + (rect.Height - height) * alignment.Y + height;
        foreach (Line line in m_Lines)
        {
            float x = rect.X + (rect.Width - line.Width * Scale) * alignment.X;
            foreach (ref Letter letter in Letters[line.Start..line.End])
            {
                letter.Pen = new Vector2(x, top - line.Size * Ascent * Scale);
                x += letter.Advance * Scale;
            }
            top -= line.Height * m_LineSpacing * Scale;
        }
    }

    /// <summary>The quad that draws a placed letter; of no size for a space.</summary>
    public Rect QuadOf(in Letter letter)
    {
        Rect box = letter.Sprite is { } sprite ? SpriteBox(sprite) : letter.Glyph?.Box ?? default;
        return new Rect(letter.Pen + box.Min * letter.Size * Scale, box.Size * letter.Size * Scale);
    }

    /// <summary>The part of its line that a placed letter takes up.</summary>
    public Rect CellOf(in Letter letter)
    {
        float size = letter.Size * Scale;
        return new Rect(letter.Pen.X, letter.Pen.Y - Descent * size, letter.Advance * Scale, (Ascent + Descent) * size);
    }

    private static Rect SpriteBox(Sprite sprite) =>
        new(0, (Ascent - Descent - SpriteHeight) / 2, SpriteHeight * sprite.Size.X / sprite.Size.Y, SpriteHeight);

    private Line NextLine(int start, float limit)
    {
        Span<Letter> letters = Letters;
        var line = new Line(start, start, 0, m_Size);
        Line? atLastBreak = null;
        float pen = 0;
        for (int i = start; i < letters.Length; i++)
        {
            ref Letter letter = ref letters[i];
            pen += letter.Advance;
            if (!letter.IsSpace && pen > limit + Slack && i > start)
            {
                m_SplitsWord |= atLastBreak is null;
                return atLastBreak ?? line;
            }

            line = new Line(start, i + 1, letter.IsSpace ? line.Width : pen, MathF.Max(line.Size, letter.Size));
            if (letter.CodePoint == '\n')
                break;
            if (letter.MayEndLine || IsSlashInPath(letters, i))
                atLastBreak = line;
        }
        return line;
    }

    /// <summary>A path or an address may end a line after a slash, but a fraction such as 3/4 stays whole.</summary>
    private static bool IsSlashInPath(ReadOnlySpan<Letter> letters, int i) =>
        letters[i].CodePoint is '/' or '\\'
        && (i + 1 == letters.Length || !char.IsAsciiDigit((char)letters[i + 1].CodePoint));

    private float LargestFit(Vector2 room, bool wrap, float least)
    {
        if (Fits(room, wrap))
            return 1;
        float most = 1;
        for (int i = 0; i < FitSteps; i++)
        {
            float middle = (least + most) / 2;
            (least, most) = Fits(room / middle, wrap) ? (middle, most) : (least, middle);
        }
        return least;
    }

    private bool Fits(Vector2 room, bool wrap)
    {
        Vector2 size = Measure(wrap ? room.X : float.PositiveInfinity);
        return !m_SplitsWord && size.X <= room.X + Slack && size.Y <= room.Y + Slack;
    }

    /// <param name="Width">Without the spaces at its end.</param>
    /// <param name="Size">That of its largest letter.</param>
    private readonly record struct Line(int Start, int End, float Width, float Size)
    {
        public float Height => Size * (Ascent + Descent);
    }
}
