/*
 * Encodes small pictures to PNG or JPEG, decodes them through TextureCodec, and checks the row
 * order, the refusal of damaged data and the number of times a source is read. The tests about
 * reading count the calls of the delegate that they hand to the texture, so each expected count
 * depends on the uses and releases before it. Pixel arrays hold four bytes a pixel. A written
 * pixel is followed by MarkChanged before LetPixelsGo, since that order is what the checks on kept
 * pixels rest on.
 */
using SkiaSharp;

namespace Keep.Engine.Tests;

public class TextureCodecTests
{
    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void The_bottom_of_a_picture_is_the_first_row_of_its_texture(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(16, 32);
        bitmap.Erase(SKColors.Black);
        // Skia counts rows from the top, so this rectangle, rows 16 to 31, whitens the lower half.
        // The border lies on a multiple of eight, so each JPEG block has a single colour and the
        // exact values survive.
        bitmap.Erase(SKColors.White, new SKRectI(0, 16, 16, 32));

        Texture texture = TextureCodec.Decode(bitmap.Encode(format, 100).ToArray());

        // Pixels[0] is the red byte of the first texture row, white because it was the picture's
        // bottom. Pixels[^4], index 2044 of 2048, is the red byte of the last pixel, from the
        // black top.
        Assert.Equal((16, 32, 255, 0), (texture.Width, texture.Height, texture.Pixels[0], texture.Pixels[^4]));
    }

    [Fact]
    public void A_texture_survives_a_png_and_a_cut_file_is_refused()
    {
        // The second pixel is half transparent, so a round trip that scaled colour by alpha would
        // change its blue value and show up in the comparison.
        var texture = new Texture(1, 2, pixels: [255, 0, 0, 255, 0, 0, 128, 128]);
        byte[] file = TextureCodec.EncodePng(texture);

        Assert.Equal(texture.Pixels, TextureCodec.Decode(file).Pixels);
        Assert.Null(TextureCodec.TryDecode(file.AsSpan(0, file.Length / 2)));
        Assert.Null(TextureCodec.TryDecode([]));
    }

    [Fact]
    public void Pixels_that_can_be_read_again_are_let_go_and_come_back_but_written_ones_stay()
    {
        byte[] file = TextureCodec.EncodePng(new Texture(1, 2, pixels: [255, 0, 0, 255, 0, 0, 128, 128]));
        int reads = 0;
        Texture texture = TextureCodec.Decode(file);
        texture.Source = () =>
        {
            reads++;
            return TextureCodec.Decode(file).Pixels;
        };

        texture.LetPixelsGo();
        // Reading Pixels after the release calls Source, the only read that the final count of 1
        // allows.
        Assert.Equal((byte[])[255, 0, 0, 255, 0, 0, 128, 128], texture.Pixels);
        texture.Pixels[0] = 7;
        texture.MarkChanged();
        texture.LetPixelsGo();

        // After MarkChanged the release keeps the array, as another read would bring back 255 and
        // raise the count to 2. Source is gone as well.
        Assert.Equal((7, 1, null), (texture.Pixels[0], reads, texture.Source));
    }

    [Fact]
    public void Pixels_read_from_a_file_are_read_again_each_time_they_are_used_unless_asked_for_or_written()
    {
        byte[] expected = [255, 0, 0, 255, 0, 0, 128, 128];
        byte[] file = TextureCodec.EncodePng(new Texture(1, 2, pixels: expected));
        int reads = 0;
        Texture texture = TextureCodec.DecodeWhenUsed(
            "red",
            () =>
            {
                reads++;
                return file;
            }
        );
        List<byte[]> handed = [];
        // A limit of 64 rows takes this picture of two rows whole. The rows are copied, so the
        // later comparisons do not depend on what happens to them after the callback.
        void Use() => texture.UsePixelRows(64, static (rows, _, _, seen) => seen.Add(rows.ToArray()), handed);

        // The file read to size the picture is the one decoded when it is first drawn.
        Use();
        Assert.Equal(1, reads);
        Use();
        // Nothing was kept from the first use, so the second one reads the file again.
        Assert.Equal((1, 2, 2), (texture.Width, texture.Height, reads));

        // Asked for as an array, the pixels are kept until they are let go.
        Assert.Equal(expected, texture.Pixels);
        Use();
        // The read of Pixels was the third, and the use after it was served from the kept array.
        Assert.Equal(3, reads);
        texture.LetPixelsGo();
        Use();
        Assert.Equal(4, reads);
        Assert.All(handed, pixels => Assert.Equal(expected, pixels));

        // The use before this did not keep its pixels, so asking for the array here makes the
        // fifth read. Once marked as changed it survives the release, and the last use reads
        // nothing.
        texture.Pixels[0] = 7;
        texture.MarkChanged();
        texture.LetPixelsGo();
        Use();
        Assert.Equal((7, 7, 5), (texture.Pixels[0], handed[^1][0], reads));
    }

    [Fact]
    public void A_picture_whose_file_is_no_longer_of_its_size_is_refused_by_name()
    {
        // Both pictures have two pixels, so a check of the pixel count or array length alone could
        // not tell them apart.
        byte[] first = TextureCodec.EncodePng(new Texture(1, 2));
        byte[] later = TextureCodec.EncodePng(new Texture(2, 1));
        bool again = false;
        Texture texture = TextureCodec.DecodeWhenUsed("page", () => again ? later : first);
        // This use spends the file read for sizing, so the uses below call the delegate again and
        // meet the later file.
        texture.UsePixelRows(1, static (_, _, _, _) => { }, 0);
        again = true;

        // Whole, and by bands, which fall back to whole when the file is not the picture that they were made for.
        Assert.Throws<InvalidDataException>(() => texture.UsePixelRows(64, static (_, _, _, _) => { }, 0));
        Assert.Throws<InvalidDataException>(() => texture.UsePixelRows(1, static (_, _, _, _) => { }, 0));
        Assert.Equal(
            "'page' is not a readable picture.",
            Assert.Throws<InvalidDataException>(() => texture.Pixels).Message
        );
    }

    [Fact]
    public void A_picture_read_when_used_is_refused_by_name_at_its_start_and_its_damaged_rest_when_first_drawn()
    {
        using var bitmap = new SKBitmap(64, 64);
        // Noise hardly compresses, so half of the file ends well inside the pixel data, and the
        // fixed seed gives the same file each run.
        var noise = new Random(3);
        for (int y = 0; y < 64; y++)
        for (int x = 0; x < 64; x++)
            bitmap.SetPixel(x, y, new SKColor((uint)noise.Next()));
        byte[] file = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        // Eight bytes are just the PNG signature, without the header that holds the size, so the
        // refusal comes at creation. Half of the file still has its header, so the 64 by 64 size
        // is known and only the drawing fails.
        var start = Assert.Throws<InvalidDataException>(() => TextureCodec.DecodeWhenUsed("bits", () => file[..8]));
        Texture cut = TextureCodec.DecodeWhenUsed("cut", () => file[..(file.Length / 2)]);
        var rest = Assert.Throws<InvalidDataException>(() => cut.UsePixelRows(64, static (_, _, _, _) => { }, 0));

        Assert.Equal((64, 64), (cut.Width, cut.Height));
        Assert.Equal(
            ("'bits' is not a readable picture.", "'cut' is not a readable picture."),
            (start.Message, rest.Message)
        );
    }
}
