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

    /// <summary>What the window shows beside the area, where nothing of the game is drawn.</summary>
    public ScreenSides Sides { get; set; } = ScreenSides.Plain(Color.Black);

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>Whether a pixel lies on the area, rather than beside it in the window.</summary>
    public bool Holds(Vector2 pixel) => pixel.X >= 0 && pixel.Y >= 0 && pixel.X < Width && pixel.Y < Height;
}
