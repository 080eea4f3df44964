namespace DIRida;

/// <summary>The look of a land: the templates that a level's bare ground is dressed with.</summary>
public sealed class ThemeAssets : Asset
{
    public Material groundMaterial = Material.Lit;
    public ThemeBackFront? themeBack;
    public ThemeBackFront? themeFront;
    public ThemeSide? themeSideLeft;
    public ThemeSide? themeSideRight;

    /// <summary>Scattered on the cells that have no road.</summary>
    public List<SceneObject> decorations = [];

    /// <summary>Unturned, the edge is on the near side.</summary>
    public List<SceneObject> roadSides = [];

    /// <summary>Unturned, the piece for <see cref="ThemeRoadType.BottomRight"/>.</summary>
    public List<SceneObject> roadOutCorners = [];

    /// <summary>Unturned, the piece for <see cref="ThemeRoadType.CornerTopLeft"/>.</summary>
    public List<SceneObject> roadInCorners = [];

    public List<SceneObject> roadCenters = [];

    public static string PathOf(int theme) => AssetUtility.GetAsset($"Prefabs/SceneTheme/{theme}/ThemeAssets.asset");
}
