namespace DIRida;

/// <summary>A body that carries named values as one JSON text.</summary>
public sealed class RequestBody(Dictionary<string, object?>? values)
{
    public string? data = values is { Count: > 0 } ? Json.Write(values) : null;
}
