namespace Keep.Desktop;

/// <summary>Where the game lies in its window: the one mapping that both drawing and input use.</summary>
/// <param name="X">With the other three, the game's area in pixels from the window's bottom-left corner.</param>
/// <param name="WindowPixels">The whole window.</param>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height, Vector2 WindowPixels)
{
    /// <summary>The largest centred area of the reference's proportions.</summary>
    public static Letterbox Fit(Vector2 reference, int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / reference.X, windowHeight / reference.Y);
        int width = Side(reference.X * scale, windowWidth);
        int height = Side(reference.Y * scale, windowHeight);
        return new(
            (windowWidth - width) / 2,
            (windowHeight - height) / 2,
            width,
            height,
            new(windowWidth, windowHeight)
        );
    }

    /// <summary>The screen pixel at a fraction of the window, counted from its top-left corner as the system does.</summary>
    public Vector2 ToScreen(Vector2 fraction) =>
        new Vector2(fraction.X, 1 - fraction.Y) * WindowPixels - new Vector2(X, Y);

    // A bar of a single pixel looks like a fault, so the game fills it.
    private static int Side(float exact, int window) => window - exact < 2 ? window : Math.Max(1, Maths.Round(exact));
}
