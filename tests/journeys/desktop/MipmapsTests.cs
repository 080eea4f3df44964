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
}
