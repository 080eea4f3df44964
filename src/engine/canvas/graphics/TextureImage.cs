namespace Keep.Engine;

/// <summary>Shows a texture, or a part of one, stretched over its rectangle.</summary>
public class TextureImage : Graphic
{
    public Texture? Texture
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>The part that is shown; beyond 0..1 a repeating texture tiles.</summary>
    public Rect Uv
    {
        get;
        set => ChangeMesh(ref field, value);
    } = new(0, 0, 1, 1);

    public override Texture? Picture => Texture;

    protected override void Fill(VertexBuilder mesh) => mesh.AddQuad(CanvasRect.Rect, Color, Uv);
}
