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

    // Each vertex is met in order and joined to the corner of its place, through tables of plain numbers a few times
    // the mesh's own size: tables of keys made whole at once for a large mesh would be large objects, which the
    // collector counts toward a full collection.
    private Mesh BuildHull()
    {
        int count = Vertices.Length;
        int[] buckets = new int[BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, 1))];
        Array.Fill(buckets, -1);
        int[] moved = new int[count];
        int[] firstAt = new int[count];
        int[] lastAt = new int[count];
        int[] nextInBucket = new int[count];
        int[] earlierAtCorner = new int[count];
        var isNewFace = new bool[count];
        int corners = 0;
        for (int i = 0; i < count; i++)
        {
            // Pieces that touch at rest part when their bones move.
            Vector3 place = Place(i);
            int bone = Vertices[i].Bone;
            ref int bucket = ref buckets[HashCode.Combine(place, bone) & (buckets.Length - 1)];
            int corner = bucket;
            while (corner >= 0 && !(Vertices[firstAt[corner]].Bone == bone && Place(firstAt[corner]).Equals(place)))
                corner = nextInBucket[corner];
            if (corner < 0)
            {
                corner = corners++;
                (firstAt[corner], lastAt[corner], nextInBucket[corner], bucket) = (i, -1, bucket, corner);
            }
            moved[i] = corner;

            // A face counts once, however many of its triangles meet here.
            Vector3 normal = Vertices[i].Normal;
            int earlier = lastAt[corner];
            while (earlier >= 0 && !Vertices[earlier].Normal.Equals(normal))
                earlier = earlierAtCorner[earlier];
            isNewFace[i] = earlier < 0;
            (earlierAtCorner[i], lastAt[corner]) = (lastAt[corner], i);
        }

        // A corner is the last vertex at its place that brought a new face, with the faces' normals summed.
        var hull = new MeshVertex[corners];
        for (int i = 0; i < count; i++)
        {
            if (isNewFace[i])
                hull[moved[i]] = Vertices[i] with { Normal = hull[moved[i]].Normal + Vertices[i].Normal };
        }
        return new(hull, Array.ConvertAll(Indices, index => moved[index]));
    }

    private Vector3 Place(int vertex) => Vector3.Round(Vertices[vertex].Position / WeldDistance);
}
