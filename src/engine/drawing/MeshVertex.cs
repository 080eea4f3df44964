namespace Keep.Engine;

/// <summary>One corner of a mesh's triangle.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, PackedColor Color, Vector2 Uv = default);
