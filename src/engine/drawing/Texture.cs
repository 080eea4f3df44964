namespace Keep.Engine;

/// <summary>Pixels in memory, bottom row first, so that v runs up. The renderer uploads them when they change.</summary>
public class Texture : Asset
{
    private byte[]? m_Pixels;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Color, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Format = format;
        m_Pixels = pixels ?? new byte[width * height * (format == TextureFormat.Color ? 4 : 1)];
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
        m_Pixels ??= Source!();
        Source = null;
        Version++;
    }

    /// <summary>Lets go of the pixels if they can be read again from <see cref="Source"/>.</summary>
    public void LetPixelsGo()
    {
        if (Source is not null)
            m_Pixels = null;
    }
}

public enum TextureFormat
{
    /// <summary>Four bytes a pixel: red, green, blue and alpha, premultiplied.</summary>
    Color,

    /// <summary>One byte a pixel: the distance to a glyph's edge, which lies at 0.5, growing inward.</summary>
    Distance,
}
