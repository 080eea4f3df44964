namespace Keep.Engine;

/// <summary>An sRGB colour with straight alpha, each channel nominally 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Blends toward another colour, with the blend held to 0..1.</summary>
    public Color Mix(Color target, float blend) =>
        From(Vector4.Lerp(ToVector(), target.ToVector(), Maths.Clamp01(blend)));

    public Vector4 ToVector() => new(R, G, B, A);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());
}
