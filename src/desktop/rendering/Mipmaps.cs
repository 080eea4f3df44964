namespace Keep.Desktop;

/// <summary>
/// A picture's smaller mipmaps, made on the processor. A device that makes them for a compressed texture unpacks its
/// largest level first, into as much memory again as the picture took uncompressed; from the picture itself they take
/// a third of that, and are compressed once rather than twice.
/// </summary>
internal static class Mipmaps
{
    private const int BytesPerTexel = 4;

    /// <summary>The side of a level, as the device sizes it.</summary>
    public static int Side(int side, int level) => Math.Max(1, side >> level);

    /// <summary>
    /// How many rows of a level come from a band of <paramref name="rows"/> rows of the largest, starting at
    /// <paramref name="firstRow"/>, a multiple of two to the level: the band at the top reaches the level's top, and
    /// the others halve.
    /// </summary>
    public static int RowsOfBand(int height, int level, int firstRow, int rows) =>
        (firstRow + rows == height ? Side(height, level) : (firstRow + rows) >> level) - (firstRow >> level);

    /// <summary>How many levels there are below the largest, down to one texel or to <paramref name="lowest"/>.</summary>
    public static int Below(int width, int height, int lowest = int.MaxValue) =>
        Math.Min(lowest, int.Log2(Math.Max(width, height)));

    /// <summary>
    /// Averages each two by two texels of a premultiplied picture, or of a band of its rows, into one texel of
    /// <paramref name="to"/>, which is as wide as the next level and holds as many of its rows as are made. An odd last
    /// row or column is left out, as the device does.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> from, int width, int height, Span<byte> to)
    {
        int halfWidth = Side(width, 1);
        int halfHeight = to.Length / (halfWidth * BytesPerTexel);
        int rowBytes = width * BytesPerTexel;
        // A side of one texel has no second row or column to average with.
        int down = height > 1 ? rowBytes : 0;
        int across = width > 1 ? BytesPerTexel : 0;
        int target = 0;
        for (int y = 0; y < halfHeight; y++)
        {
            int row = 2 * y * rowBytes;
            for (int x = 0; x < halfWidth; x++)
            {
                int texel = row + 2 * x * BytesPerTexel;
                for (int channel = 0; channel < BytesPerTexel; channel++)
                {
                    int at = texel + channel;
                    int sum = from[at] + from[at + across] + from[at + down] + from[at + down + across];
                    to[target++] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
