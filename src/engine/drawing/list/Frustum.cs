using System.Runtime.CompilerServices;

namespace Keep.Engine;

/// <summary>The space that a view-projection matrix shows, as six planes that face inward.</summary>
internal readonly struct Frustum
{
    private readonly Sides m_Sides;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var axes = Matrix4x4.Transpose(viewProjection);
        m_Sides[0] = axes.W + axes.X;
        m_Sides[1] = axes.W - axes.X;
        m_Sides[2] = axes.W + axes.Y;
        m_Sides[3] = axes.W - axes.Y;
        m_Sides[4] = axes.Z;
        m_Sides[5] = axes.W - axes.Z;
    }

    /// <summary>False only for a box that is certainly out of sight.</summary>
    public bool Touches(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var reach = new Vector4(bounds.Size / 2, 0);
        foreach (Vector4 side in m_Sides)
        {
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), reach) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 m_First;
    }
}
