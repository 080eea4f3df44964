namespace DIRida;

/// <summary>Where an uploaded image can be found.</summary>
public sealed class ReqImage
{
    public string? url;
}
