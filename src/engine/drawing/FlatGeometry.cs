namespace Keep.Engine;

/// <summary>Unlit, two-sided triangles drawn in the order given. Its owner keeps it and refills it when it changes.</summary>
[NotCopied]
public sealed class FlatGeometry
{
    private Bounds? m_Bounds;

    public List<FlatVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public List<FlatBatch> Batches { get; } = [];

    /// <summary>The renderer uploads the geometry again only when this has changed.</summary>
    public int Version { get; private set; }

    internal Bounds Bounds => m_Bounds ??= Measure();

    /// <summary>Empties the geometry for a refill.</summary>
    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Batches.Clear();
        m_Bounds = null;
        Version++;
    }

    private Bounds Measure()
    {
        var bounds = new Bounds(Vertices[0].Position, Vertices[0].Position);
        foreach (FlatVertex vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
