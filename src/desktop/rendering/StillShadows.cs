using System.Runtime.InteropServices;

namespace Keep.Desktop;

/// <summary>
/// Tells whether the shadows of what stands still, as the shadow map keeps them, are the same as a pass's: the same
/// view of the sun, meshes and instances. It asks to keep them only once the view has rested for a frame, so that a
/// moving camera pays nothing for the copy.
/// </summary>
internal sealed class StillShadows
{
    private readonly List<(DrawCall Call, int Version)> m_Calls = [];
    private readonly List<MeshInstance> m_Instances = [];
    private Matrix4x4 m_Kept;
    private Matrix4x4 m_Last;
    private bool m_IsKept;

    /// <summary>Whether the map's copy holds the pass's still shadows.</summary>
    public bool AreKept(DrawPass pass, in ShadowView shadows)
    {
        if (!m_IsKept || shadows.Matrix != m_Kept || m_Calls.Count != pass.StillShadowCalls)
            return false;
        ReadOnlySpan<DrawCall> calls = CollectionsMarshal.AsSpan(pass.ShadowCalls);
        for (int i = 0; i < m_Calls.Count; i++)
        {
            if (!IsSame(m_Calls[i].Call, calls[i]) || m_Calls[i].Version != calls[i].Mesh!.Version)
                return false;
        }
        return CollectionsMarshal.AsSpan(m_Instances).SequenceEqual(StillInstances(pass));
    }

    /// <summary>Whether the map should be copied after the pass's still shadows, as the view has not moved.</summary>
    public bool ShouldKeep(in ShadowView shadows)
    {
        bool rests = shadows.Matrix == m_Last;
        m_Last = shadows.Matrix;
        return rests;
    }

    public void Keep(DrawPass pass, in ShadowView shadows)
    {
        m_Calls.Clear();
        foreach (DrawCall call in CollectionsMarshal.AsSpan(pass.ShadowCalls)[..pass.StillShadowCalls])
            m_Calls.Add((call, call.Mesh!.Version));
        m_Instances.Clear();
        m_Instances.AddRange(StillInstances(pass));
        m_Kept = shadows.Matrix;
        m_IsKept = true;
    }

    private static bool IsSame(in DrawCall kept, in DrawCall call) =>
        (kept.Mesh, kept.Mirrored, kept.IsPosed, kept.Count) == (call.Mesh, call.Mirrored, call.IsPosed, call.Count);

    private static ReadOnlySpan<MeshInstance> StillInstances(DrawPass pass)
    {
        if (pass.StillShadowCalls == 0)
            return [];
        DrawCall first = pass.ShadowCalls[0];
        DrawCall last = pass.ShadowCalls[pass.StillShadowCalls - 1];
        return CollectionsMarshal.AsSpan(pass.Instances)[first.First..(last.First + last.Count)];
    }
}
