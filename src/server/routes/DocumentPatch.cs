/*
 * Applies a list of patch operations to a JSON document and returns the new text. The operations
 * run in order on one parsed tree, so each sees what the earlier ones changed. For each, Child
 * walks from the root to the parent of the target, and the kind of that parent decides how the
 * last step is used. A failure throws before any text is returned, so the caller never gets a
 * half-patched document.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Keep.Server;

/// <summary>Applies the "add", "replace" and "remove" of JSON Patch. The game writes names in a path unescaped.</summary>
internal static class DocumentPatch
{
    /// <exception cref="Refusal">An operation does not fit the document, or the result is too large or too deep.</exception>
    public static string Apply(string text, JsonArray operations)
    {
        JsonObject document = WireJson.ReadDocument(text);
        foreach (JsonNode? operation in operations)
            Apply(document, operation as JsonObject ?? throw Refusal.BadPatch);

        try
        {
            string patched = JsonSerializer.Serialize(document, WireJson.Format);
            return patched.Length <= Limits.Document ? patched : throw Refusal.BadPatch;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw Refusal.BadPatch;
        }
    }

    private static void Apply(JsonObject document, JsonObject operation)
    {
        string op = Text(operation["op"]);
        string path = Text(operation["path"]);
        bool hasValue = operation.TryGetPropertyValue("value", out JsonNode? value);
        // "/a/b/2" splits into "", "a", "b" and "2": steps is [a, b] and last is "2". An empty
        // path has no last step and is refused, so the root itself can't be replaced.
        if (path.Length > Limits.Name || path.Split('/') is not ["", .. var steps, var last])
            throw Refusal.BadPatch;

        switch (op, steps.Aggregate<string, JsonNode?>(document, Child))
        {
            case ("add", JsonObject parent) when hasValue:
                // A node can have only one parent and this one still belongs to the operation,
                // hence the clone. A null here is an explicit JSON null, since hasValue is true.
                parent[last] = value?.DeepClone();
                break;
            case ("add", JsonArray parent) when hasValue:
                // Adding may also append: with 3 elements, indexes 0 to 3 are valid, and "-" means
                // 3.
                parent.Insert(last == "-" ? parent.Count : Index(last, parent.Count + 1), value?.DeepClone());
                break;
            case ("replace", JsonObject parent) when hasValue && parent.ContainsKey(last):
                parent[last] = value?.DeepClone();
                break;
            case ("replace", JsonArray parent) when hasValue:
                parent[Index(last, parent.Count)] = value?.DeepClone();
                break;
            case ("remove", JsonObject parent) when parent.ContainsKey(last):
                parent.Remove(last);
                break;
            case ("remove", JsonArray parent):
                parent.RemoveAt(Index(last, parent.Count));
                break;
            default:
                throw Refusal.BadPatch;
        }
    }

    /// <summary>
    /// A missing member or a step into a plain value gives null, which carries through the
    /// remaining steps to the default case.
    /// </summary>
    private static JsonNode? Child(JsonNode? parent, string step) =>
        parent switch
        {
            JsonObject members => members[step],
            JsonArray elements => elements[Index(step, elements.Count)],
            _ => null,
        };

    /// <summary>
    /// NumberStyles.None takes digits only, so "-1", "+1" and " 1" are refused.
    /// </summary>
    private static int Index(string step, int limit) =>
        int.TryParse(step, NumberStyles.None, CultureInfo.InvariantCulture, out int index) && index < limit
            ? index
            : throw Refusal.BadPatch;

    private static string Text(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.String ? (string)node! : throw Refusal.BadPatch;
}
