using System.Runtime.InteropServices;
using SkiaSharp;

namespace Keep.Engine;

/// <summary>Turns picture files into textures and back.</summary>
public static class TextureCodec
{
    // A downloaded file of a few bytes can claim any size.
    private const int MaxSide = 8192;

    /// <summary>Reads a PNG or a JPEG.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static Texture Decode(ReadOnlySpan<byte> file, bool repeats = false) =>
        TryDecode(file, repeats) ?? throw new InvalidDataException("The data is not a readable picture.");

    /// <summary>Reads a PNG or a JPEG; null if the bytes are not a whole picture.</summary>
    public static Texture? TryDecode(ReadOnlySpan<byte> file, bool repeats = false) =>
        Open(
            file,
            (codec, width, height) =>
            {
                var texture = new Texture(width, height) { Repeats = repeats };
                if (codec.GetPixels(LayoutOf(texture), texture.Pixels) != SKCodecResult.Success)
                    return null;
                FlipRows(texture.Pixels, height);
                return texture;
            }
        );

    /// <summary>
    /// Reads a PNG or a JPEG into a texture that holds only its file until its pixels are first used, and then reads
    /// them from the file each time they are needed, a band of rows at a time where it can, so that a screen's
    /// pictures, loaded together, never lie unpacked at once. Pixels asked for as an array are kept until let go.
    /// </summary>
    /// <param name="name">The picture's name, for the messages.</param>
    /// <exception cref="InvalidDataException">
    /// The bytes do not start as a picture. A picture damaged after its start is only found when its pixels are first
    /// used, where the same exception names it.
    /// </exception>
    public static Texture DecodeWhenUsed(string name, Func<byte[]> readFile, bool repeats = false)
    {
        byte[] file = readFile();
        (int width, int height) = SizeOf(file) ?? throw PictureFile.Unreadable(name);
        return new Texture(new PictureFile(name, width, height, readFile, file)) { Repeats = repeats };
    }

    private static (int Width, int Height)? SizeOf(byte[] file)
    {
        if (file.Length == 0)
            return null;
        // Only the header is read, so the file is looked at where it lies rather than copied.
        var pinned = GCHandle.Alloc(file, GCHandleType.Pinned);
        try
        {
            using var data = SKData.Create(pinned.AddrOfPinnedObject(), file.Length);
            using SKCodec? codec = SKCodec.Create(data);
            return codec is { Info: { Width: <= MaxSide and var width, Height: <= MaxSide and var height } }
                ? (width, height)
                : null;
        }
        finally
        {
            pinned.Free();
        }
    }

    public static byte[] EncodePng(Texture texture)
    {
        byte[] pixels = [.. texture.Pixels];
        FlipRows(pixels, texture.Height);
        using var image = SKImage.FromPixelCopy(LayoutOf(texture), pixels);
        using SKData file = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return file.ToArray();
    }

    internal static SKBitmap? TryDecodeBitmap(ReadOnlySpan<byte> file) =>
        Open(
            file,
            (codec, width, height) =>
            {
                var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                var bitmap = new SKBitmap(layout);
                if (codec.GetPixels(layout, bitmap.GetPixels()) != SKCodecResult.Success)
                {
                    bitmap.Dispose();
                    return null;
                }
                FlipRows(bitmap.GetPixelSpan(), height);
                return bitmap;
            }
        );

    // Opens a picture file and lets `read` decode it at its size; null if the bytes are not a whole picture.
    private static T? Open<T>(ReadOnlySpan<byte> file, Func<SKCodec, int, int, T?> read)
        where T : class
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        return codec is { Info: { Width: <= MaxSide and var width, Height: <= MaxSide and var height } }
            ? read(codec, width, height)
            : null;
    }

    private static SKImageInfo LayoutOf(Texture texture) =>
        texture.Format == TextureFormat.Color
            ? new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
            : new(texture.Width, texture.Height, SKColorType.Gray8, SKAlphaType.Opaque);

    // Files start with the top row, textures with the bottom one.
    private static void FlipRows(Span<byte> pixels, int height)
    {
        int stride = pixels.Length / height;
        Span<byte> spare = new byte[stride];
        for (int row = 0; row < height / 2; row++)
        {
            Span<byte> low = pixels.Slice(row * stride, stride);
            Span<byte> high = pixels.Slice((height - 1 - row) * stride, stride);
            low.CopyTo(spare);
            high.CopyTo(low);
            spare.CopyTo(high);
        }
    }
}
