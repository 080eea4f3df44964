namespace Keep.Engine;

/// <summary>Triangles with vertex colours. A triangle's front is the side from which its corners run clockwise.</summary>
public sealed class Mesh : Asset
{
    public Mesh(MeshVertex[] vertices, int[] indices) => Set(vertices, indices);

    public MeshVertex[] Vertices { get; private set; } = [];
    public int[] Indices { get; private set; } = [];
    public Bounds Bounds { get; private set; }
    public int Version { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Replaces the shape for everyone who shares the mesh.</summary>
    public void Set(MeshVertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Bounds = vertices is [var first, ..] ? new Bounds(first.Position, first.Position) : default;
        foreach (MeshVertex vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
        Version++;
    }

    public Mesh Copy() => new([.. Vertices], [.. Indices]) { Name = Name };
}
