/*
 * Reads an SVG drawing, checks it and settles its size in pixels, all in the constructor. The
 * finished text in Svg holds the shared definitions and the pixel size, so Render needs nothing
 * else to make the PNG. Faulty input throws, so an instance always has a positive size and a
 * border that fits.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Keep.Pack;

/// <summary>One SVG file: its measures, and the drawing complete with the shared definitions that it uses.</summary>
internal sealed class SpriteSource
{
    /// <summary>
    /// Pixels for each canvas unit, unless one of the limits below forces fewer.
    /// </summary>
    private const float Density = 2;

    // A whole-screen backdrop at full density would take 16 MB, and as much again in the renderer.
    private const float MaxPixels = 1_500_000;
    private const float MaxSide = 4096;

    private const int MaxSideInAtlas = 768;

    public SpriteSource(string path, string folder, SharedDefinitions shared)
    {
        File = path;
        Folder = folder;
        var drawing = XElement.Load(path);
        if (drawing.Descendants().Any(element => element.Name.LocalName == "text"))
            throw new InvalidDataException("<text> depends on the machine's fonts; draw letters as paths.");

        Size = Numbers(drawing, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException("It needs a viewBox of four numbers, in canvas units.");
        // No border is fine, but opposite edges must fit together: in a viewBox 100 wide, 60 on
        // the left and 50 on the right throws.
        Border = Numbers(drawing, "data-border") switch
        {
            [] => default,
            [>= 0 and var left, >= 0 and var bottom, >= 0 and var right, >= 0 and var top]
                when left + right <= width && bottom + top <= height => new Edges(left, bottom, right, top),
            _ => throw new InvalidDataException("data-border must be \"left bottom right top\" and fit the viewBox."),
        };
        Repeats = (bool?)drawing.Attribute("data-repeats") ?? false;

        // Pixels grow with the square of the density, hence the root. A sprite of 200 by 100 keeps
        // density 2 and becomes 400 by 200, while one of 2000 by 1000 falls to about 0.87.
        float density = Math.Min(Density, MathF.Sqrt(MaxPixels / (width * height)));
        // The area alone would let a long strip through: 4000 by 50 would be 8000 pixels wide, and
        // is held to 4096.
        density = Math.Min(density, MaxSide / Math.Max(width, height));
        // A very thin drawing could round to 0, and a bitmap needs at least one pixel.
        Width = Math.Max(1, (int)MathF.Round(width * density));
        Height = Math.Max(1, (int)MathF.Round(height * density));

        // This must come before the drawing is turned into text, or Svg would lack the
        // definitions.
        shared.CopyInto(drawing);
        drawing.SetAttributeValue("width", Width);
        drawing.SetAttributeValue("height", Height);
        // Rounding changes the proportions a little, and without this the drawing would leave a
        // gap at an edge.
        drawing.SetAttributeValue("preserveAspectRatio", "none");
        Svg = drawing.ToString(SaveOptions.DisableFormatting);
    }

    public string File { get; }
    public string Folder { get; }
    public string Name => Path.GetFileNameWithoutExtension(File);
    public string Svg { get; }

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; }
    public Edges Border { get; }
    public bool Repeats { get; }

    /// <summary>In pixels.</summary>
    public int Width { get; }

    /// <summary>In pixels.</summary>
    public int Height { get; }

    /// <summary>
    /// A texture repeats as a whole, so a repeating sprite cannot share its page. Otherwise the
    /// longer side decides: 768 pixels still fit an atlas, 769 do not.
    /// </summary>
    public bool NeedsOwnPage => Repeats || Math.Max(Width, Height) > MaxSideInAtlas;

    /// <summary>Draws it, as a PNG file.</summary>
    public byte[] Render()
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(Svg) ?? throw new InvalidDataException("It is not a drawing.");
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        using SKData file = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return file.ToArray();
    }

    /// <summary>
    /// A missing attribute gives an empty array, which the border accepts and the viewBox does not.
    /// The invariant culture reads "0.5" alike on every machine, and a unit such as "10px" throws.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute) =>
        Array.ConvertAll(
            (element.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );
}
