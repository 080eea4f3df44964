namespace Keep.Engine;

/// <summary>Triangles with vertex colours. A triangle's front is the side from which its corners run clockwise.</summary>
public sealed class Mesh : Asset
{
    private Mesh? m_Hull;

    public Mesh(MeshVertex[] vertices, int[] indices) => Set(vertices, indices);

    public MeshVertex[] Vertices { get; private set; } = [];
    public int[] Indices { get; private set; } = [];
    public Bounds Bounds { get; private set; }
    public int Version { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The shape with one normal at each place, so that it swells into an outline without cracking.</summary>
    internal Mesh Hull => m_Hull ??= BuildHull();

    /// <summary>Replaces the shape for everyone who shares the mesh.</summary>
    public void Set(MeshVertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Bounds = vertices is [var first, ..] ? new Bounds(first.Position, first.Position) : default;
        foreach (MeshVertex vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
        m_Hull = null;
        Version++;
    }

    public Mesh Copy() => new([.. Vertices], [.. Indices]) { Name = Name };

    private Mesh BuildHull()
    {
        static Vector3 Place(MeshVertex vertex) => Vector3.Round(vertex.Position * 1000);

        Dictionary<Vector3, Vector3> normals = Vertices
            .DistinctBy(vertex => (Place(vertex), vertex.Normal))
            .AggregateBy(Place, Vector3.Zero, (sum, vertex) => sum + vertex.Normal)
            .ToDictionary();
        return new(
            [.. Vertices.Select(vertex => vertex with { Normal = normals[Place(vertex)].Normalized() })],
            Indices
        );
    }
}
