namespace DIRida;

// These twins of Utility.Xml serve trees whose keys are whole paths ("a>0>b>0") and whose attributes begin with "@".
// XMLParser makes no such keys: read its trees with Utility.Xml.
public static partial class CUtility
{
    public static XMLNode? SelectSingleNode(XMLNode? node, string? path) =>
        path is null ? null : node?.GetNode(path.Replace("/", ">0>") + ">0");

    public static string? Attribute(XMLNode? node, string? name) => Utility.Xml.Attribute(node, KeyOf(name));

    public static bool HasAttribute(XMLNode? node, string? name) => Utility.Xml.HasAttribute(node, KeyOf(name));

    public static int GetIntAttribute(XMLNode? node, string? name, int fallback = 0) =>
        Utility.Xml.GetIntAttribute(node, KeyOf(name), fallback);

    public static float GetFloatAttribute(XMLNode? node, string? name, float fallback = 0) =>
        Utility.Xml.GetFloatAttribute(node, KeyOf(name), fallback);

    public static string GetStringAttribute(XMLNode? node, string? name, string fallback = "") =>
        Utility.Xml.GetStringAttribute(node, KeyOf(name), fallback);

    public static Vector3 GetVector3Attribute(XMLNode? node, string? name, Vector3 fallback = default) =>
        GetStringAttribute(node, name).Split(',') is [var x, var y, var z]
            ? new Vector3(parseFloat(x), parseFloat(y), parseFloat(z))
            : fallback;

    private static string? KeyOf(string? attribute) => attribute is null ? null : "@" + attribute;
}
