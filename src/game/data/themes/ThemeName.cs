namespace DIRida;

/// <summary>The channels on which themes change.</summary>
public static class ThemeName
{
    public const string Scene = "Scene";
}
