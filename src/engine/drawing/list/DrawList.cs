namespace Keep.Engine;

/// <summary>A finished frame as plain data: the passes of its cameras, in drawing order. Reused from frame to frame.</summary>
public sealed class DrawList
{
    public List<DrawPass> Passes { get; } = [];

    public bool SmoothEdges { get; internal set; }

    /// <summary>What the interface lays over the edges of the screen, for a window to lay beside the screen too.</summary>
    public ScreenShade Shade { get; internal set; }

    /// <summary>The draw calls of the frame, those for shadows included.</summary>
    public int CallCount =>
        Passes.Sum(pass => pass.ShadowCalls.Count + pass.SolidCalls.Count + pass.BlendedCalls.Count);

    /// <summary>The triangles in view; what casts a shadow is not counted a second time.</summary>
    public int TriangleCount =>
        Passes.SelectMany(pass => pass.SolidCalls.Concat(pass.BlendedCalls)).Sum(call => call.TriangleCount);
}
