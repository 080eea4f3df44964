namespace Keep.Engine;

/// <summary>How much work goes into the picture: the lowest levels do without smoothed edges, then without shadows.</summary>
public static class DrawQuality
{
    public const int Highest = 5;

    private const int LowestWithShadows = 1;
    private const int LowestWithSmoothEdges = 3;

    public static int Level
    {
        get => World.Current.Drawing.Quality;
        set => World.Current.Drawing.Quality = Math.Clamp(value, 0, Highest);
    }

    internal static bool HasShadows => Level >= LowestWithShadows;
    internal static bool HasSmoothEdges => Level >= LowestWithSmoothEdges;
}
