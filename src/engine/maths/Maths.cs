namespace Keep.Engine;

/// <summary>The single-precision arithmetic that game code needs beyond <see cref="MathF"/>. Angles are degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two numbers, with the blend held to 0..1.</summary>
    public static float Mix(float from, float to, float blend) => from + (to - from) * Clamp01(blend);

    /// <summary>Where a value lies between two others, held to 0..1; 0 when the two are equal.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps a value into 0..length, the upper end excluded.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped <= 0 ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn from one angle to another, in -180..180.</summary>
    public static float Turn(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Moves a value toward a target by at most one step, without overshooting.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(1, target - value) * step;

    public static bool Near(float a, float b, float tolerance = 1e-5f) => MathF.Abs(a - b) <= tolerance;

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * RadiansToDegrees;
}
