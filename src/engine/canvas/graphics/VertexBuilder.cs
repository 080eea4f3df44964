using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>The triangles of one graphic in its own space, as it fills them in and its modifiers change them.</summary>
[NotCopied]
public sealed class VertexBuilder
{
    private readonly List<FlatVertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private readonly List<Run> m_Runs = [default];

    /// <summary>The vertices so far, to read or to change in place. Adding one ends the span's life.</summary>
    public Span<FlatVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);

    public int VertexCount => m_Vertices.Count;

    internal int RunCount => m_Runs.Count;

    /// <summary>Drops all triangles. Those added next are drawn with the textures that the first ones had.</summary>
    public void Clear()
    {
        m_Vertices.Clear();
        m_Indices.Clear();
        m_Runs.RemoveRange(1, m_Runs.Count - 1);
    }

    /// <summary>Chooses what the triangles added from here on are drawn with, for a graphic of several textures.</summary>
    /// <param name="material">Null is the graphic's own.</param>
    public void Use(Texture? picture, Texture? glyphs = null, Material? material = null)
    {
        var run = new Run(m_Indices.Count, picture, glyphs, material);
        if (m_Runs[^1].FirstIndex == run.FirstIndex)
            m_Runs[^1] = run;
        else if (m_Runs[^1] with { FirstIndex = run.FirstIndex } != run)
            m_Runs.Add(run);
    }

    /// <returns>The vertex's index.</returns>
    public int AddVertex(FlatVertex vertex)
    {
        m_Vertices.Add(vertex);
        return m_Vertices.Count - 1;
    }

    /// <inheritdoc cref="AddVertex(FlatVertex)"/>
    public int AddVertex(Vector2 position, PackedColor color, Vector2 uv = default) =>
        AddVertex(new FlatVertex(position.WithZ(), color, uv));

    public void AddTriangle(int a, int b, int c)
    {
        m_Indices.Add(a);
        m_Indices.Add(b);
        m_Indices.Add(c);
    }

    /// <summary>Adds four vertices in order around a quad, and its two triangles.</summary>
    public void AddQuad(FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        int first = m_Vertices.Count;
        m_Vertices.Add(a);
        m_Vertices.Add(b);
        m_Vertices.Add(c);
        m_Vertices.Add(d);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Adds an upright quad: bottom-left, top-left, top-right, bottom-right.</summary>
    public void AddQuad(Rect area, PackedColor color, Rect uv = default, float glyphEdge = 0) =>
        AddQuad(
            new FlatVertex(new Vector3(area.X, area.Y, 0), color, uv.Min, glyphEdge),
            new FlatVertex(new Vector3(area.X, area.Top, 0), color, new Vector2(uv.X, uv.Top), glyphEdge),
            new FlatVertex(new Vector3(area.Right, area.Top, 0), color, uv.Max, glyphEdge),
            new FlatVertex(new Vector3(area.Right, area.Y, 0), color, new Vector2(uv.Right, uv.Y), glyphEdge)
        );

    /// <summary>Fills a list with the mesh as three vertices a triangle.</summary>
    public void GetTriangles(List<FlatVertex> into)
    {
        into.Clear();
        foreach (int index in m_Indices)
            into.Add(m_Vertices[index]);
    }

    /// <summary>Replaces the mesh by a list of three vertices a triangle.</summary>
    public void SetTriangles(List<FlatVertex> triangles)
    {
        Clear();
        foreach (FlatVertex vertex in triangles)
            m_Indices.Add(AddVertex(vertex));
    }

    internal ReadOnlySpan<int> GetRun(int number, out Run run)
    {
        run = m_Runs[number];
        return Indices[run.FirstIndex..(number + 1 < m_Runs.Count ? m_Runs[number + 1].FirstIndex : m_Indices.Count)];
    }

    internal Rect Measure()
    {
        Vector2 min = new(float.MaxValue);
        Vector2 max = new(float.MinValue);
        foreach (FlatVertex vertex in Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position.XY), Vector2.Max(max, vertex.Position.XY));
        return VertexCount == 0 ? default : Rect.Between(min, max);
    }

    /// <summary>What the triangles from an index on are drawn with.</summary>
    internal readonly record struct Run(int FirstIndex, Texture? Picture, Texture? Glyphs, Material? Material);
}
