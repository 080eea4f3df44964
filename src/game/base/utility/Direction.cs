namespace DIRida;

/// <summary>The eight ways of a compass on the screen.</summary>
public enum Direction
{
    None,
    Up,
    Down,
    Left,
    Right,
    UpLeft,
    UpRight,
    DownLeft,
    DownRight,
}
