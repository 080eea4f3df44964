namespace Keep.Engine;

/// <summary>One corner of a mesh's triangle.</summary>
/// <param name="Bone">The bone that carries it when the mesh is drawn posed.</param>
public record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    PackedColor Color,
    Vector2 Uv = default,
    int Bone = 0
);
