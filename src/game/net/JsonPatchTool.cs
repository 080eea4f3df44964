using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace DIRida;

/// <summary>
/// Finds the JSON Patch operations that turn one saved document into another, in an order that can be applied. It
/// walks the two documents as they were read, and makes nodes only for the values that the operations carry.
/// </summary>
public static class JsonPatchTool
{
    public const string OP = "op";
    public const string PATH = "path";
    public const string VALUE = "value";
    public const string ADD = "add";
    public const string REMOVE = "remove";
    public const string REPLACE = "replace";

    /// <summary>A name up to this many bytes is spelled from its bytes; a longer one, or one with escapes, as text.</summary>
    private const int ShortName = 128;

    /// <summary>The path of the member being compared, kept for the next walk.</summary>
    [ThreadStatic]
    private static StringBuilder? t_Path;

    /// <summary>Empty unless both are objects.</summary>
    public static JsonArray GenerateJsonPatch(JsonElement? older, JsonElement? newer)
    {
        JsonArray patch = [];
        if (
            older is { ValueKind: JsonValueKind.Object } olderObject
            && newer is { ValueKind: JsonValueKind.Object } newerObject
        )
        {
            StringBuilder path = t_Path ??= new();
            path.Clear();
            GenerateJsonPatchByJObject(olderObject, newerObject, path, patch);
        }
        return patch;
    }

    /// <summary>The changes within a member come in that member's place.</summary>
    private static void GenerateJsonPatchByJObject(
        JsonElement older,
        JsonElement newer,
        StringBuilder path,
        JsonArray patch
    )
    {
        foreach (JsonProperty member in newer.EnumerateObject())
        {
            int parent = path.Length;
            JsonElement value = member.Value;
            if (!Step(path, member, older, out JsonElement old))
                patch.Add(Operation(ADD, path, value));
            else if (HasMembers(old) && HasMembers(value))
                GenerateJsonPatchByJObject(old, value, path, patch);
            else if (old.ValueKind == JsonValueKind.Array && value.ValueKind == JsonValueKind.Array)
                GenerateJsonPatchByJArray(old, value, path, patch);
            else if (!JsonElement.DeepEquals(old, value))
                patch.Add(Operation(REPLACE, path, value));
            path.Length = parent;
        }

        foreach (JsonProperty member in older.EnumerateObject())
        {
            int parent = path.Length;
            if (!Step(path, member, newer, out _))
                patch.Add(Operation(REMOVE, path));
            path.Length = parent;
        }
    }

    /// <summary>Elements are compared whole. Removals run from the end, so that none shifts the index of the next.</summary>
    private static void GenerateJsonPatchByJArray(
        JsonElement older,
        JsonElement newer,
        StringBuilder path,
        JsonArray patch
    )
    {
        JsonElement.ArrayEnumerator olderItems = older.EnumerateArray();
        int i = 0;
        foreach (JsonElement item in newer.EnumerateArray())
        {
            bool within = olderItems.MoveNext();
            if (!within || !JsonElement.DeepEquals(olderItems.Current, item))
                patch.Add(Operation(within ? REPLACE : ADD, GetJsonPatchPath(path, i), item));
            i++;
        }

        for (int j = older.GetArrayLength() - 1; j >= i; j--)
            patch.Add(Operation(REMOVE, GetJsonPatchPath(path, j)));
    }

    /// <summary>Puts the member's name on the path, and finds the member of that name in the other object.</summary>
    /// <remarks>Names go in unescaped, which is how the server reads them.</remarks>
    private static bool Step(StringBuilder path, JsonProperty member, JsonElement other, out JsonElement found)
    {
        path.Append('/');
        ReadOnlySpan<byte> raw = JsonMarshal.GetRawUtf8PropertyName(member);
        if (raw.Length <= ShortName && !raw.Contains((byte)'\\'))
        {
            Span<char> name = stackalloc char[ShortName];
            path.Append(name[..Encoding.UTF8.GetChars(raw, name)]);
            return other.TryGetProperty(raw, out found);
        }

        string text = member.Name;
        path.Append(text);
        return other.TryGetProperty(text, out found);
    }

    private static bool HasMembers(JsonElement value) =>
        value.ValueKind == JsonValueKind.Object && value.EnumerateObject().MoveNext();

    private static string GetJsonPatchPath(StringBuilder parent, int index)
    {
        int length = parent.Length;
        string path = parent.Append('/').Append(index).ToString();
        parent.Length = length;
        return path;
    }

    private static JsonNode Operation(string op, StringBuilder path, JsonElement value = default) =>
        Operation(op, path.ToString(), value);

    private static JsonNode Operation(string op, string path, JsonElement value = default)
    {
        var operation = new JsonObject { [OP] = op, [PATH] = path };
        if (op != REMOVE)
            operation[VALUE] = Node(value);
        return operation;
    }

    /// <summary>The value as a node over the same read document, which nothing changes.</summary>
    private static JsonNode? Node(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Object => JsonObject.Create(value),
            JsonValueKind.Array => JsonArray.Create(value),
            JsonValueKind.Null => null,
            _ => JsonValue.Create(value),
        };
}
