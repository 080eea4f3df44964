namespace Keep.Engine;

/// <summary>What differs between the copies of a mesh within one draw call.</summary>
/// <param name="FirstBone">Where its bones begin in <see cref="DrawPass.Bones"/>; -1 draws the mesh as it is.</param>
public readonly record struct MeshInstance(
    Matrix4x4 Matrix,
    PackedColor Tint,
    PackedColor Flash = default,
    int FirstBone = -1
)
{
    internal bool IsPosed => FirstBone >= 0;

    internal bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(Matrix.X.AsVector3(), Matrix.Y.AsVector3()), Matrix.Z.AsVector3()) < 0;
}
