/*
 * Turns a string into a flat list of letters, each stamped with the style in force where it
 * stands. Read walks the text from the front: Obey takes a recognised tag and changes the current
 * style or adds a sprite, and anything else becomes a letter through Styled. The style lives in
 * fields that Read resets, so one instance can be reused for text after text, but not for two at
 * once.
 */
using System.Globalization;
using System.Text;

namespace Keep.Engine;

/// <summary>
/// Reads the tags b, color, size, link and sprite out of a text. Each kind nests on its own, so they may close in any
/// order; whatever is not a well-formed tag is shown as it stands.
/// </summary>
internal sealed class Markup
{
    private const int SpritePlaceholder = 0xFFFC;

    private readonly Stack<Color> m_Colors = [];
    private readonly Stack<float> m_Sizes = [];
    /// <summary>
    /// Counts open b tags, so in "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y&lt;/b&gt;" the y is still bold.
    /// </summary>
    private int m_Bold;
    private string? m_Link;
    private float m_BaseSize;

    /// <summary>
    /// Appends to the list without clearing it; that is left to the caller.
    /// </summary>
    public void Read(ReadOnlySpan<char> text, float size, bool rich, List<Letter> into)
    {
        m_Colors.Clear();
        m_Sizes.Clear();
        (m_Bold, m_Link, m_BaseSize) = (0, null, size);
        while (!text.IsEmpty)
        {
            // Stays -1 for plain text, or where no '>' follows, and the '<' is then read as a
            // letter.
            int close = rich && text[0] == '<' ? text.IndexOf('>') : -1;
            if (close > 0 && Obey(text[1..close], into))
            {
                text = text[(close + 1)..];
                continue;
            }
            // A refused tag loses only its '<' here and reading goes on just behind it, so "<<b>"
            // shows one '<' and then turns bold. A lone surrogate decodes to the replacement
            // character with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            into.Add(Styled(rune.Value));
            text = text[length..];
        }
    }

    private static bool TryReadColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits))
            return false;
        // Eight digits carry alpha in the last byte: #FF000080 gives FF0000 at 128/255, about 0.5.
        // Other lengths than 6 and 8 return false, and the tag shows as text.
        color = digits.Length == 8 ? Color.Hex((int)(bits >> 8), (bits & 255) / 255f) : Color.Hex((int)bits);
        return digits.Length is 6 or 8;
    }

    private Letter Styled(int codePoint, Sprite? sprite = null) =>
        new(
            codePoint,
            m_Sizes.Count > 0 ? m_Sizes.Peek() : m_BaseSize,
            m_Bold > 0,
            m_Colors.Count > 0 ? m_Colors.Peek() : null,
            m_Link,
            sprite
        );

    private bool Obey(ReadOnlySpan<char> tag, List<Letter> into)
    {
        int equals = tag.IndexOf('=');
        // Quotes around the value are optional. A tag without '=' has an empty value, which the
        // color, size, link and sprite cases refuse.
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b":
                m_Bold++;
                return true;
            case "/b":
                // Stops at zero so that a stray closing tag cannot cancel a later opening one.
                m_Bold = Math.Max(0, m_Bold - 1);
                return true;
            case "color" when TryReadColor(value, out Color color):
                m_Colors.Push(color);
                return true;
            case "/color":
                m_Colors.TryPop(out _);
                return true;
            case "size"
                when float.TryParse(value, CultureInfo.InvariantCulture, out float size) && float.IsFinite(size):
                m_Sizes.Push(MathF.Max(0, size));
                return true;
            case "/size":
                m_Sizes.TryPop(out _);
                return true;
            case "link" when !value.IsEmpty:
                m_Link = value.ToString();
                return true;
            case "/link":
                // Links do not stack: a second link replaces the first, and one closing tag ends
                // both.
                m_Link = null;
                return true;
            case "sprite"
                when int.TryParse(value, out int number)
                    && TextSettings.Current.InlineSprites.ElementAtOrDefault(number) is { } sprite:
                into.Add(Styled(SpritePlaceholder, sprite));
                return true;
            default:
                return false;
        }
    }
}
