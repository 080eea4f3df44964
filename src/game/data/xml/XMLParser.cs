/*
 * Turns XML text into nested XMLNode tables in a single pass. Parse gives each document its own
 * Walk, whose Run takes declarations, comments and character data whole and feeds the rest to Read
 * one character at a time. What a character means depends on m_Place. The builders collect names,
 * values and text until EndElementName or EndAttribute stores them in m_Current, the innermost
 * open element.
 */
using System.Text;

namespace DIRida;

/// <summary>
/// The asset table's small XML reader. It is strict about form: only spaces separate the parts of a tag, "/>" needs a
/// space or an attribute before it, values are quoted, and no entity is decoded.
/// </summary>
public sealed class XMLParser
{
    /// <summary>The document's nameless root, whose children are the top-level elements.</summary>
    /// <exception cref="FormatException">A tag closes nothing, or an element is named like its parent's attribute.</exception>
    public XMLNode Parse(string content) => new Walk(content).Run();

    private enum Place
    {
        /// <summary>
        /// Has to stay the zero value, as a new Walk starts in it.
        /// </summary>
        Text,
        ElementName,
        BetweenAttributes,
        AttributeName,
        AttributeValue,
        Quoted,
    }

    private sealed class Walk(string content)
    {
        private const string DataStart = "<![CDATA[";

        /// <summary>
        /// The open elements around m_Current, outermost first; empty while the root is current.
        /// </summary>
        private readonly XMLNodeList m_Ancestors = [];
        private readonly StringBuilder m_Text = new();
        private readonly StringBuilder m_Name = new();
        private readonly StringBuilder m_Value = new();
        private XMLNode m_Current = new() { [XMLNode.TextKey] = "" };
        private Place m_Place;
        private int m_Index;

        public XMLNode Run()
        {
            // Held from the start, because m_Current is a deeper node at the end if an element was
            // left open.
            XMLNode root = m_Current;
            while (m_Index < content.Length)
            {
                // Within quotes "<?" and "<!" are part of the value, so no section is looked for
                // there.
                if (m_Place == Place.Quoted || !ReadSection())
                    Read(content[m_Index++]);
            }
            return root;
        }

        /// <summary>Takes a whole declaration, comment or run of character data, if one starts here.</summary>
        private bool ReadSection()
        {
            // The order matters: character data also begins with "<!", so it must be tried before
            // the comment.
            if (Take("<?"))
                TakeThrough("?>");
            else if (Take(DataStart))
                m_Text.Append(TakeThrough("]]>"));
            else if (Take("<!"))
                TakeThrough("-->");
            else
                return false;
            return true;
        }

        private void Read(char c)
        {
            switch (m_Place)
            {
                case Place.Text when c == '<':
                    m_Place = Place.ElementName;
                    break;
                case Place.Text:
                    m_Text.Append(c);
                    break;
                case Place.ElementName when c is ' ' or '>':
                    EndElementName();
                    m_Place = c == '>' ? Place.Text : Place.BetweenAttributes;
                    break;
                case Place.ElementName:
                    m_Name.Append(c);
                    break;
                case Place.Quoted when c is '"' or '\'':
                    EndAttribute(m_Value.ToString(), Place.BetweenAttributes);
                    break;
                case Place.Quoted:
                    m_Value.Append(c);
                    break;
                default:
                    ReadInTag(c);
                    break;
            }
        }

        private void ReadInTag(char c)
        {
            switch (m_Place, c)
            {
                // m_Index is already past the slash, so Take tests the character behind it. A name
                // still waiting for its value gets true here, but "" before a plain '>': <a b/>
                // stores true for b, and <a b> stores "".
                case (_, '/') when Take(">"):
                    EndAttribute(true, Place.Text);
                    Close();
                    break;
                case (_, '>'):
                    EndAttribute("", Place.Text);
                    break;
                case (Place.AttributeName, ' ' or '='):
                    m_Place = Place.AttributeValue;
                    break;
                case (Place.AttributeValue, '"' or '\''):
                    m_Place = Place.Quoted;
                    break;
                case (Place.AttributeValue, ' '):
                    EndAttribute("", Place.BetweenAttributes);
                    break;
                case (Place.AttributeName or Place.BetweenAttributes, not ' '):
                    m_Name.Append(c);
                    m_Place = Place.AttributeName;
                    break;
            }
        }

        private void EndAttribute(object value, Place next)
        {
            // No name is pending after a quoted value or a bare element name, and then only the
            // place changes.
            if (m_Name.Length > 0)
                m_Current[m_Name.ToString()] = value;
            m_Name.Clear();
            m_Value.Clear();
            m_Place = next;
        }

        private void EndElementName()
        {
            if (m_Name.Length == 0)
                return;
            // Must come before Open or Close, which change m_Current. Each stretch of text
            // replaces the one before: <a>1<b></b>2</a> leaves "2" as the text of a.
            if (m_Text.Length > 0)
                m_Current[XMLNode.TextKey] = m_Text.ToString();

            if (m_Name[0] == '/')
                Close();
            else
                Open(m_Name.ToString());
            m_Text.Clear();
            m_Name.Clear();
        }

        /// <summary>
        /// Children of one name share a list:
        /// &lt;r&gt;&lt;i&gt;&lt;/i&gt;&lt;i&gt;&lt;/i&gt;&lt;/r&gt; gives r one entry "i" with two
        /// nodes. If an attribute already holds the name, TryAdd leaves its value, GetNodeList
        /// returns null and the parse fails.
        /// </summary>
        private void Open(string name)
        {
            m_Current.TryAdd(name, new XMLNodeList());
            XMLNodeList siblings =
                m_Current.GetNodeList(name)
                ?? throw new FormatException($"The element '{name}' is named like a text of its parent.");
            m_Ancestors.Push(m_Current);
            m_Current = new XMLNode { [XMLNode.TextKey] = "", [XMLNode.NameKey] = name };
            siblings.Push(m_Current);
        }

        /// <summary>
        /// Only steps back to the parent; the closed node has been in its parent's list since Open.
        /// </summary>
        private void Close() =>
            m_Current =
                m_Ancestors.Count > 0
                    ? m_Ancestors.Pop()
                    : throw new FormatException($"The tag that ends at character {m_Index} closes no element.");

        /// <summary>
        /// Moves on only after a match, so callers can try one string after another at the same
        /// position.
        /// </summary>
        private bool Take(string expected)
        {
            bool found = content.AsSpan(m_Index).StartsWith(expected);
            if (found)
                m_Index += expected.Length;
            return found;
        }

        /// <summary>
        /// Returns what precedes the end mark and moves past the mark: from the start of "a]]&gt;b"
        /// it returns "a" and leaves m_Index at 4. Without a mark it takes all the rest, which ends
        /// the walk.
        /// </summary>
        private ReadOnlySpan<char> TakeThrough(string end)
        {
            ReadOnlySpan<char> rest = content.AsSpan(m_Index);
            int length = rest.IndexOf(end);
            m_Index += length < 0 ? rest.Length : length + end.Length;
            return length < 0 ? rest : rest[..length];
        }
    }
}
