namespace Keep.Engine;

/// <summary>The area that the game fills, in real pixels: the window less its letterbox bars.</summary>
public sealed class Screen
{
    public static Screen Current => World.Current.Screen;

    /// <summary>The size that the interface is designed for; the window keeps its proportions.</summary>
    public Vector2 Reference { get; set; } = new(750, 1334);

    public int Width { get; private set; } = 750;
    public int Height { get; private set; } = 1334;
    public Vector2 Size => new(Width, Height);

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
