namespace DIRida;

/// <summary>A tile of road that knows only its shape; the theme gives it a look.</summary>
public sealed class ThemeRoad : Component
{
    public ThemeRoadType roadType;
}
