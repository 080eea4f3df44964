namespace DIRida;

/// <summary>An element as one table: "_name", "_text", each attribute, and a list for each name of its children.</summary>
public sealed class XMLNode : Dictionary<string, object>
{
    public const string NameKey = "_name";
    public const string TextKey = "_text";

    public object? GetObject(string key) => this.GetValueOrDefault(key);

    public XMLNode? GetNode(string key) => GetObject(key) as XMLNode;

    public XMLNodeList? GetNodeList(string key) => GetObject(key) as XMLNodeList;

    public string? GetValue(string key) => GetObject(key) as string;
}
