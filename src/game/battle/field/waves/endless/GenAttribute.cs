namespace DIRida;

/// <summary>A number of generated waves: it grows with the wave's index, with a random spread and optional limits.</summary>
[Serializable]
public sealed class GenAttribute
{
    public float startValue = 1;
    public float incrementRate = 1;

    /// <summary>The spread, as a share of the value.</summary>
    public float deviation;

    // A limit below 0 is none.
    public float limitMin = -1;
    public float limitMax = -1;

    public GenAttribute(bool disabled = false)
    {
        if (disabled)
            Disable();
    }

    public void Disable() => startValue = incrementRate = deviation = 0;

    public float GetValue(int waveIdx)
    {
        float value = (startValue + incrementRate * waveIdx) * (1 + Rng.Range(-deviation, deviation));
        if (limitMin >= 0 && value < limitMin)
            return limitMin;
        return limitMax >= 0 ? MathF.Min(value, limitMax) : value;
    }

    public int GetValueInt(int waveIdx) => Maths.Round(GetValue(waveIdx));

    /// <summary>Trims a list to a length, or pads it with disabled attributes.</summary>
    internal static void Resize(List<GenAttribute> attributes, int count)
    {
        while (attributes.Count < count)
            attributes.Add(new GenAttribute(disabled: true));
        attributes.RemoveRange(count, attributes.Count - count);
    }
}
