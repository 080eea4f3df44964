namespace Keep.Engine;

/// <summary>Pixels in memory, bottom row first, so that v runs up. The renderer uploads them when they change.</summary>
public class Texture : Asset
{
    private byte[]? m_Pixels;

    // A picture read from a file is read again each time the device needs it, a band at a time, rather than kept.
    private PictureFile? m_File;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Color, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Format = format;
        m_Pixels = pixels ?? new byte[width * height * (format == TextureFormat.Color ? 4 : 1)];
    }

    /// <summary>A colour picture whose pixels are read when they are first asked for.</summary>
    internal Texture(PictureFile file)
    {
        Width = file.Width;
        Height = file.Height;
        Format = TextureFormat.Color;
        m_File = file;
        Source = file.Decode;
    }

    public static Texture White { get; } = new(1, 1, pixels: [255, 255, 255, 255]) { Name = "White" };

    public int Width { get; }
    public int Height { get; }
    public TextureFormat Format { get; }

    /// <summary>Read again from <see cref="Source"/> when they have been let go.</summary>
    public byte[] Pixels => m_Pixels ??= Source!();

    /// <summary>Where the same pixels can be read again, so that they need not stay in memory while the device has them.</summary>
    public Func<byte[]>? Source { get; set; }

    /// <summary>Whether coordinates outside 0..1 tile the picture; otherwise they stop at its edge.</summary>
    public bool Repeats { get; init; }

    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Pixels"/>. What was written can not be read again, so it is kept.</summary>
    public void MarkChanged()
    {
        _ = Pixels;
        Source = null;
        m_File = null;
        Version++;
    }

    /// <summary>
    /// Hands the pixels to <paramref name="use"/> in bands of <paramref name="bandRows"/> rows, from the top band down,
    /// each bottom row first and starting at a multiple of <paramref name="bandRows"/>. A picture read from a file and
    /// not asked for as an array is read from it again, a band at a time, and is not kept; any other comes as one band.
    /// </summary>
    public void UsePixelRows<TState>(int bandRows, PixelRowsAction<TState> use, TState state)
    {
        if (m_Pixels is null && m_File is not null)
            m_File.UseBands(bandRows, use, state);
        else
            use(Pixels, 0, Height, state);
    }

    /// <summary>Lets go of the pixels if they can be read again from <see cref="Source"/>.</summary>
    public void LetPixelsGo()
    {
        if (Source is not null)
            m_Pixels = null;
    }
}

/// <summary>Takes <paramref name="rowCount"/> rows of a texture's pixels, the lowest of them row <paramref name="firstRow"/>.</summary>
public delegate void PixelRowsAction<TState>(ReadOnlySpan<byte> rows, int firstRow, int rowCount, TState state);

public enum TextureFormat
{
    /// <summary>Four bytes a pixel: red, green, blue and alpha, premultiplied.</summary>
    Color,

    /// <summary>One byte a pixel: the distance to a glyph's edge, which lies at 0.5, growing inward.</summary>
    Distance,
}
