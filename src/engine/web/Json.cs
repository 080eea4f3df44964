using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Keep.Engine;

/// <summary>
/// How records are written as JSON: public fields and settable properties under their declared names, compact,
/// enumerations as numbers, null members left out. <c>[JsonIgnore]</c> keeps a member out. Reading forgives unknown
/// members, letter case and quoted numbers, and a null never replaces a member that may not be null.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions s_Compact = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutComputed, IgnoreForbiddenNulls } },
    };

    private static readonly JsonSerializerOptions s_Indented = new(s_Compact) { WriteIndented = true };

    /// <summary>Writes a record or a JSON tree, as the type that it really is.</summary>
    public static string Write(object? value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? s_Indented : s_Compact);

    /// <summary>The same as <see cref="Write"/>, compact, in UTF-8.</summary>
    public static byte[] WriteUtf8(object? value) => JsonSerializer.SerializeToUtf8Bytes(value, s_Compact);

    /// <summary>Null for an empty text; a <see cref="JsonException"/> for one that is not JSON of this type.</summary>
    public static T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, s_Compact);

    /// <summary>Null for any text that does not hold such a record.</summary>
    public static T? ReadOrNull<T>(string? text)
        where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A property that neither a setter nor the constructor fills is computed, and no part of the record.</summary>
    private static void LeaveOutComputed(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i] is { Set: null, AssociatedParameter: null, AttributeProvider: PropertyInfo })
                type.Properties.RemoveAt(i);
        }
    }

    private static void IgnoreForbiddenNulls(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties)
        {
            if (member is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
            {
                member.Set = (record, value) =>
                {
                    if (value is not null)
                        set(record, value);
                };
            }
        }
    }
}
