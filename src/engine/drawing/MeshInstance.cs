namespace Keep.Engine;

/// <summary>What differs between the copies of a mesh within one draw call.</summary>
public readonly record struct MeshInstance(Matrix4x4 Matrix, PackedColor Tint, PackedColor Flash = default);
