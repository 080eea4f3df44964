/*
 * Shows text with its link tags taken out and raises an event with the address of a link that is
 * clicked. Reading ShownText strips the tags and notes which vertices each link's letters take.
 * Fill turns those ranges into boxes from the finished mesh, and OnPointerClick looks the pointer
 * up in them. All three share m_HrefInfos, so after a change of text a link can be hit only once
 * the mesh has been filled again.
 */
using System.Text.RegularExpressions;

namespace DIRida;

/// <summary>A label whose &lt;a href=address&gt; tags are links that can be clicked.</summary>
public sealed partial class HyperlinkText : Label, IPointerClick
{
    private const int VerticesPerLetter = 4;

    /// <summary>A finger needs this much, however short the link.</summary>
    private static readonly Vector2 s_SmallestBox = new(35, 40);

    [NotCopied]
    private readonly List<HyperlinkInfo> m_HrefInfos = [];

    [NotCopied]
    private string? m_StrippedText;

    private string m_OutputText = "";

    public HyperlinkText() => TakesPointer = true;

    public event Action<string>? OnHrefClick;

    protected override string ShownText
    {
        get
        {
            // Fresh infos have no boxes, so stripping an unchanged text again would leave its
            // links dead until the next Fill.
            if (Change(ref m_StrippedText, Text))
                m_OutputText = GetOutputText(Text);
            return m_OutputText;
        }
    }

    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex LinkPattern { get; }

    [GeneratedRegex("<.*?>", RegexOptions.Singleline)]
    private static partial Regex TagPattern { get; }

    public void OnClickHyperlinkText(string url) => App.Current.OpenLink(url);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!CanvasRect.ScreenToLocal(pointer.Position, out Vector2 point))
            return;
        // Infos stand in text order, so where widened boxes overlap the earlier link wins.
        if (m_HrefInfos.Find(link => link.boxes.Exists(box => Widened(box).Contains(point))) is not { } clicked)
            return;
        Log.Info($"herf:{clicked.name}");
        OnHrefClick?.Invoke(clicked.name);
    }

    protected override void Fill(VertexBuilder mesh)
    {
        base.Fill(mesh);
        foreach (HyperlinkInfo link in m_HrefInfos)
        {
            link.boxes.Clear();
            for (int i = link.startIndex; i < Math.Min(link.endIndex, mesh.VertexCount); i++)
            {
                // A vertex left of the box is on the next line.
                Vector2 point = mesh.Vertices[i].Position.XY;
                if (link.boxes is [.., var box] && point.X >= box.X)
                    link.boxes[^1] = Rect.Between(Vector2.Min(box.Min, point), Vector2.Max(box.Max, point));
                else
                    link.boxes.Add(new Rect(point, Vector2.Zero));
            }
        }
    }

    private static Rect Widened(Rect box)
    {
        // Each axis grows on its own about the centre: a 20 by 50 box becomes 35 by 50.
        var size = Vector2.Max(box.Size, s_SmallestBox);
        return new Rect(box.Center - size / 2, size);
    }

    private static int LettersIn(string text) => TagPattern.Replace(text, "").EnumerateRunes().Count();

    private string GetOutputText(string text)
    {
        m_HrefInfos.Clear();
        return LinkPattern.Replace(
            text,
            link =>
            {
                string words = link.Groups[2].Value;
                // For a link "you" after "Hi ", three letters come before, so start is 12 and the
                // end is 12 + 12 - 1 = 23. Spaces count too, so the mesh must hold four vertices
                // for each of them.
                int start = VerticesPerLetter * LettersIn(text[..link.Index]);
                m_HrefInfos.Add(
                    new HyperlinkInfo(start, start + VerticesPerLetter * LettersIn(words) - 1, link.Groups[1].Value, [])
                );
                return words;
            }
        );
    }

    /// <summary>A link's first and last vertex, its address, and a rectangle for each line that it runs on.</summary>
    private sealed record HyperlinkInfo(int startIndex, int endIndex, string name, List<Rect> boxes);
}
