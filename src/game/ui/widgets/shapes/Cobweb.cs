namespace DIRida;

/// <summary>A radar chart: a polygon whose corners each reach their own share of the radius. The pointer passes through.</summary>
public sealed class Cobweb : Graphic, IHitFilter
{
    /// <summary>The share of the radius that a value of 0 still reaches.</summary>
    public float m_MinPercent = 0.01f;

    /// <summary>One value an axis; an axis without one shows 0.</summary>
    public float[] m_Percents = [];

    private uint m_Side = 3;

    public uint side
    {
        get => m_Side;
        set => ChangeMesh(ref m_Side, value);
    }

    /// <summary>Does nothing: the values are not resized with <see cref="side"/>.</summary>
    public void ChangeSideCount() { }

    public void SetPercent(int index, float value)
    {
        if (index < m_Percents.Length)
            ChangeMesh(ref m_Percents[index], value);
    }

    public float GetPercent(int index) => index < m_Percents.Length ? m_Percents[index] : 0;

    public bool IsHit(Vector2 point) => false;

    protected override void Fill(VertexBuilder mesh)
    {
        float radius = WidgetGeometry.Radius(CanvasRect);
        mesh.AddVertex(Vector2.Zero, Color, Vector2.UnitY);
        for (int i = 0; i < m_Side; i++)
        {
            float reach = m_MinPercent + (1 - m_MinPercent) * GetPercent(i);
            mesh.AddVertex(reach * radius * WidgetGeometry.Corner(i, m_Side), Color, Vector2.UnitY);
        }
        WidgetGeometry.AddFan(mesh);
    }
}
