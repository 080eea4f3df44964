namespace Keep.Engine;

/// <summary>The world's seeded generator, for draws that decide something. Pure show keeps a generator of its own.</summary>
public static class Rng
{
    private static Random Source => World.Current.Random;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => Source.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>Draws once. A probability of 0 never comes true, and one of 1 always does.</summary>
    public static bool Chance(float probability) => Value < probability || probability >= 1;

    /// <summary>A number between two others, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to but excluding the limit; min when there is none.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Source.Next(min, limit);

    /// <summary>A direction of length 1.</summary>
    public static Vector3 OnSphere()
    {
        (float height, float angle) = (Range(-1f, 1f), Range(0f, 360f));
        float radius = MathF.Sqrt(1 - height * height);
        return new Vector3(Maths.Cos(angle) * radius, height, Maths.Sin(angle) * radius);
    }
}
