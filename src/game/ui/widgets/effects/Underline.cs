namespace DIRida;

/// <summary>Draws one bar from a label's first glyph to its last, in the ink at the middle of its font's asterisk.</summary>
public sealed class Underline : MeshModifier
{
    private const int GlyphCorners = 4;

    public Color UnderlineColor = Color.Black;

    /// <summary>The gap below the glyphs' quads, which reach about a fifth of an em beyond their ink.</summary>
    public float LineOffset = 1;

    public float LineThickness = 2;

    private Label? text;

    public override void Modify(VertexBuilder mesh)
    {
        if (text is null || mesh.VertexCount < GlyphCorners)
            return;
        Vector3 first = mesh.Vertices[GlyphCorners - 1].Position;
        FlatVertex last = mesh.Vertices[^2];
        float top = (first.Y + last.Position.Y) / 2 - LineOffset;
        float bottom = top - LineThickness;
        FlatVertex ink = last with { Color = UnderlineColor, Uv = GetUnderlineCharUV(text.Font) };
        mesh.AddQuad(At(first.X, top), At(last.Position.X, top), At(last.Position.X, bottom), At(first.X, bottom));

        FlatVertex At(float x, float y) => ink with { Position = new Vector3(x, y, 0) };
    }

    protected override void OnCreate()
    {
        text = Get<Label>();
        if (text is null)
            Remove();
        OnFontMaterialChanged();
    }

    /// <summary>Has the font put its asterisk into the atlas.</summary>
    private void OnFontMaterialChanged() => text?.Font.TryGetUv('*', out _);

    // Asking puts the glyph back into an atlas that has been emptied, and every label is rebuilt after that.
    private static Vector2 GetUnderlineCharUV(Font font)
    {
        if (font.TryGetUv('*', out Rect uv))
            return uv.Center;
        Log.Warning("GetCharacterInfo failed");
        return Vector2.Zero;
    }
}
