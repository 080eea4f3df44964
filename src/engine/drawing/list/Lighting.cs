namespace Keep.Engine;

/// <summary>The light in one pass; see <see cref="Engine.Sun"/> for the colours.</summary>
/// <param name="Direction">The way that the sunlight travels.</param>
public readonly record struct Lighting(Vector3 Direction, Color Sun, Color Sky, Color Ground)
{
    /// <summary>A warm sun and cool shade that together show level ground in about its own colour.</summary>
    internal static Lighting Daylight { get; } =
        new(Vector3.Down, new(0.48f, 0.42f, 0.20f), new(0.65f, 0.70f, 0.85f), new(0.57f, 0.54f, 0.61f));
}
