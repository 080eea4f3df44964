/*
 * Decodes each .png of the content pack twice, in bands of rows and whole, and compares the bytes.
 * Differing names are gathered first, so that one failure lists them all.
 */
using Keep.Content;

namespace Keep.Journeys;

public class PictureBandTests
{
    [Fact]
    public void Every_picture_of_the_content_reaches_the_device_in_bands_as_it_would_whole()
    {
        var pack = ContentPack.Open(Path.Combine(AppContext.BaseDirectory, ContentPack.FileName));
        List<string> differing = [];
        int banded = 0;

        foreach (string name in pack.Names.Where(name => name.EndsWith(".png", StringComparison.Ordinal)))
        {
            Texture texture = TextureCodec.DecodeWhenUsed(name, () => pack.Read(name));
            byte[] joined = new byte[texture.Width * texture.Height * 4];
            int bands = 0;
            texture.UsePixelRows(
                64,
                (rows, first, _, _) =>
                {
                    // The band goes to the place of its first row: in a picture 100 pixels wide, a
                    // band that starts at row 64 begins at byte 64 * 100 * 4 = 25600.
                    rows.CopyTo(joined.AsSpan(first * texture.Width * 4));
                    bands++;
                },
                0
            );
            banded += bands > 1 ? 1 : 0;
            if (!joined.AsSpan().SequenceEqual(TextureCodec.Decode(pack.Read(name)).Pixels))
                differing.Add(name);
        }

        Assert.Empty(differing);
        // The large pages are the ones that must not lie unpacked whole.
        Assert.InRange(banded, 20, int.MaxValue);
    }
}
