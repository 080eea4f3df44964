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
    public static JsonArray GenerateJsonPatch(JsonNode? older, JsonNode? newer)
    {
        JsonArray patch = [];
        if (older is JsonObject olderObject && newer is JsonObject newerObject)
            GenerateJsonPatchByJObject(olderObject, newerObject, "", patch);
        return patch;
    }

    /// <summary>The changes within a member come in that member's place.</summary>
    private static void GenerateJsonPatchByJObject(JsonObject older, JsonObject newer, string parent, JsonArray patch)
    {
        foreach ((string name, JsonNode? value) in newer)
        {
            if (!older.TryGetPropertyValue(name, out JsonNode? old))
                patch.Add(Operation(ADD, GetJsonPatchPath(parent, name), value));
            else if (old is JsonObject { Count: > 0 } oldObject && value is JsonObject { Count: > 0 } newObject)
                GenerateJsonPatchByJObject(oldObject, newObject, GetJsonPatchPath(parent, name), patch);
            else if (old is JsonArray oldArray && value is JsonArray newArray)
                GenerateJsonPatchByJArray(oldArray, newArray, GetJsonPatchPath(parent, name), patch);
            else if (!JsonNode.DeepEquals(old, value))
                patch.Add(Operation(REPLACE, GetJsonPatchPath(parent, name), value));
        }

        foreach ((string name, _) in older)
        {
            if (!newer.ContainsKey(name))
                patch.Add(Operation(REMOVE, GetJsonPatchPath(parent, name)));
        }
    }

    /// <summary>Elements are compared whole. Removals run from the end, so that none shifts the index of the next.</summary>
    private static void GenerateJsonPatchByJArray(JsonArray older, JsonArray newer, string parent, JsonArray patch)
    {
        for (int i = 0; i < newer.Count; i++)
        {
            if (i >= older.Count || !JsonNode.DeepEquals(older[i], newer[i]))
                patch.Add(Operation(i < older.Count ? REPLACE : ADD, GetJsonPatchPath(parent, i), newer[i]));
        }

        for (int i = older.Count - 1; i >= newer.Count; i--)
            patch.Add(Operation(REMOVE, GetJsonPatchPath(parent, i)));
    }

    /// <summary>Names go in unescaped, which is how the server reads them.</summary>
    private static string GetJsonPatchPath(string parent, string name) => $"{parent}/{name}";

    private static string GetJsonPatchPath(string parent, int index) => $"{parent}/{index}";

    private static JsonNode Operation(string op, string path, JsonNode? value = null)
    {
        var operation = new JsonObject { [OP] = op, [PATH] = path };
        if (op != REMOVE)
            operation[VALUE] = value?.DeepClone();
        return operation;
    }
}
