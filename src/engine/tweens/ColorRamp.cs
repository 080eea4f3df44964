namespace Keep.Engine;

/// <summary>A colour that varies over time, blended between stops. Beyond its first and last stop it holds their colours.</summary>
public sealed class ColorRamp : Asset
{
    private readonly (float Time, Color Color)[] m_Stops;

    public ColorRamp(params ReadOnlySpan<(float Time, Color Color)> stops)
    {
        if (stops.IsEmpty)
            throw new ArgumentException("A colour ramp needs a stop.", nameof(stops));
        m_Stops = [.. stops.ToArray().OrderBy(stop => stop.Time)];
    }

    /// <summary>Colours at even distances from time 0 to time 1.</summary>
    public static ColorRamp Even(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))]);

    public Color At(float time)
    {
        for (int i = 1; i < m_Stops.Length; i++)
        {
            (float start, Color from) = m_Stops[i - 1];
            (float end, Color to) = m_Stops[i];
            if (time < end)
                return from.Mix(to, Maths.Fraction(start, end, time));
        }
        return m_Stops[^1].Color;
    }
}
