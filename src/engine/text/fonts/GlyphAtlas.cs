namespace Keep.Engine;

/// <summary>
/// The one texture that all text is drawn from. A glyph enters it when it is first shown, as distances to its edge, so
/// the same texels serve every size and every outline. Like the fonts, it outlives any world.
/// </summary>
internal sealed class GlyphAtlas(int side)
{
    /// <summary>The texels of one em.</summary>
    public const int Em = 64;

    /// <summary>How many texels from its edge a glyph's distances reach: the limit of an outline.</summary>
    public const int Spread = 12;

    public const float FaceEdge = 0.5f;

    private readonly Dictionary<Glyph, Rect> m_Places = [];
    private readonly HashSet<Graphic> m_Users = [];
    private int m_X;
    private int m_Y;
    private int m_RowHeight;

    public static GlyphAtlas Shared { get; } = new(2048);

    public Texture Texture { get; } = new(side, side, TextureFormat.Distance) { Name = "Glyphs" };

    /// <summary>The distance value that lies some ems outside a glyph, short of where its quad would cut the ink.</summary>
    public static float EdgeOutside(float ems) => MathF.Max(0.1f, FaceEdge - ems * Em / (2 * Spread));

    /// <summary>Has a graphic built again whenever the atlas is full and starts afresh.</summary>
    public void Add(Graphic user) => m_Users.Add(user);

    public void Remove(Graphic user) => m_Users.Remove(user);

    public Rect UvOf(Glyph glyph)
    {
        if (glyph.Texels.IsEmpty)
            return default;
        if (!m_Places.TryGetValue(glyph, out Rect uv))
            m_Places[glyph] = uv = Draw(glyph);
        return uv;
    }

    private Rect Draw(Glyph glyph)
    {
        (int width, int height) = ((int)glyph.Texels.Width, (int)glyph.Texels.Height);
        if (m_X + width > side)
            (m_X, m_Y, m_RowHeight) = (0, m_Y + m_RowHeight, 0);
        if (m_Y + height > side)
            Empty();

        byte[] field = glyph.TakeField();
        for (int row = 0; row < height; row++)
            field.AsSpan(row * width, width).CopyTo(Texture.Pixels.AsSpan((m_Y + row) * side + m_X));
        glyph.IsDrawn = true;
        Texture.MarkChanged();

        var uv = new Rect(new Vector2(m_X, m_Y) / side, glyph.Texels.Size / side);
        m_X += width;
        m_RowHeight = Math.Max(m_RowHeight, height);
        return uv;
    }

    private void Empty()
    {
        m_Places.Clear();
        Array.Clear(Texture.Pixels);
        (m_X, m_Y, m_RowHeight) = (0, 0, 0);
        foreach (Graphic user in m_Users)
            user.MarkMeshDirty();
    }
}
