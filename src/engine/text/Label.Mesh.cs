namespace Keep.Engine;

public partial class Label
{
    private static readonly List<FlatVertex> s_Vertices = [];
    private static readonly List<int> s_Indices = [];

    [NotCopied]
    private Texture? m_SpriteTexture;

    /// <summary>How far the outline reaches from the glyphs, in ems, so that it scales with the text; 0.15 at most.</summary>
    public float Outline
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>Where the shadow of the outlined text falls, in ems; zero casts none.</summary>
    public Vector2 Shadow
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color Ink
    {
        get;
        set => ChangeMesh(ref field, value);
    } = Color.Black;

    public override Texture? Picture => m_SpriteTexture;

    public override Texture Glyphs => GlyphAtlas.Shared.Texture;

    protected override void OnEnable()
    {
        base.OnEnable();
        GlyphAtlas.Shared.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GlyphAtlas.Shared.Remove(this);
    }

    /// <summary>
    /// Four vertices for every character, clockwise from its top left; a space has four that coincide. A glyph's quad
    /// is larger than its ink by the room that an outline needs.
    /// </summary>
    protected override void Fill(VertexBuilder mesh)
    {
        m_SpriteTexture = null;
        foreach (ref Letter letter in Place())
        {
            m_SpriteTexture ??= letter.Sprite?.Texture;
            if (letter.Sprite is { } sprite)
            {
                AddQuad(mesh, m_Layout.QuadOf(letter), Color.White.WithAlpha(Alpha), sprite.Uv, 0);
                continue;
            }
            Color color = letter.Color is { } own ? own.WithAlpha(own.A * Alpha) : Color;
            Rect uv = letter.Glyph is { } glyph ? GlyphAtlas.Shared.UvOf(glyph) : default;
            AddQuad(mesh, m_Layout.QuadOf(letter), color, uv, GlyphAtlas.FaceEdge);
        }
    }

    /// <summary>Puts all the shadows and all the outlines under all the faces, so that no ink covers a neighbour.</summary>
    protected override void Finish(VertexBuilder mesh)
    {
        s_Vertices.Clear();
        s_Vertices.AddRange(mesh.Vertices);
        s_Indices.Clear();
        s_Indices.AddRange(mesh.Indices);
        mesh.Clear();
        mesh.Use(Picture, Glyphs);

        if (Shadow != Vector2.Zero)
            AddInk(mesh, Shadow * FontSize * m_Layout.Scale);
        if (Outline > 0)
            AddInk(mesh, Vector2.Zero);
        AddFaces(mesh);
    }

    private static void AddQuad(VertexBuilder mesh, Rect area, PackedColor color, Rect uv, float edge)
    {
        mesh.AddQuad(Corner(new(0, 1)), Corner(new(1, 1)), Corner(new(1, 0)), Corner(new(0, 0)));

        FlatVertex Corner(Vector2 which) => new(area.At(which).WithZ(), color, uv.At(which), edge);
    }

    private void AddInk(VertexBuilder mesh, Vector2 offset)
    {
        int first = mesh.VertexCount;
        float edge = GlyphAtlas.EdgeOutside(Outline);
        foreach (FlatVertex face in s_Vertices)
        {
            Color ink = Ink.WithAlpha(Ink.A * face.Color.A / 255);
            mesh.AddVertex(new FlatVertex(face.Position + offset.WithZ(), ink, face.Uv, edge));
        }
        for (int i = 0; i < s_Indices.Count; i += 3)
        {
            if (s_Vertices[s_Indices[i]].GlyphEdge > 0)
                mesh.AddTriangle(first + s_Indices[i], first + s_Indices[i + 1], first + s_Indices[i + 2]);
        }
    }

    private void AddFaces(VertexBuilder mesh)
    {
        int first = mesh.VertexCount;
        foreach (FlatVertex face in s_Vertices)
            mesh.AddVertex(face);

        // Once a modifier has made new vertices there is no telling whose they are, and the first texture serves all.
        Span<Letter> letters = m_Layout.Letters;
        bool isInOrder = s_Vertices.Count == 4 * letters.Length;
        for (int i = 0; i < s_Indices.Count; i += 3)
        {
            if (isInOrder && letters[s_Indices[i] / 4].Sprite is { } sprite)
                mesh.Use(sprite.Texture, Glyphs);
            mesh.AddTriangle(first + s_Indices[i], first + s_Indices[i + 1], first + s_Indices[i + 2]);
        }
    }
}
