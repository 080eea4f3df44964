using System.Text;

namespace DIRida;

public static partial class Utility
{
    /// <summary>Reads a node's attributes, with a fallback for one that is missing, empty or does not read.</summary>
    public static class Xml
    {
        /// <summary>The first child element of a name.</summary>
        public static XMLNode? SelectSingleNode(XMLNode? node, string? path) =>
            path is null ? null : node?.GetNodeList(path)?.FirstOrDefault();

        public static string? Attribute(XMLNode? node, string? name) =>
            node is null || name is null ? "" : node.GetValue(name);

        public static bool HasAttribute(XMLNode? node, string? name) => StringUtils.HasLength(Attribute(node, name));

        public static int GetIntAttribute(XMLNode? node, string? name, int fallback = 0) =>
            Parse.parseInt(Attribute(node, name), fallback);

        public static float GetFloatAttribute(XMLNode? node, string? name, float fallback = 0) =>
            Parse.parseFloat(Attribute(node, name), fallback);

        public static string GetStringAttribute(XMLNode? node, string? name, string fallback = "") =>
            Attribute(node, name) is { Length: > 0 } text ? text : fallback;

        public static string ToString(byte[]? bytes) => Encoding.UTF8.GetString(bytes ?? []);
    }
}
