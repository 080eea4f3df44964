namespace DIRida;

/// <summary>Colours a graphic from one end of its whole mesh to the other. A change shows at the next rebuild.</summary>
public sealed class Gradient : MeshModifier
{
    /// <summary>At the top, or on the right.</summary>
    public PackedColor topColor = PackedColor.White;

    /// <summary>At the bottom, or on the left.</summary>
    public PackedColor bottomColor = Color.Black;

    public bool IsLeftToRight;

    public override void Modify(VertexBuilder mesh)
    {
        int axis = IsLeftToRight ? 0 : 1;
        (float min, float max) = (float.MaxValue, float.MinValue);
        foreach (FlatVertex vertex in mesh.Vertices)
            (min, max) = (MathF.Min(min, vertex.Position[axis]), MathF.Max(max, vertex.Position[axis]));
        foreach (ref FlatVertex vertex in mesh.Vertices)
            vertex.Color = ByteColors.Blend(bottomColor, topColor, Maths.Fraction(min, max, vertex.Position[axis]));
    }
}
