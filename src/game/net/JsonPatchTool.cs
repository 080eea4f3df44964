using System.Text.Json.Nodes;

namespace DIRida;

/// <summary>Finds the JSON Patch operations that turn one saved document into another, in an order that can be applied.</summary>
public static class JsonPatchTool
{
    public const string OP = "op";
    public const string PATH = "path";
    public const string VALUE = "value";
    public const string ADD = "add";
    public const string REMOVE = "remove";
    public const string REPLACE = "replace";

    /// <summary>Empty unless both are objects.</summary>
    public static JsonArray GenerateJsonPatch(JsonNode? older, JsonNode? newer) =>
        older is JsonObject olderObject && newer is JsonObject newerObject
            ? [.. ToSingerJArray(GenerateJsonPatchByJObject(olderObject, newerObject, ""))]
            : [];

    /// <summary>The changes within a member stand in an array of their own, in that member's place.</summary>
    private static JsonArray GenerateJsonPatchByJObject(JsonObject older, JsonObject newer, string parent)
    {
        JsonArray patch = [];
        foreach ((string name, JsonNode? value) in newer)
        {
            string path = GetJsonPatchPath(parent, name);
            if (!older.TryGetPropertyValue(name, out JsonNode? old))
                patch.Add(Operation(ADD, path, value));
            else if (old is JsonObject { Count: > 0 } oldObject && value is JsonObject { Count: > 0 } newObject)
                patch.Add(GenerateJsonPatchByJObject(oldObject, newObject, path));
            else if (old is JsonArray oldArray && value is JsonArray newArray)
                patch.Add(GenerateJsonPatchByJArray(oldArray, newArray, path));
            else if (!JsonNode.DeepEquals(old, value))
                patch.Add(Operation(REPLACE, path, value));
        }

        foreach ((string name, _) in older.Where(member => !newer.ContainsKey(member.Key)))
            patch.Add(Operation(REMOVE, GetJsonPatchPath(parent, name)));
        return patch;
    }

    /// <summary>Elements are compared whole. Removals run from the end, so that none shifts the index of the next.</summary>
    private static JsonArray GenerateJsonPatchByJArray(JsonArray older, JsonArray newer, string parent)
    {
        JsonArray patch = [];
        for (int i = 0; i < newer.Count; i++)
        {
            if (i >= older.Count || !JsonNode.DeepEquals(older[i], newer[i]))
                patch.Add(Operation(i < older.Count ? REPLACE : ADD, GetJsonPatchPath(parent, i), newer[i]));
        }

        for (int i = older.Count - 1; i >= newer.Count; i--)
            patch.Add(Operation(REMOVE, GetJsonPatchPath(parent, i)));
        return patch;
    }

    /// <summary>Flattens nested arrays. It hands out copies, since a node can stand in one array only.</summary>
    private static IEnumerable<JsonNode?> ToSingerJArray(JsonArray items) =>
        items.SelectMany(item => item is JsonArray nested ? ToSingerJArray(nested) : [item?.DeepClone()]);

    /// <summary>Names go in unescaped, which is how the server reads them.</summary>
    private static string GetJsonPatchPath(string parent, object step) => $"{parent}/{step}";

    private static JsonNode Operation(string op, string path, JsonNode? value = null)
    {
        var operation = new JsonObject { [OP] = op, [PATH] = path };
        if (op != REMOVE)
            operation[VALUE] = value?.DeepClone();
        return operation;
    }
}
