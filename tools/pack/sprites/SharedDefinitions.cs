/*
 * Keeps SVG elements by id and gives each drawing copies of those that it needs. Load has to run
 * first, since CopyInto throws on an id that neither the drawing nor the loaded elements define.
 * CopyInto follows references from one definition to the next through a queue, until nothing new
 * is wanted.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Keep.Pack;

/// <summary>The gradients, symbols and filters of "defs.svg", which every sprite may refer to by id.</summary>
internal sealed partial class SharedDefinitions
{
    private readonly Dictionary<string, XElement> m_ById = [];

    public void Load(string path)
    {
        foreach (XElement element in XElement.Load(path).Descendants())
        {
            if (element.Attribute("id")?.Value is { } id && !m_ById.TryAdd(id, element))
                throw new InvalidDataException($"The id '{id}' is defined twice.");
        }
    }

    /// <summary>Copies into a drawing only what it uses, so that editing one gradient redraws only its users.</summary>
    public void CopyInto(XElement drawing)
    {
        // The name takes the drawing's own namespace, or it would not count as an SVG element.
        var copied = new XElement(drawing.Name.Namespace + "defs");
        // The drawing's own ids come first, so they win over shared ones. The set also ends
        // cycles: if A and B refer to each other, each is copied once.
        HashSet<string> known = [.. IdsIn(drawing)];
        var wanted = new Queue<string>(ReferencesIn(drawing));
        while (wanted.TryDequeue(out string? id))
        {
            if (known.Contains(id))
                continue;
            if (!m_ById.TryGetValue(id, out XElement? definition))
                throw new InvalidDataException($"'#{id}' is defined neither here nor in defs.svg.");
            copied.Add(new XElement(definition));
            // Ids nested inside the definition came along with it, and must not be copied again.
            known.UnionWith(IdsIn(definition));
            foreach (string further in ReferencesIn(definition))
                wanted.Enqueue(further);
        }
        drawing.AddFirst(copied);
    }

    private static IEnumerable<string> IdsIn(XElement tree) =>
        tree.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    private static IEnumerable<string> ReferencesIn(XElement tree) =>
        Reference().Matches(tree.ToString(SaveOptions.DisableFormatting)).Select(match => match.Groups[1].Value);

    /// <summary>
    /// The forms url(#glow), url('#glow') and href="#glow" all give "glow".
    /// </summary>
    [GeneratedRegex("""(?:url\('?|href=")#([^)"']+)""")]
    private static partial Regex Reference();
}
