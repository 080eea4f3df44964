namespace Keep.Engine;

/// <summary>Pixels in memory, bottom row first, so that v runs up. The renderer uploads them when they change.</summary>
public class Texture : Asset
{
    public Texture(int width, int height, TextureFormat format = TextureFormat.Color, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Format = format;
        Pixels = pixels ?? new byte[width * height * (format == TextureFormat.Color ? 4 : 1)];
    }

    public static Texture White { get; } = new(1, 1, pixels: [255, 255, 255, 255]) { Name = "White" };

    public int Width { get; }
    public int Height { get; }
    public TextureFormat Format { get; }
    public byte[] Pixels { get; }

    /// <summary>Whether coordinates outside 0..1 tile the picture; otherwise they stop at its edge.</summary>
    public bool Repeats { get; init; }

    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}

public enum TextureFormat
{
    /// <summary>Four bytes a pixel: red, green, blue and alpha, premultiplied.</summary>
    Color,

    /// <summary>One byte a pixel: the distance to a glyph's edge, which lies at 0.5, growing inward.</summary>
    Distance,
}
