namespace Keep.Engine;

/// <summary>
/// How the window fills the room beside the game's area: a vertical gradient over the window's height with a faint
/// pattern of its own tones, and an edge line with a soft shadow along the area.
/// </summary>
public readonly record struct ScreenSides(Color Top, Color Bottom, Color Edge)
{
    public static ScreenSides Plain(Color color) => new(color, color, color);
}
