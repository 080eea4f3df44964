using Keep.Desktop;

namespace Keep.Journeys;

public class MipmapsTests
{
    [Theory]
    [InlineData(2048, 1840, 3, 3)]
    [InlineData(918, 1633, int.MaxValue, 10)]
    [InlineData(1, 1, int.MaxValue, 0)]
    [InlineData(2, 1, 3, 1)]
    public void A_picture_has_levels_down_to_one_texel_or_the_lowest_asked(
        int width,
        int height,
        int lowest,
        int below
    ) => Assert.Equal(below, Mipmaps.Below(width, height, lowest));

    [Theory]
    // Three by three: the last row and column are left out, so one texel averages the first two by two.
    [InlineData(3, 3, new byte[] { 10, 20, 30, 40, 50, 60, 70, 80, 90 }, new byte[] { 30 })]
    // One texel wide: each texel averages two rows of a single column.
    [InlineData(1, 4, new byte[] { 0, 4, 8, 13 }, new byte[] { 2, 11 })]
    // One texel high: each texel averages two columns of a single row.
    [InlineData(4, 1, new byte[] { 255, 254, 1, 0 }, new byte[] { 255, 1 })]
    public void Each_texel_of_a_smaller_level_averages_the_two_by_two_above_it(
        int width,
        int height,
        byte[] red,
        byte[] expected
    )
    {
        // The other channels hold values of their own, which average to themselves, so that a mixed-up channel shows.
        byte[] picture = [.. red.SelectMany(value => new byte[] { value, 0, 128, 255 })];
        byte[] smaller = new byte[Mipmaps.Side(width, 1) * Mipmaps.Side(height, 1) * 4];

        Mipmaps.Halve(picture, width, height, smaller);

        Assert.Equal([.. expected.SelectMany(value => new byte[] { value, 0, 128, 255 })], smaller);
    }

    [Theory]
    [InlineData(5, 37, 16, 3)]
    [InlineData(6, 64, 32, 3)]
    [InlineData(3, 9, 8, 3)]
    // Lower than it is wide: its last levels are one row high.
    [InlineData(16, 3, 8, 3)]
    public void A_picture_halved_a_band_at_a_time_makes_the_same_levels_as_halved_whole(
        int width,
        int height,
        int bandRows,
        int levels
    )
    {
        byte[] picture = new byte[width * height * 4];
        new Random(height).NextBytes(picture);
        List<byte[]> whole = Pyramid(picture, width, levels, level => Mipmaps.Side(height, level));
        List<byte[]> joined = [.. whole.Select(level => new byte[level.Length])];

        // From the top band down, as a picture comes from its file; the top band holds what is left over.
        for (int first = (height - 1) / bandRows * bandRows; first >= 0; first -= bandRows)
        {
            int rows = Math.Min(bandRows, height - first);
            int stride = width * 4;
            List<byte[]> band = Pyramid(
                picture.AsSpan(first * stride, rows * stride),
                width,
                levels,
                level => Mipmaps.RowsOfBand(height, level, first, rows)
            );
            for (int level = 0; level <= levels; level++)
                band[level].CopyTo(joined[level].AsSpan((first >> level) * Mipmaps.Side(width, level) * 4));
        }

        Assert.Equal(whole, joined);
    }

    [Theory]
    // The atlases' heights, a picture one row over a band and two over, and repeating pictures with every level.
    [InlineData(1840, 3)]
    [InlineData(1952, 3)]
    [InlineData(1552, 3)]
    [InlineData(65, 3)]
    [InlineData(130, 3)]
    [InlineData(64, 6)]
    [InlineData(1024, 10)]
    public void Every_band_of_a_compressed_picture_starts_on_a_block_and_ends_on_one_or_at_the_top(
        int height,
        int levels
    )
    {
        const int block = 4;
        int band = DeviceTexture.BandRowsFor(levels, compressed: true);
        List<string> astray = [];

        for (int first = (height - 1) / band * band; first >= 0; first -= band)
        {
            int rows = Math.Min(band, height - first);
            for (int level = 0; level <= levels; level++)
            {
                int start = first >> level;
                int made = Mipmaps.RowsOfBand(height, level, first, rows);
                if (start % block != 0 || (made % block != 0 && start + made != Mipmaps.Side(height, level)))
                    astray.Add($"rows {start} to {start + made} of level {level}");
            }
        }

        Assert.Empty(astray);
    }

    // The largest level's rows and the levels halved from them, with as many rows in each as it says.
    private static List<byte[]> Pyramid(ReadOnlySpan<byte> rows, int width, int levels, Func<int, int> rowsIn)
    {
        List<byte[]> pyramid = [rows.ToArray()];
        for (int level = 1; level <= levels; level++)
        {
            byte[] smaller = new byte[Mipmaps.Side(width, level) * rowsIn(level) * 4];
            Mipmaps.Halve(pyramid[^1], Mipmaps.Side(width, level - 1), rowsIn(level - 1), smaller);
            pyramid.Add(smaller);
        }
        return pyramid;
    }
}
