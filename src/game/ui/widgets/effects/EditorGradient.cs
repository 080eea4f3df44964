namespace DIRida;

/// <summary>Colours a graphic from one edge of its rectangle to the opposite one. A change shows at the next rebuild.</summary>
public sealed class EditorGradient : MeshModifier
{
    private PackedColor m_StartColor = PackedColor.White;
    private PackedColor m_EndColor = Color.Black;
    private float m_Angle;
    private float m_Percent;

    public PackedColor startColor
    {
        get => m_StartColor;
        set => m_StartColor = value;
    }

    public PackedColor endColor
    {
        get => m_EndColor;
        set => m_EndColor = value;
    }

    /// <summary>Where the start colour lies, by quarter turns: left, top, right, bottom. A negative angle is the bottom.</summary>
    public float angle
    {
        get => m_Angle;
        set => m_Angle = value;
    }

    /// <summary>Plays no part in drawing.</summary>
    public float percent
    {
        get => m_Percent;
        set => m_Percent = value;
    }

    public override void Modify(VertexBuilder mesh)
    {
        if (mesh.VertexCount == 0)
            return;
        angle %= 360;
        int axis = angle is (>= 0 and < 90) or (>= 180 and < 270) ? 0 : 1;
        (PackedColor low, PackedColor high) = angle is >= 90 and < 270
            ? (endColor, startColor)
            : (startColor, endColor);
        Rect rect = CanvasRect.Rect;
        foreach (ref FlatVertex vertex in mesh.Vertices)
        {
            float share = Maths.Fraction(rect.Min[axis], rect.Max[axis], vertex.Position[axis]);
            vertex.Color = ByteColors.Faded(ByteColors.Blend(low, high, share), vertex.Color.A);
        }
    }
}
