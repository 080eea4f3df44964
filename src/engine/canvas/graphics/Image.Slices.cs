/*
 * Builds the mesh of a sliced or tiled sprite as a grid of nine cells. AddSlices cuts the
 * rectangle and the sprite's texture area at matching lines, and Cell picks the same cell from
 * both. A sliced cell becomes one stretched quad, while a tiled one goes to AddTiles, which
 * repeats it.
 */
namespace Keep.Engine;

public partial class Image
{
    /// <summary>Tiles grow rather than exceed this many along a side.</summary>
    private const int MostTiles = 128;

    private void AddSlices(VertexBuilder mesh, Sprite sprite)
    {
        Rect rect = CanvasRect.Rect;
        if (rect.IsEmpty)
            return;

        // Borders that do not fit shrink together, so that round corners stay round.
        Edges border = sprite.Border;
        // The tiny minimum avoids dividing by zero; a missing border then leaves SliceScale in
        // charge. Borders of 40 in a width of 30 give 0.75.
        Vector2 room = rect.Size / Vector2.Max(border.Size, new Vector2(1e-6f));
        float scale = MathF.Min(SliceScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> lines =
        [
            rect.Min,
            rect.Min + new Vector2(border.Left, border.Bottom) * scale,
            rect.Max - new Vector2(border.Right, border.Top) * scale,
            rect.Max,
        ];
        ReadOnlySpan<Vector2> uvs = [sprite.Uv.Min, sprite.InnerUv.Min, sprite.InnerUv.Max, sprite.Uv.Max];
        Vector2 tile = (sprite.Size - border.Size) * SliceScale;

        for (int x = 0; x < 3; x++)
        {
            for (int y = 0; y < 3; y++)
            {
                Rect area = Cell(lines, x, y);
                // A sprite without a border lies wholly in the middle cell, so FillCenter does not
                // hide it.
                if (area.IsEmpty || (x == 1 && y == 1 && !FillCenter && border != default))
                    continue;
                // Corners get a tile of their own size, hence one quad; edges repeat only along
                // their length.
                if (Mode == ImageMode.Tiled)
                    AddTiles(
                        mesh,
                        area,
                        Cell(uvs, x, y),
                        new(x == 1 ? tile.X : area.Width, y == 1 ? tile.Y : area.Height)
                    );
                else
                    mesh.AddQuad(area, Color, Cell(uvs, x, y));
            }
        }
    }

    /// <summary>The area between neighbouring slice lines.</summary>
    protected static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));

    private void AddTiles(VertexBuilder mesh, Rect area, Rect uv, Vector2 tile)
    {
        // An area 1000 wide with tiles of 5 gets tiles of 7.8125. This also keeps a middle of no
        // size from dividing by zero.
        tile = Vector2.Max(tile, area.Size / MostTiles);
        Vector2 count = area.Size / tile;
        // The tolerance keeps a rounding error in the count from adding a sliver of a tile.
        for (int y = 0; y < count.Y - 1e-4f; y++)
        {
            for (int x = 0; x < count.X - 1e-4f; x++)
            {
                var place = new Vector2(x, y);
                // With a count of 2.5, the third tile is cut to half, in size and texture alike.
                var shown = Vector2.Min(Vector2.One, count - place);
                mesh.AddQuad(new Rect(area.Min + place * tile, tile * shown), Color, new Rect(uv.Min, uv.Size * shown));
            }
        }
    }
}
