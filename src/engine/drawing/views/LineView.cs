using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>Draws a line through points in world space: a beam, a route, a ring. Fewer than two draw nothing.</summary>
public sealed class LineView : RibbonView
{
    public List<Vector3> Points { get; init; } = [];

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override void Submit(DrawPass pass) => Submit(pass, CollectionsMarshal.AsSpan(Points));
}
