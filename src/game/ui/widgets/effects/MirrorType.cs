namespace DIRida;

/// <summary>Which part a <see cref="Mirror"/> repeats: the left half, the lower half or the lower left quarter.</summary>
public enum MirrorType
{
    Horizontal,
    Vertical,
    Quarter,
}
