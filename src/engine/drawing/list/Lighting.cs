namespace Keep.Engine;

/// <summary>The light in one pass; see <see cref="Engine.Sun"/> for the colours.</summary>
/// <param name="Direction">The way that the sunlight travels.</param>
public readonly record struct Lighting(Vector3 Direction, Color Sun, Color Sky, Color Ground)
{
    /// <summary>A warm sun and cool shade that together show level ground in about its own colour.</summary>
    internal static Lighting Daylight { get; } =
        new(Vector3.Down, new(0.56f, 0.44f, 0.20f), new(0.58f, 0.65f, 0.82f), new(0.50f, 0.47f, 0.54f));
}
