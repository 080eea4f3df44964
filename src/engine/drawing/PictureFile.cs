using System.Buffers;
using SkiaSharp;

namespace Keep.Engine;

/// <summary>The file that a texture's pixels come from, read again each time they are needed.</summary>
/// <param name="first">The file as it was read to size the picture, which serves the first time.</param>
internal sealed class PictureFile(string name, int width, int height, Func<byte[]> read, byte[] first)
{
    private byte[]? m_Unread = first;

    public int Width => width;
    public int Height => height;

    /// <summary>The whole picture, bottom row first.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or is no longer a picture of the same size.</exception>
    public byte[] Decode()
    {
        using SKBitmap whole = DecodeWhole(Take());
        return whole.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// Hands the picture to <paramref name="use"/> in bands of <paramref name="bandRows"/> rows, each bottom row first
    /// and starting at a multiple of <paramref name="bandRows"/>, from the top band down, as the file holds them. Only
    /// a band's memory is taken at a time; a picture of another kind than the content build writes comes as one band.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The file is damaged, or is no longer a picture of the same size; the bands before the damage have been handed
    /// over.
    /// </exception>
    public void UseBands<TState>(int bandRows, PixelRowsAction<TState> use, TState state)
    {
        byte[] file = Take();
        // A band as tall as the picture would take the memory that reading by bands is for.
        using PngRows? rows = bandRows < height ? PngRows.Open(file, width, height) : null;
        if (rows is null)
        {
            // Held outside the collector's heap, where a page that the device has taken would lie as garbage until
            // the next full collection.
            using SKBitmap whole = DecodeWhole(file);
            use(whole.GetPixelSpan(), 0, height, state);
            return;
        }

        int stride = width * sizeof(uint);
        // The same few bands serve every picture, so that none lies as garbage on the collector's heap.
        byte[] band = ArrayPool<byte>.Shared.Rent(stride * bandRows);
        try
        {
            // The top band holds what is left over, so that every band below it starts at a multiple of its size.
            for (int start = (height - 1) / bandRows * bandRows; start >= 0; start -= bandRows)
            {
                int count = Math.Min(bandRows, height - start);
                Span<byte> pixels = band.AsSpan(0, stride * count);
                Read(rows, pixels, stride);
                use(pixels, start, count, state);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(band);
        }
    }

    // The file's rows start at the top, and a band's at its bottom.
    private void Read(PngRows rows, Span<byte> band, int stride)
    {
        try
        {
            for (int row = band.Length / stride - 1; row >= 0; row--)
                rows.ReadRow(band.Slice(row * stride, stride));
        }
        catch (InvalidDataException fault)
        {
            throw Unreadable(name, fault);
        }
    }

    // The pack can be replaced while the game runs, and a picture read again must still fit the texture made for it.
    private SKBitmap DecodeWhole(byte[] file)
    {
        SKBitmap? whole = TextureCodec.TryDecodeBitmap(file);
        if (whole is { Width: var wide, Height: var high } && wide == width && high == height)
            return whole;
        whole?.Dispose();
        throw Unreadable(name);
    }

    public static InvalidDataException Unreadable(string name, Exception? fault = null) =>
        new($"'{name}' is not a readable picture.", fault);

    private byte[] Take()
    {
        byte[] file = m_Unread ?? read();
        m_Unread = null;
        return file;
    }
}
