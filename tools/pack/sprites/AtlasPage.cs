using System.Runtime.InteropServices;

namespace Keep.Pack;

/// <summary>One texture's worth of sprites, laid out in shelves.</summary>
internal sealed class AtlasPage
{
    private const int MaxSide = 2048;

    // Cells start on multiples of this and have a margin this wide, so three mipmap levels never mix neighbours.
    private const int Margin = 8;

    private readonly List<Placement> m_Placements = [];

    public IReadOnlyList<Placement> Placements => m_Placements;
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Spreads sprites over as many pages as they need, each no larger than its content.</summary>
    public static List<AtlasPage> LayOut(IEnumerable<SpriteSource> sprites)
    {
        List<AtlasPage> pages = [];
        int x = 0;
        int y = 0;
        foreach (SpriteSource sprite in sprites.OrderByDescending(sprite => sprite.Height))
        {
            int width = CellSize(sprite.Width);
            int height = CellSize(sprite.Height);
            if (x + width > MaxSide)
                (x, y) = (0, pages[^1].Height);
            if (pages.Count == 0 || y + height > MaxSide)
            {
                pages.Add(new AtlasPage());
                (x, y) = (0, 0);
            }

            AtlasPage page = pages[^1];
            page.m_Placements.Add(new Placement(sprite, x + Margin, y + Margin));
            x += width;
            page.Width = Math.Max(page.Width, x);
            page.Height = Math.Max(page.Height, y + height);
        }
        return pages;
    }

    public Rect UvOf(Placement place) =>
        new(
            (float)place.X / Width,
            (float)place.Y / Height,
            (float)place.Sprite.Width / Width,
            (float)place.Sprite.Height / Height
        );

    /// <summary>Copies the pictures in and stretches their edges over the margins, so filtering finds no seam.</summary>
    public Texture Compose(Func<SpriteSource, Texture> pictureOf)
    {
        var page = new Texture(Width, Height);
        Span<uint> target = MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan());
        foreach ((SpriteSource sprite, int left, int bottom) in m_Placements)
        {
            ReadOnlySpan<uint> source = MemoryMarshal.Cast<byte, uint>(pictureOf(sprite).Pixels.AsSpan());
            for (int y = -Margin; y < CellSize(sprite.Height) - Margin; y++)
            {
                ReadOnlySpan<uint> row = source.Slice(Math.Clamp(y, 0, sprite.Height - 1) * sprite.Width, sprite.Width);
                Span<uint> cell = target.Slice((bottom + y) * Width + left - Margin, CellSize(sprite.Width));
                cell[..Margin].Fill(row[0]);
                row.CopyTo(cell[Margin..]);
                cell[(Margin + row.Length)..].Fill(row[^1]);
            }
        }
        return page;
    }

    private static int CellSize(int pixels) => (pixels + 3 * Margin - 1) / Margin * Margin;

    /// <summary>A sprite and the pixel of its bottom-left corner.</summary>
    public sealed record Placement(SpriteSource Sprite, int X, int Y);
}
