namespace Keep.Engine;

/// <summary>Triangles with vertex colours. A triangle's front is the side from which its corners run clockwise.</summary>
public sealed class Mesh : Asset
{
    private const float WeldDistance = 1e-4f;

    private Mesh? m_Hull;

    public Mesh(MeshVertex[] vertices, int[] indices) => Set(vertices, indices);

    public MeshVertex[] Vertices { get; private set; } = [];
    public int[] Indices { get; private set; } = [];
    public Bounds Bounds { get; private set; }
    public int Version { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The shape with one vertex at each place: cheaper as a shadow, and an outline that does not crack.</summary>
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

    /// <summary>Tells those who draw the mesh that only its vertices' colours were changed in place.</summary>
    /// <remarks>The hull is kept: it has the same shape, and shadows and outlines take no colour from it.</remarks>
    public void Recoloured() => Version++;

    /// <summary>A mesh of its own with the same shape, which shares the hull until its shape is replaced.</summary>
    public Mesh Copy() => new([.. Vertices], [.. Indices]) { Name = Name, m_Hull = m_Hull };

    private Mesh BuildHull()
    {
        Dictionary<(Vector3, int Bone), int> places = [];
        HashSet<(int, Vector3)> faces = [];
        List<MeshVertex> corners = [];
        int[] moved = new int[Vertices.Length];
        foreach ((int i, MeshVertex vertex) in Vertices.Index())
        {
            // Pieces that touch at rest part when their bones move.
            (Vector3, int) place = (Vector3.Round(vertex.Position / WeldDistance), vertex.Bone);
            if (places.TryAdd(place, corners.Count))
                corners.Add(vertex with { Normal = Vector3.Zero });
            int corner = moved[i] = places[place];

            // A face counts once, however many of its triangles meet here.
            if (faces.Add((corner, vertex.Normal)))
                corners[corner] = vertex with { Normal = corners[corner].Normal + vertex.Normal };
        }
        return new([.. corners], Array.ConvertAll(Indices, index => moved[index]));
    }
}
