using System.Globalization;

namespace Keep.Engine;

/// <summary>
/// Shows plain or rich text. The tags are &lt;b&gt;, &lt;color=#RRGGBB&gt; with or without alpha, &lt;size=N&gt;,
/// &lt;link="id"&gt; and &lt;sprite=N&gt;.
/// </summary>
public partial class Label : Graphic, ILayoutSize
{
    private const string NumberFormat = "0";

    // The longest whole number, with its sign, in any culture's digits.
    private const int NumberLength = 16;

    private readonly TextLayout m_Layout = new();
    private string m_Text = "";

    // A number given to ShowNumber, whose text is written out only when something asks for the text.
    private int? m_Number;

    [NotCopied]
    private (string?, int, Font, float, float, bool, TextSettings) m_LastRead;

    public Label() => TakesPointer = false;

    /// <summary>Setting the text that is already shown costs nothing.</summary>
    public virtual string Text
    {
        get
        {
            if (m_Number is { } number)
                (m_Text, m_Number) = (Written(number), null);
            return m_Text;
        }
        set
        {
            if (m_Number is null)
            {
                ChangeMeshAndLayout(ref m_Text, value ?? "");
                return;
            }
            (m_Text, m_Number) = (value ?? "", null);
            MarkMeshDirty();
            MarkLayoutDirty();
        }
    }

    public Font Font
    {
        get;
        set => ChangeMeshAndLayout(ref field, value);
    } = Font.Heavy;

    /// <summary>The em, in canvas units.</summary>
    public float FontSize
    {
        get;
        set => ChangeMeshAndLayout(ref field, value);
    } = 30;

    /// <summary>Whether tags are obeyed. Switch it off for whatever a player has typed.</summary>
    public bool IsRich
    {
        get;
        set => ChangeMeshAndLayout(ref field, value);
    } = true;

    public bool Wraps
    {
        get;
        set => ChangeMeshAndLayout(ref field, value);
    } = true;

    /// <summary>Multiplies the distance from line to line.</summary>
    public float LineSpacing
    {
        get;
        set => ChangeMeshAndLayout(ref field, value);
    } = 1;

    public Alignment Alignment
    {
        get;
        set => ChangeMesh(ref field, value);
    } = Alignment.MiddleCenter;

    /// <summary>The share of its size down to which the text shrinks to stay in its rectangle; 1 never shrinks.</summary>
    public float ShrinksTo
    {
        get;
        set => ChangeMesh(ref field, Math.Clamp(value, 0.05f, 1));
    } = 1;

    /// <summary>The width of the longest line if none were wrapped.</summary>
    public float PreferredWidth => Read().Measure(float.PositiveInfinity).X;

    /// <summary>The height of the text at the rectangle's present width.</summary>
    public float PreferredHeight => Read().Measure(Wraps ? CanvasRect.Size.X : float.PositiveInfinity).Y;

    /// <summary>What is laid out, for a label that has tags of its own to take out first.</summary>
    protected virtual string ShownText => Text;

    /// <summary>
    /// Shows a whole number as its text would. A count that changes in every frame makes no string: the digits are
    /// laid out from the label's own buffer, and the text is written out only when it is asked for.
    /// </summary>
    public void ShowNumber(int number)
    {
        // A kind of label may show other text made from its text, which needs the text itself.
        if (GetType() != typeof(Label))
        {
            Text = Written(number);
            return;
        }
        if (m_Number == number)
            return;
        m_Number = number;
        MarkMeshDirty();
        MarkLayoutDirty();
    }

    public LayoutSize Measure(Axis axis) => new(Preferred: axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    /// <summary>The id of the link at a screen pixel, or null. To hear of clicks, the label must take the pointer.</summary>
    /// <param name="camera">The camera to look through; by default that of the canvas.</param>
    public string? LinkAt(Vector2 pixel, Camera? camera = null)
    {
        if (!CanvasRect.ScreenToLocal(pixel, out Vector2 point, camera))
            return null;
        foreach (ref Letter letter in Place())
        {
            if (letter.Link is not null && m_Layout.CellOf(letter).Contains(point))
                return letter.Link;
        }
        return null;
    }

    /// <summary>The letters where they stand in the rectangle now.</summary>
    internal Span<Letter> Place()
    {
        Read().Place(CanvasRect.Rect, Alignment.Point, Wraps, ShrinksTo);
        return m_Layout.Letters;
    }

    // A subclass may answer with another text at any time, so what was read is compared and not flagged.
    private TextLayout Read()
    {
        if (m_Number is { } number)
        {
            if (Change(ref m_LastRead, (null, number, Font, FontSize, LineSpacing, IsRich, TextSettings.Current)))
            {
                Span<char> digits = stackalloc char[NumberLength];
                number.TryFormat(digits, out int length, NumberFormat, CultureInfo.CurrentCulture);
                m_Layout.Read(digits[..length], Font, FontSize, LineSpacing, IsRich);
            }
            return m_Layout;
        }

        string text = ShownText;
        if (Change(ref m_LastRead, (text, 0, Font, FontSize, LineSpacing, IsRich, TextSettings.Current)))
            m_Layout.Read(text, Font, FontSize, LineSpacing, IsRich);
        return m_Layout;
    }

    private static string Written(int number) => number.ToString(NumberFormat, CultureInfo.CurrentCulture);
}
