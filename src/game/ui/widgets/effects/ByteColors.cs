/*
 * Mixes and fades vertex colours, channel by channel.
 */
namespace DIRida;

/// <summary>Arithmetic on the colours of vertices, rounded down.</summary>
internal static class ByteColors
{
    public static PackedColor Blend(PackedColor from, PackedColor to, float share)
    {
        return new PackedColor(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));

        byte Mix(byte start, byte end) => (byte)Maths.Mix(start, end, share);
    }

    /// <summary>
    /// The product is an int, so 200 * 128 does not overflow before the division brings it to 100.
    /// </summary>
    public static PackedColor Faded(PackedColor color, byte alpha) => color with { A = (byte)(color.A * alpha / 255) };
}
