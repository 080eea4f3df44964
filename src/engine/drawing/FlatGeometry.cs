namespace Keep.Engine;

/// <summary>Unlit, two-sided triangles drawn in the order given. Its owner keeps it and refills it when it changes.</summary>
[NotCopied]
public sealed class FlatGeometry
{
    public List<FlatVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public List<FlatBatch> Batches { get; } = [];

    /// <summary>The renderer uploads the geometry again only when this has changed.</summary>
    public int Version { get; private set; }

    /// <summary>Empties the geometry for a refill.</summary>
    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Batches.Clear();
        Version++;
    }
}
