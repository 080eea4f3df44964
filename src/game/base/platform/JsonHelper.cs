namespace DIRida;

/// <summary>JSON for the messages between the game and its host. A text that does not fit throws.</summary>
public static class JsonHelper
{
    public static string ToJson(object? value) => Json.Write(value);

    public static T? ToObject<T>(string? json) => Json.Read<T>(json);

    public static object ToObject(Type objectType, string json) =>
        throw new NotSupportedException("ToObject(Type objectType, string json)");
}
