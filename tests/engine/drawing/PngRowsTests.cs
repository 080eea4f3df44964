/*
 * Writes PNG files by hand and checks that reading them in bands with UsePixelRows gives the same
 * bytes as decoding them whole. Png filters each row, with Nearest as the guess of one filter,
 * packs the rows and wraps the parts with Chunk. Bands arrive from the top of the picture down,
 * yet their First counts rows from the bottom, so a band belongs at First times the bytes of a row
 * in the decoded pixels.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using SkiaSharp;

namespace Keep.Engine.Tests;

public class PngRowsTests
{
    [Fact]
    public void A_picture_read_in_bands_matches_the_whole_picture_with_every_filter_and_the_data_in_chunks()
    {
        const int width = 31;
        const int height = 22;
        byte[] file = Png(width, height, RandomPixels(width, height, seed: 5));
        List<(int First, int Count, byte[] Rows)> bands = [];

        TextureCodec
            .DecodeWhenUsed("noise", () => file)
            .UsePixelRows(8, static (rows, first, count, seen) => seen.Add((first, count, rows.ToArray())), bands);

        // The top band holds the six rows left over, so that the others start at multiples of eight.
        Assert.Equal([(16, 6), (8, 8), (0, 8)], bands.Select(band => (band.First, band.Count)));
        byte[] joined = [.. bands.OrderBy(band => band.First).SelectMany(band => band.Rows)];
        Assert.Equal(TextureCodec.Decode(file).Pixels, joined);
    }

    [Fact]
    public void Every_colour_at_every_alpha_is_premultiplied_as_the_whole_picture_is()
    {
        byte[] pixels = new byte[256 * 256 * 4];
        for (int at = 0; at < pixels.Length; at += 4)
        {
            // A row is 1,024 bytes, so the column gives the colour and the row the alpha: byte
            // 2,060 is in texel 515, which has colour 3 and alpha 2. Together the texels cover all
            // 65,536 pairs.
            byte colour = (byte)(at / 4 % 256);
            (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (colour, colour, colour, (byte)(at / 1024));
        }
        byte[] file = Png(256, 256, pixels);
        byte[] joined = new byte[pixels.Length];

        TextureCodec
            .DecodeWhenUsed("ramps", () => file)
            .UsePixelRows(64, (rows, first, _, _) => rows.CopyTo(joined.AsSpan(first * 1024)), 0);

        Assert.Equal(TextureCodec.Decode(file).Pixels, joined);
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Jpeg, false)]
    [InlineData(SKEncodedImageFormat.Png, true)]
    public void A_picture_of_another_kind_comes_as_one_band(SKEncodedImageFormat format, bool opaque)
    {
        // An opaque picture is written without alpha.
        using var bitmap = new SKBitmap(8, 16, opaque);
        bitmap.Erase(SKColors.Coral);
        byte[] file = bitmap.Encode(format, 100).ToArray();
        List<(int, int)> bands = [];

        // Bands of four rows are asked for, but the whole picture of 16 rows has to come in one
        // call.
        TextureCodec
            .DecodeWhenUsed("one", () => file)
            .UsePixelRows(4, static (_, first, count, seen) => seen.Add((first, count)), bands);

        Assert.Equal([(0, 16)], bands);
    }

    [Fact]
    public void A_cut_or_misfiltered_picture_read_in_bands_is_refused_by_name_after_the_bands_before_the_damage()
    {
        byte[] whole = Png(16, 64, RandomPixels(16, 64, seed: 9));
        // The same seed gives the same pixels. Row 40 would have had filter 0, and Png guesses 0
        // for filter 9 as well, so the only difference before packing is that one filter byte.
        byte[] misfiltered = Png(16, 64, RandomPixels(16, 64, seed: 9), filterOf: row => row == 40 ? 9 : row % 5);
        List<int> handed = [];

        foreach ((string name, byte[] file) in new[] { ("cut", whole[..(whole.Length * 3 / 4)]), ("odd", misfiltered) })
        {
            // Making the texture must succeed even for a damaged file, as the refusal is expected
            // only once the rows are used.
            Texture texture = TextureCodec.DecodeWhenUsed(name, () => file);
            int bands = 0;
            var refused = Assert.Throws<InvalidDataException>(() =>
                texture.UsePixelRows(8, (_, _, _, _) => bands++, 0)
            );
            Assert.Equal($"'{name}' is not a readable picture.", refused.Message);
            handed.Add(bands);
        }

        // The cut falls somewhere in the bands below the top one; the row with a filter that does not exist is the 41st
        // from the top, in the sixth of eight bands.
        Assert.InRange(handed[0], 1, 7);
        Assert.Equal(5, handed[1]);
    }

    /// <summary>
    /// Channels come out as 0, 50, 100 or 150. Every fourth texel then gets an alpha of 0 or 255 in
    /// turn, starting with a clear one. The seed makes the picture the same on each run.
    /// </summary>
    private static byte[] RandomPixels(int width, int height, int seed)
    {
        var noise = new Random(seed);
        byte[] pixels = new byte[width * height * 4];
        noise.NextBytes(pixels);
        // Few values make ties among the neighbours that a filter guesses from.
        for (int at = 0; at < pixels.Length; at++)
            pixels[at] = (byte)(pixels[at] % 4 * 50);
        // Clear and solid texels take their own ways through premultiplying.
        for (int at = 3; at < pixels.Length; at += 16)
            pixels[at] = (byte)(at % 32 == 3 ? 0 : 255);
        return pixels;
    }

    // An unpremultiplied RGBA PNG, its rows top first and filtered in turn with each of the five filters, another chunk
    // before its data and the data in two chunks.
    private static byte[] Png(int width, int height, byte[] pixels, Func<int, int>? filterOf = null)
    {
        filterOf ??= row => row % 5;
        int stride = width * 4;
        var raw = new MemoryStream();
        for (int row = 0; row < height; row++)
        {
            int filter = filterOf(row);
            raw.WriteByte((byte)filter);
            for (int i = 0; i < stride; i++)
            {
                int at = row * stride + i;
                // Neighbours are the same channel one texel, so four bytes, to the left and one
                // row up. Outside the picture they count as 0, as the PNG format asks. They are
                // taken from the plain pixels, not from the filtered bytes.
                int left = i >= 4 ? pixels[at - 4] : 0;
                int above = row > 0 ? pixels[at - stride] : 0;
                int corner = i >= 4 && row > 0 ? pixels[at - stride - 4] : 0;
                int guess = filter switch
                {
                    1 => left,
                    2 => above,
                    3 => (left + above) / 2,
                    4 => Nearest(left, above, corner),
                    _ => 0,
                };
                // The cast wraps round at 256: 10 with a guess of 50 is stored as 216, and a
                // reader that adds 50 gets 266, which wraps back to 10.
                raw.WriteByte((byte)(pixels[at] - guess));
            }
        }
        var packed = new MemoryStream();
        // The stream has to be closed before the bytes are taken, because closing it writes the
        // end of the packed data.
        using (var deflate = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            raw.WriteTo(deflate);
        byte[] data = packed.ToArray();

        var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = 6;
        Chunk(file, "IHDR", header);
        Chunk(file, "tEXt", "Comment\0before the data"u8.ToArray());
        // The cut goes through one packed stream, so neither half can be unpacked alone and a
        // reader has to carry on from one chunk into the next.
        Chunk(file, "IDAT", data[..(data.Length / 2)]);
        Chunk(file, "IDAT", data[(data.Length / 2)..]);
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static int Nearest(int left, int above, int corner)
    {
        // Picks the neighbour closest to left + above - corner, with ties going to left, then
        // above. For 150, 0 and 100 the guess is 50; above and corner are both 50 away, so the
        // result is 0. A reader must break ties the same way or it restores other bytes.
        int guess = left + above - corner;
        int toLeft = Math.Abs(guess - left);
        int toAbove = Math.Abs(guess - above);
        int toCorner = Math.Abs(guess - corner);
        return toLeft <= toAbove && toLeft <= toCorner ? left
            : toAbove <= toCorner ? above
            : corner;
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers the type as well. An empty IEND
    /// thus has length 0 and a checksum over its four letters. Both numbers are big-endian, and the
    /// buffer can be used twice because each is written out at once.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.HashToUInt32(typed));
        file.Write(number);
    }
}
