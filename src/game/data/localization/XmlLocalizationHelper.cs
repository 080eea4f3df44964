using System.Xml.Linq;

namespace DIRida;

/// <summary>Reads the default dictionary, an XML text that holds the few texts needed before anything is loaded.</summary>
public sealed class XmlLocalizationHelper : LocalizationHelper
{
    public override IEnumerable<(string Key, string Value)> Entries(string dictionary, Language language) =>
        (XDocument.Parse(dictionary).Element("Dictionaries") ?? throw new FormatException("No <Dictionaries> root."))
            .Elements("Dictionary")
            .Where(element => Attribute(element, "Language") == language.ToString())
            .Elements("String")
            .Select(element => (Attribute(element, "Key"), Attribute(element, "Value")));

    private static string Attribute(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new FormatException($"A <{element.Name}> lacks its '{name}'.");
}
