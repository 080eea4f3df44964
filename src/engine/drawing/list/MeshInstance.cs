namespace Keep.Engine;

/// <summary>What differs between the copies of a mesh within one draw call.</summary>
public readonly record struct MeshInstance(Matrix4x4 Matrix, PackedColor Tint, PackedColor Flash = default)
{
    internal bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(Matrix.X.AsVector3(), Matrix.Y.AsVector3()), Matrix.Z.AsVector3()) < 0;
}
