namespace DIRida;

/// <summary>Every reply of the game server. It is good when its code is 0 and it has data.</summary>
public sealed class BaseModel<T>
{
    public T? data;
    public int code;
    public string? message;
    public long time_unix;

    public override string ToString() => Json.Write(this, indented: true);
}
