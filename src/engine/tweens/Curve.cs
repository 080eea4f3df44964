namespace Keep.Engine;

/// <summary>A number that varies over time, drawn through keys. Beyond its first and last key it holds their values.</summary>
public sealed class Curve : Asset
{
    private readonly CurveKey[] m_Keys;

    public Curve(params ReadOnlySpan<CurveKey> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException("The keys of a curve must rise in time.", nameof(keys));
        }
        m_Keys = [.. keys];
    }

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> points) =>
        Through(points, static (before, after) => (before, after));

    /// <summary>A rounded line through the points that never swings past them.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points) =>
        Through(
            points,
            static (before, after) =>
            {
                float slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                return (slope, slope);
            }
        );

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float At(float time)
    {
        if (m_Keys.Length == 0)
            return 0;
        if (time <= m_Keys[0].Time)
            return m_Keys[0].Value;

        for (int i = 1; i < m_Keys.Length; i++)
        {
            if (time < m_Keys[i].Time)
                return Between(m_Keys[i - 1], m_Keys[i], time);
        }
        return m_Keys[^1].Value;
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
    }

    /// <summary>Makes each key's slopes from those of the straight lines to its neighbours.</summary>
    private static Curve Through(
        ReadOnlySpan<(float Time, float Value)> points,
        Func<float, float, (float In, float Out)> slopes
    )
    {
        var keys = new CurveKey[points.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            int line = Math.Min(i, keys.Length - 2);
            (float slopeIn, float slopeOut) =
                line < 0 ? (0, 0) : slopes(Slope(points, Math.Max(0, i - 1)), Slope(points, line));
            keys[i] = new(points[i].Time, points[i].Value, slopeIn, slopeOut);
        }
        return new(keys);
    }

    private static float Slope(ReadOnlySpan<(float Time, float Value)> points, int line) =>
        (points[line + 1].Value - points[line].Value) / (points[line + 1].Time - points[line].Time);
}
