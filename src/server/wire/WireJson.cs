using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Keep.Server;

/// <summary>The server's JSON: camel-case members, and strict about what it is sent.</summary>
internal static class WireJson
{
    public static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="Refusal">The text is not such a record.</exception>
    public static T Read<T>(byte[] text)
    {
        try
        {
            // Parsed whole first: a JSON tree would find a repeated or broken name only when someone looks at it.
            using var parsed = JsonDocument.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = false });
            return parsed.Deserialize<T>(Format) ?? throw Refusal.Malformed;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw Refusal.Malformed;
        }
    }

    /// <exception cref="Refusal">The text is not a JSON object.</exception>
    public static JsonObject ReadDocument(string text) => Read<JsonObject>(System.Text.Encoding.UTF8.GetBytes(text));
}
