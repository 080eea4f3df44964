namespace DIRida;

/// <summary>Where a tile lies in its road. Those called corners are the inner ones.</summary>
public enum ThemeRoadType
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    CornerTopLeft,
    CornerTopRight,
    CornerBottomLeft,
    CornerBottomRight,
}
