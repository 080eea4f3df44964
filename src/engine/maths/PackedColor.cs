namespace Keep.Engine;

/// <summary>A colour of one byte a channel, as vertices and pixels hold it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor White => new(255, 255, 255, 255);

    public static implicit operator PackedColor(Color color) =>
        new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public static implicit operator Color(PackedColor color) =>
        new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    private static byte Pack(float channel) => (byte)Maths.Round(Maths.Clamp01(channel) * 255);
}
