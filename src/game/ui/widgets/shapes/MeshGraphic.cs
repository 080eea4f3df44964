namespace DIRida;

/// <summary>Shows a mesh flat on the canvas, its x and y in units of the rectangle's size. The pointer passes through.</summary>
public class MeshGraphic : Graphic, IHitFilter
{
    private Mesh? m_Mesh;
    private Texture? m_Texture;

    public Mesh? mesh
    {
        get => m_Mesh;
        set => ChangeMesh(ref m_Mesh, value);
    }

    public Texture? texture
    {
        get => m_Texture ?? Material?.Texture ?? Texture.White;
        set => ChangeMesh(ref m_Texture, value);
    }

    public override Texture? Picture => m_Texture;

    public bool IsHit(Vector2 point) => false;

    protected override void Fill(VertexBuilder builder)
    {
        if (m_Mesh is null)
            return;
        foreach (MeshVertex vertex in m_Mesh.Vertices)
            builder.AddVertex(vertex.Position.XY * CanvasRect.ExtraSize, (Color)vertex.Color * Color, vertex.Uv);
        int[] indices = m_Mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
            builder.AddTriangle(indices[i], indices[i + 1], indices[i + 2]);
    }
}
