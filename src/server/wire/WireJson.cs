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
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="Refusal">The text is not such a record.</exception>
    public static T Read<T>(ReadOnlySpan<byte> text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format) ?? throw Refusal.Malformed;
        }
        catch (JsonException)
        {
            throw Refusal.Malformed;
        }
    }

    /// <exception cref="Refusal">The text is not a JSON object.</exception>
    public static JsonObject ReadDocument(string text) => Read<JsonObject>(System.Text.Encoding.UTF8.GetBytes(text));
}
