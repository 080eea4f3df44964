namespace Keep.Engine;

/// <summary>What a bone does to its vertices: carries them from rest to their place in the model, and tints them.</summary>
public readonly record struct PosedBone(Matrix4x4 Matrix, Vector4 Tint);
