namespace Keep.Engine;

/// <summary>A finished frame as plain data: the passes of its cameras, in drawing order. Reused from frame to frame.</summary>
public sealed class DrawList
{
    public List<DrawPass> Passes { get; } = [];
}
