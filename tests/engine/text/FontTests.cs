/*
 * Checks that glyphs prepared by several threads at once reach the shared atlas with the same
 * texels as a distance field worked out on the spot. Prepare runs in parallel, UvOf then gives a
 * letter's place, and the texels there are compared byte for byte.
 */
using SkiaSharp;

namespace Keep.Engine.Tests;

public sealed class FontTests
{
    [Fact]
    public void Letters_worked_out_on_other_threads_enter_the_atlas_as_those_worked_out_when_drawn()
    {
        // Letters that no other test shows, so that none is in the process's atlas yet.
        const string letters = "ξψωΞ";
        Parallel.For(0, 4, _ => Font.Heavy.Prepare(letters));

        GlyphAtlas atlas = GlyphAtlas.Shared;
        foreach (char letter in letters)
        {
            Glyph glyph = Font.Heavy.GlyphOf(letter);
            Rect uv = atlas.UvOf(glyph);
            (int width, int height) = ((int)glyph.Texels.Width, (int)glyph.Texels.Height);
            byte[] expected = new byte[width * height];
            using (SKPath path = glyph.Source.GetGlyphPath(glyph.Id))
                new DistanceField(path, glyph.Texels).CopyTo(expected, width);

            // Texture coordinates run from 0 to 1, and both axes are scaled by the width, which
            // relies on a square atlas.
            int side = atlas.Texture.Width;
            (int left, int top) = ((int)MathF.Round(uv.Min.X * side), (int)MathF.Round(uv.Min.Y * side));
            byte[] drawn = new byte[width * height];
            for (int row = 0; row < height; row++)
                atlas.Texture.Pixels.AsSpan((top + row) * side + left, width).CopyTo(drawn.AsSpan(row * width));
            Assert.Equal(expected, drawn);
        }
    }
}
