namespace DIRida;

/// <summary>The least that an image needs: a sprite, another to show in its place, and a size to ask of layouts.</summary>
public class BaseImage : Graphic, ILayoutSize, IHitFilter
{
    private const float ReferencePixelsPerUnit = 100;

    private Sprite? m_Sprite;
    private Sprite? m_OverrideSprite;

    /// <summary>Writing null keeps the sprite that is there.</summary>
    public Sprite? sprite
    {
        get => m_Sprite;
        set => ChangeMeshAndLayout(ref m_Sprite, value ?? m_Sprite);
    }

    /// <inheritdoc cref="sprite"/>
    public Sprite? overrideSprite
    {
        get => activeSprite;
        set => ChangeMeshAndLayout(ref m_OverrideSprite, value ?? m_OverrideSprite);
    }

    public Sprite? activeSprite => m_OverrideSprite ?? m_Sprite;

    public float pixelsPerUnit => (m_Sprite?.PixelsPerUnit ?? ReferencePixelsPerUnit) / ReferencePixelsPerUnit;

    public override Texture? Picture => activeSprite?.Texture;

    /// <summary>The size that the shown sprite was drawn for.</summary>
    protected Vector2 NativeSize => (activeSprite?.Size ?? Vector2.Zero) / pixelsPerUnit;

    public LayoutSize Measure(Axis axis) => new(Min: 0, Preferred: NativeSize[(int)axis]);

    public virtual bool IsHit(Vector2 point) => true;

    // Sprites share their textures, so the quad samples the sprite's part alone.
    protected override void Fill(VertexBuilder mesh) =>
        mesh.AddQuad(CanvasRect.Rect, Color, activeSprite?.Uv ?? default);
}
