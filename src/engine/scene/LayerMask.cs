/*
 * Keeps a set of layers as the bits of one int, so joining and inverting sets are single bitwise
 * operations.
 */
namespace Keep.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers outside 0 to 31 add nothing, such as the -1 that Layers.Named gives for an
        // unknown name.
        foreach (int layer in layers)
            bits |= layer is >= 0 and < 32 ? 1 << layer : 0;
        return new(bits);
    }

    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
