namespace Keep.Engine;

/// <summary>A picture: a rectangle of a texture, with the size that it was drawn for.</summary>
/// <param name="uv">Its place in the texture, in 0..1.</param>
/// <param name="size">Its natural size in canvas units, whatever the density of the texture.</param>
public sealed class Sprite(Texture texture, Rect uv, Vector2 size) : Asset
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, 1, 1), new Vector2(texture.Width, texture.Height)) { }

    public Texture Texture => texture;
    public Rect Uv => uv;
    public Vector2 Size => size;

    /// <summary>The margins, in canvas units, that keep their size when the sprite is drawn sliced or tiled.</summary>
    public Edges Border { get; init; }

    /// <summary>The place in the texture of what lies inside the border.</summary>
    public Rect InnerUv =>
        Rect.Between(
            uv.At(new Vector2(Border.Left, Border.Bottom) / size),
            uv.At(Vector2.One - new Vector2(Border.Right, Border.Top) / size)
        );

    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>How many canvas units make one world unit when the sprite stands in a scene.</summary>
    public float PixelsPerUnit { get; init; } = 100;
}
