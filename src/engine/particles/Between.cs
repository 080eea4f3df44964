namespace Keep.Engine;

/// <summary>A number that each particle draws for itself. Write it as <c>(least, most)</c> or as one value.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw(Random random) => Least == Most ? Least : float.Lerp(Least, Most, random.NextSingle());
}
