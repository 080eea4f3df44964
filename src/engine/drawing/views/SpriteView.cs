namespace Keep.Engine;

/// <summary>Draws a sprite in a scene, in its object's x-y plane and with its pivot at the object.</summary>
public sealed class SpriteView : Drawable
{
    private readonly FlatGeometry m_Geometry = new();

    [NotCopied]
    private (Sprite?, Material?, Color, Vector2?) m_Built;

    public Sprite? Sprite { get; set; }
    public Material Material { get; set; } = Material.Unlit;
    public Color Color { get; set; } = Color.White;

    /// <summary>The size in the object's own units; null takes the sprite's.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The sprite turns to the camera, whatever the rotation of its object.</summary>
    public bool FacesCamera { get; set; }

    protected override void Submit(DrawPass pass)
    {
        if (Sprite is null)
            return;
        if (m_Built != (Sprite, Material, Color, Size))
            Build(Sprite);

        Matrix4x4 matrix = Transform.DrawMatrix;
        if (FacesCamera)
            matrix = (Matrix4x4.CreateScale(Transform.WorldScale) * pass.Eye) with { Translation = matrix.Translation };
        pass.AddFlat(m_Geometry, matrix, SortingOrder);
    }

    private void Build(Sprite sprite)
    {
        m_Built = (sprite, Material, Color, Size);
        Vector2 size = Size ?? sprite.Size / sprite.PixelsPerUnit;
        m_Geometry.Clear();
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            m_Geometry.Vertices.Add(new(((corner - sprite.Pivot) * size).WithZ(), Color, sprite.Uv.At(corner)));
        m_Geometry.Indices.AddRange(0, 1, 2, 0, 2, 3);
        m_Geometry.Batches.Add(new(0, m_Geometry.Indices.Count, Material, sprite.Texture));
    }
}
